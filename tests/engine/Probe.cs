namespace LastSeen.Tests;

/// <summary>Writes every hook and pointer event that reaches it into one diary for the run.</summary>
public sealed class Probe : Component, IClickHandler
{
    public static List<string> Diary => Stage.Single<List<string>>();

    public SceneObject? Target { get; set; }

    public List<Text> Labels { get; set; } = [];

    public Action? Clicked { get; set; }

    public Action? Destroyed { get; set; }

    /// <summary>What was noted since the last look.</summary>
    public static string Read()
    {
        var entries = string.Join(", ", Diary);
        Diary.Clear();
        return entries;
    }

    public void OnClick(PointerEvent pointer)
    {
        Note($"click on {pointer.Hit?.Name}");
        Clicked?.Invoke();
    }

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnFirstRun() => Note("first run");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed()
    {
        Note("destroyed");
        Destroyed?.Invoke();
    }

    private void Note(string what) => Diary.Add($"{Object.Name} {what}");
}

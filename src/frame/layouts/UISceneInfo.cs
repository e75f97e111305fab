using ClientFrame.Managers;

namespace ClientFrame.Infos;

/// <summary>A registration: one layout, or several that are made together, and where their copies go.</summary>
public sealed class UISceneInfo
{
    public byte Id { get; private init; }

    public string? Url { get; private init; }

    public string[]? MutiUrl { get; private init; }

    public SceneObject? Parent { get; private init; }

    /// <summary>How many copies all registrations have made in this run. It keeps their names apart.</summary>
    public static int CreateSceneCount
    {
        get => Stage.Single<Counter>().Value;
        private set => Stage.Single<Counter>().Value = value;
    }

    public static UISceneInfo CreateInfo(byte id, string url, SceneObject? parent) =>
        new() { Id = id, Url = url, Parent = parent };

    public static UISceneInfo CreateInfo(byte id, string[] mutiUrl, SceneObject? parent) =>
        new() { Id = id, MutiUrl = mutiUrl, Parent = parent };

    /// <summary>Makes a copy whose name <paramref name="isTaken"/> does not refuse.</summary>
    public SceneObject Create(Predicate<string>? isTaken = null) => Copy(Load(Url), isTaken);

    /// <summary>Loads every layout before it copies the first, so that a missing one leaves nothing behind.</summary>
    public SceneObject[] CreateArr(Predicate<string>? isTaken = null)
    {
        var layouts = Array.ConvertAll(MutiUrl ?? [], Load);
        var copies = new List<SceneObject>(layouts.Length);
        foreach (var layout in layouts)
            copies.Add(Copy(layout, name => copies.Exists(copy => copy.Name == name) || isTaken?.Invoke(name) == true));
        return [.. copies];
    }

    public void Destory() { }

    private static Layout Load(string? url) =>
        DownloadManager.Instance.LoadResource(url) as Layout ?? throw LayoutException.Missing(url);

    private SceneObject Copy(Layout layout, Predicate<string>? isTaken)
    {
        var number = ++CreateSceneCount;
        var copy = layout.Create();
        copy.SetParent(Parent);
        copy.SizeOffset = Vector2.Zero;
        copy.AnchoredPosition = Vector2.Zero;
        // Without a separator, "A_1" with 12 reads as "A_11" with 2: such a number is passed over.
        while (isTaken?.Invoke(copy.Name + number) == true)
            number = ++CreateSceneCount;
        copy.Name += number;
        return copy;
    }

    /// <summary>The run's count of copies.</summary>
    private sealed class Counter
    {
        public int Value { get; set; }
    }
}

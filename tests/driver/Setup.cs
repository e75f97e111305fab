using System.Reflection;
using LastSeen.Desktop;

namespace LastSeen.Tests;

/// <summary>The machine and the content that a <see cref="Player"/> plays on.</summary>
public sealed record Setup
{
    /// <summary>One empty canvas called "Canvas" and no game, for tests of the engine and the frame.</summary>
    public static Setup Bare => new Setup { Scene = "Bare" }
        .With("Scenes/Bare.xml", """<Object Name="Scene"><Canvas Name="Canvas" /></Object>""");

    public Language Language { get; init; }

    public bool Offline { get; init; }

    public bool Developer { get; init; }

    public DateTime Date { get; init; } = new(2026, 11, 10, 12, 0, 0);

    public int Seed { get; init; } = 1;

    public string DeviceModel { get; init; } = "Desktop";

    /// <summary>Somebody draws the frames, so pictures are prepared ahead of need as they are in the window.</summary>
    public bool Live { get; init; }

    public string Scene { get; init; } = Launcher.MainScene;

    /// <summary>The bytes that pictures may keep; the game's own budget when null.</summary>
    public long? PictureMemory { get; init; }

    /// <summary>Texts that stand in for files of the shipped content, or add to them, by path with extension.</summary>
    public IReadOnlyDictionary<string, string> Content { get; init; } = new Dictionary<string, string>();

    /// <summary>Files that lie in the data folder before the first launch.</summary>
    public IReadOnlyDictionary<string, string> Data { get; init; } = new Dictionary<string, string>();

    /// <summary>Where layouts find components that exist only for tests.</summary>
    public Assembly? TestComponents { get; init; } = AppDomain.CurrentDomain.GetAssemblies()
        .FirstOrDefault(assembly => assembly.GetName().Name == "LastSeen.Tests");

    public Setup With(string contentPath, string text) =>
        this with { Content = new Dictionary<string, string>(Content) { [contentPath] = text } };

    public Setup WithData(string dataPath, string text) =>
        this with { Data = new Dictionary<string, string>(Data) { [dataPath] = text } };
}

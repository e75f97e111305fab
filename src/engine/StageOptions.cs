using System.Reflection;

namespace LastSeen.Engine;

/// <summary>What a host decides for one run of the game.</summary>
public sealed record StageOptions
{
    /// <summary>Searched in order, so that an earlier folder can stand in for files of a later one.</summary>
    public required IReadOnlyList<string> ContentFolders { get; init; }

    public required string DataFolder { get; init; }

    public required Func<DateTime> LocalTime { get; init; }

    public required int RandomSeed { get; init; }

    /// <summary>May be called from any thread.</summary>
    public required Action<LogLevel, string> Log { get; init; }

    /// <summary>Where layouts look for components by name, besides the engine itself.</summary>
    public IReadOnlyList<Assembly> ComponentAssemblies { get; init; } = [];

    public Language Language { get; init; }

    public bool Developer { get; init; }

    public string DeviceModel { get; init; } = "Desktop";

    public Action<Uri>? OpenLink { get; init; }

    /// <summary>
    /// The bytes of pixels that pictures may keep, on the screen and off it. What is on the screen stays whatever it
    /// costs; past the budget what has been away longest goes, and is made again if it comes back.
    /// </summary>
    public long PictureMemory { get; init; } = 16 << 20;

    /// <summary>A person is watching: pictures are prepared ahead of need and sounds reach the mixer.</summary>
    public bool Live { get; init; }
}

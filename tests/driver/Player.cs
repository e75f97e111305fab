using System.Collections.Concurrent;
using LastSeen.Desktop;

namespace LastSeen.Tests;

/// <summary>
/// Plays the game without a window and faster than real time, by the means that a person has. Any error that the game
/// logs fails the next move, unless <see cref="SeesError"/> asks for it.
/// </summary>
public sealed partial class Player : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("lastseen-").FullName;
    private readonly ConcurrentQueue<string> errors = new();
    private readonly ConcurrentQueue<string> log = new();
    private bool expectsError;

    /// <summary>Launches the game on a fresh installation. No frame has run yet.</summary>
    public Player(Setup? setup = null)
    {
        Setup = setup ?? new Setup();
        Date = Setup.Date;
        WriteFiles(FixtureFolder, Setup.Content);
        WriteFiles(DataFolder, Setup.Data);
        Stage = Launch();
    }

    public Setup Setup { get; private set; }

    public Stage Stage { get; private set; }

    /// <summary>The calendar and clock on the wall. They run on with the game and can be set at any time.</summary>
    public DateTime Date { get; set; }

    public string DataFolder => Path.Combine(folder, "data");

    /// <summary>The most recent lines that the game logged, of every level.</summary>
    public IReadOnlyCollection<string> LogLines => log;

    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>How one frame is run. The benchmark puts its clocks around it.</summary>
    public Action<Stage> RunFrame { get; set; } = stage => stage.Step();

    /// <summary>Counted over all launches.</summary>
    public long FramesPlayed { get; private set; }

    private string FixtureFolder => Path.Combine(folder, "content");

    public Player Steps(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Date = Date.AddSeconds(1.0 / Clock.FramesPerSecond);
            RunFrame(Stage);
            FramesPlayed++;
            FailOnError();
        }

        return this;
    }

    public Player Waits(float seconds) => Steps((int)MathF.Round(seconds * Clock.FramesPerSecond));

    public Player WaitsUntil(
        Func<bool> condition,
        float seconds = 20,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        Stage.MakeCurrent();
        for (var frames = seconds * Clock.FramesPerSecond; !condition(); frames--)
        {
            if (frames <= 0)
                throw Failure($"Waited {seconds} s in vain for {what}.");
            Steps();
        }

        return this;
    }

    /// <summary>Does something, and waits for it to log exactly one error, which holds this text.</summary>
    public Player SeesError(string text, Action? when = null)
    {
        expectsError = true;
        when?.Invoke();
        WaitsUntil(() => !errors.IsEmpty, what: $"an error about {text}");
        expectsError = false;
        if (errors.TryPeek(out var error) && error.Contains(text))
            errors.TryDequeue(out _);
        FailOnError();
        return this;
    }

    /// <summary>Puts the window in the background and brings it back.</summary>
    public Player Pauses()
    {
        Stage.NotifyPause(true);
        Stage.NotifyPause(false);
        return Steps();
    }

    /// <summary>Closes the window and launches again on the same data, perhaps with other options.</summary>
    public Player Restarts(Func<Setup, Setup>? change = null, Action? meanwhile = null)
    {
        Stage.Quit();
        FailOnError();
        meanwhile?.Invoke();
        Setup = change?.Invoke(Setup) ?? Setup;
        Stage = Launch();
        return this;
    }

    /// <summary>Kills the program, so that it gets no chance to save, and launches it again.</summary>
    public Player Crashes(Func<Setup, Setup>? change = null)
    {
        var onDisk = SavedFiles();
        return Restarts(change, meanwhile: () =>
        {
            Directory.Delete(DataFolder, recursive: true);
            WriteFiles(DataFolder, onDisk);
        });
    }

    /// <summary>What the data folder holds once every pending write has reached it, by path within the folder.</summary>
    public Dictionary<string, string> SavedFiles()
    {
        Stage.Writer.Drain();
        return Directory.GetFiles(DataFolder, "*", SearchOption.AllDirectories)
            .Where(file => Path.GetFileName(file) != "lock")
            .ToDictionary(file => Path.GetRelativePath(DataFolder, file), File.ReadAllText);
    }

    public void Dispose()
    {
        Stage.Dispose();
        Directory.Delete(folder, recursive: true);
        FailOnError();
    }

    /// <summary>A failure that says what was on the screen.</summary>
    public PlayerException Failure(string what) => new($"{what}\nOn screen: {string.Join(" | ", VisibleTexts())}");

    public static void WriteFiles(string root, IReadOnlyDictionary<string, string> files)
    {
        foreach (var (name, text) in files)
        {
            var path = Path.Combine(root, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, text);
        }
    }

    private Stage Launch()
    {
        var options = new Options(DataFolder, Setup.Language) { Offline = Setup.Offline, Developer = Setup.Developer };
        var usual = Launcher.StageOptionsFor(options);
        var headless = usual with
        {
            ContentFolders = [FixtureFolder, .. usual.ContentFolders],
            ComponentAssemblies = Setup.TestComponents is { } extra
                ? [extra, .. usual.ComponentAssemblies]
                : usual.ComponentAssemblies,
            LocalTime = () => Date,
            Live = Setup.Live,
            PictureMemory = Setup.PictureMemory ?? usual.PictureMemory,
            RandomSeed = Setup.Seed,
            DeviceModel = Setup.DeviceModel,
            OpenLink = OpenedLinks.Add,
            Log = Record,
        };
        return Launcher.Start(options, headless, Setup.Scene);
    }

    private void Record(LogLevel level, string text)
    {
        const int linesKept = 2000;
        log.Enqueue(text);
        if (log.Count > linesKept)
            log.TryDequeue(out _);
        if (level == LogLevel.Error)
            errors.Enqueue(text);
    }

    private void FailOnError()
    {
        if (expectsError || errors.IsEmpty)
            return;

        var text = string.Join("\n", errors);
        errors.Clear();
        throw new PlayerException($"The game logged an error:\n{text}");
    }
}

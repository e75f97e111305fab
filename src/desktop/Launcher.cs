using System.Reflection;

namespace LastSeen.Desktop;

/// <summary>Starts a run, in the same way for the window and for a headless host.</summary>
public static class Launcher
{
    public const string MainScene = "Main";

    /// <summary>The content beside a published program, or that of the repository in which it was built.</summary>
    public static string FindContent()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(content, "Fonts")))
                return content;
        }

        throw new LaunchException("The game's content folder is missing.");
    }

    /// <summary>The stage that a player gets; a headless host replaces clock, chance and log.</summary>
    public static StageOptions StageOptionsFor(Options options) => new()
    {
        ContentFolders = [FindContent()],
        DataFolder = options.DataFolder,
        Language = options.Language,
        Developer = options.Developer,
        LocalTime = () => DateTime.Now,
        RandomSeed = Random.Shared.Next(),
        ComponentAssemblies = [Assembly.Load("ClientFrame"), Assembly.Load("LastSeen.Game"), typeof(Launcher).Assembly],
        Log = (level, text) =>
        {
            if (level == LogLevel.Error)
                Print(Console.Error, text);
            else if (options.Developer)
                Print(Console.Out, $"[{level}] {text}");
        },
    };

    /// <summary>Writes a line out. On a full disk or a closed terminal the line is lost, and the game goes on.</summary>
    public static void Print(TextWriter output, string line)
    {
        try
        {
            output.WriteLine(line);
        }
        catch (IOException)
        {
        }
    }

    /// <summary>
    /// Creates the stage, puts the platform's desktop side behind the bridge and loads the first scene.
    /// </summary>
    public static Stage Start(Options options, StageOptions stageOptions, string scene = MainScene)
    {
        var stage = new Stage(stageOptions);
        DesktopPlatform.Connect(options.Offline);
        Stage.Guard(() => Scenes.Load(scene));
        return stage;
    }
}

using LastSeen.Desktop;

namespace LastSeen.Tests;

public sealed partial class Player
{
    /// <summary>The size at which a window usually shows the screen.</summary>
    private const float ScreenshotScale = 0.6f;

    /// <summary>The texts on the screen, without tags; not those under an opaque full-screen picture.</summary>
    public List<string> VisibleTexts() => [.. VisibleFields().Select(field => field.PlainText)];

    public bool CanSee(string text) => VisibleTexts().Exists(visible => visible.Contains(text));

    /// <summary>Waits until some text on the screen holds this one.</summary>
    public Player Sees(string text, float seconds = 20) => WaitsUntil(() => CanSee(text), seconds, $"\"{text}\"");

    public Player DoesNotSee(string text) => CanSee(text) ? throw Failure($"\"{text}\" is on the screen.") : this;

    /// <summary>Saves the screen as artifacts/screens/en|zh/NAME.png, and fails if a text on it is cut off.</summary>
    public Player Screenshots(string name)
    {
        Stage.MakeCurrent();
        var repository = Path.GetDirectoryName(Launcher.FindContent())!;
        var screens = Path.Combine(repository, "artifacts", "screens", Device.ByLanguage("en", "zh"));
        Directory.CreateDirectory(screens);
        File.WriteAllBytes(Path.Combine(screens, name + ".png"), Screen.Capture(Screen.Bounds, ScreenshotScale));
        FailOnError();
        return ClippedTexts().FirstOrDefault() is { } complaint ? throw Failure(complaint) : this;
    }

    /// <summary>Says of each text on the screen that is cut off where it stands.</summary>
    public IEnumerable<string> ClippedTexts() => VisibleFields().Where(field => field.Overflows)
        .Select(field => $"\"{field.PlainText}\" does not fit into {field.Object.Path}.");

    private IEnumerable<Text> VisibleFields()
    {
        Stage.MakeCurrent();
        return Stage.Renderer.VisibleGraphics().OfType<Text>();
    }
}

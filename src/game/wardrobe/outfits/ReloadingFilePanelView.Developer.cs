/*
 * On a developer's device, pressing A saves the screen as a PNG once the frame has ended, and also
 * logs it as Base64.
 */
namespace LastSeen.Game;

public sealed partial class ReloadingFilePanelView
{
    private const string ScreenshotFolder = "Resources/ReloadingFileTextures";

    private int index;

    /// <summary>Writes the whole screen to a numbered file under the data folder.</summary>
    public void CaptureByRect() => Stage.Current.AtEndOfFrame(() =>
    {
        var png = Screen.Capture(Screen.Bounds);
        Log.Info(Convert.ToBase64String(png));
        var folder = Directory.CreateDirectory(Path.Combine(Device.DataFolder, ScreenshotFolder));
        // Numbering starts at 0 for each new panel, and an existing file of the same name is
        // overwritten.
        File.WriteAllBytes(Path.Combine(folder.FullName, $"Screenshot_{index}.png"), png);
        index++;
    });

    protected override void OnFrame()
    {
        if (Device.IsDeveloper && Input.KeyPressed(Key.A))
            CaptureByRect();
    }
}

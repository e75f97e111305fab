namespace LastSeen.Desktop;

/// <summary>
/// Tells a player who started the game from a menu, where the error output is never seen, why it cannot start.
/// </summary>
public static class Refusal
{
    /// <summary>
    /// Shows the reason in the game's own window and type, in either language, until the window is closed. The run
    /// behind it keeps its few files in a folder of its own, and leaves nothing. Where even that folder cannot be made,
    /// as on a full disk that also holds the temporary files, the desktop's own box tells it instead.
    /// </summary>
    public static void ShowIn(GameWindow window, StageOptions options, string reason)
    {
        DirectoryInfo? folder = null;
        try
        {
            folder = Directory.CreateTempSubdirectory("lastseen-");
            using var stage = new Stage(options with { DataFolder = folder.FullName });
            FailureScreen.ShowRefusal(reason);
            new GameLoop(stage, window).Run();
        }
        catch (Exception failure) when (failure is DataFolderException || SafeFile.IsFileFailure(failure))
        {
            Desk.Refuse(reason, options.Language);
        }
        finally
        {
            folder?.Delete(recursive: true);
        }
    }
}

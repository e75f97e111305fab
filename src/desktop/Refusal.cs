namespace LastSeen.Desktop;

/// <summary>
/// Tells a player who started the game from a menu, where the error output is never seen, why it cannot start.
/// </summary>
public static class Refusal
{
    /// <summary>
    /// Shows the reason in the game's own window and type, in either language, until the window is closed. The run
    /// behind it keeps its few files in a folder of its own, and leaves nothing.
    /// </summary>
    public static void ShowIn(GameWindow window, StageOptions options, string reason)
    {
        var folder = Directory.CreateTempSubdirectory("lastseen-");
        try
        {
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
            folder.Delete(recursive: true);
        }
    }
}

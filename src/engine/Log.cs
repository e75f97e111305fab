namespace LastSeen.Engine;

public enum LogLevel
{
    Information,
    Warning,
    Error,
}

/// <summary>
/// Diagnostic lines. An error means that something is broken: it is always printed, and fails a test.
/// </summary>
public static class Log
{
    public static void Info(string? text) => Write(LogLevel.Information, text);

    public static void Warning(string? text) => Write(LogLevel.Warning, text);

    public static void Error(string? text) => Write(LogLevel.Error, text);

    /// <summary>
    /// Logs a failure. One that comes from a damaged file of the game is shown to the player as well, since the game
    /// cannot go on without it.
    /// </summary>
    public static void Exception(Exception failure)
    {
        Write(LogLevel.Error, failure.ToString());
        for (Exception? cause = failure; cause is not null; cause = cause.InnerException)
        {
            if (cause is LayoutException damage)
            {
                FailureScreen.ShowDamage(damage.Message);
                return;
            }
        }
    }

    private static void Write(LogLevel level, string? text) => Stage.Current.Options.Log(level, text ?? "");
}

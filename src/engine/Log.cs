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

    public static void Exception(Exception failure) => Write(LogLevel.Error, failure.ToString());

    private static void Write(LogLevel level, string? text) => Stage.Current.Options.Log(level, text ?? "");
}

namespace LastSeen.Desktop;

/// <summary>The terminal's output, which may be a full disk or closed: a line that cannot be written is dropped.</summary>
internal static class Output
{
    public static void Line(TextWriter writer, string text)
    {
        try
        {
            writer.WriteLine(text);
        }
        catch (IOException)
        {
        }
    }

    public static void Error(string text) => Line(Console.Error, text);
}

using System.Diagnostics;

namespace LastSeen.Tools;

/// <summary>Encodes raw sound or pictures with the ffmpeg program, which must be on the path.</summary>
internal static class Ffmpeg
{
    /// <summary>
    /// Leaves out version tags and random stream numbers, so that one encoder always writes the same file.
    /// </summary>
    private const string Repeatable = "-fflags +bitexact -flags +bitexact";

    public static void Encode(string inputFormat, string outputFormat, string file, Action<Stream> feed)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file) ?? ".");
        var arguments = $"-v error -y {inputFormat} -i - {outputFormat} {Repeatable}".Split(' ').Append(file);
        using var encoder = Process.Start(new ProcessStartInfo("ffmpeg", arguments) { RedirectStandardInput = true })
            ?? throw new IOException("ffmpeg did not start.");
        feed(encoder.StandardInput.BaseStream);
        encoder.StandardInput.Close();
        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"ffmpeg could not write {file}.");
    }
}

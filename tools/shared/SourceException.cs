namespace LastSeen.Tools;

/// <summary>A mistake in a source file, reported with its place.</summary>
internal sealed class SourceException(string file, int line, string message)
    : Exception($"{file}:{line}: {message}");

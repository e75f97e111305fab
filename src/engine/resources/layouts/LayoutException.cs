namespace LastSeen.Engine;

/// <summary>A mistake in a layout file, with its place.</summary>
public sealed class LayoutException(string place, string message) : Exception($"{place}: {message}");

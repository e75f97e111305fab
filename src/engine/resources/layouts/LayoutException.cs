namespace LastSeen.Engine;

/// <summary>A layout file that is missing, or a mistake in one, with its place.</summary>
public sealed class LayoutException(string place, string message) : Exception($"{place}: {message}")
{
    /// <summary>A layout that the game asks for by its path is not there.</summary>
    public static LayoutException Missing(string? path) => new($"{path}.xml", "the layout is missing.");
}

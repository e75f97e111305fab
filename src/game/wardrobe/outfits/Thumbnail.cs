namespace LastSeen.Game;

/// <summary>An outfit's picture as the save record holds it: a PNG in Base64.</summary>
public static class Thumbnail
{
    /// <summary>More than the area would take without any compression.</summary>
    private const int LongestText = 2_000_000;

    private const int Width = 475;
    private const int BelowControls = 220;

    /// <summary>The heroine from hat to waist, where she stands while a drawer is open.</summary>
    private static Rect Area => new(Screen.Bounds.Min.X, 0, Width, Screen.Height / 2 - BelowControls);

    public static string Capture() => Convert.ToBase64String(Screen.Capture(Area));

    /// <summary>Null for a text that is missing, damaged or larger than a thumbnail can be.</summary>
    public static Picture? Read(string? text)
    {
        if (text is not { Length: > 0 and <= LongestText })
            return null;

        var bytes = new byte[text.Length];
        return Convert.TryFromBase64String(text, bytes, out var length)
            ? Picture.FromPng(bytes[..length], largestSide: Screen.Height)
            : null;
    }
}

namespace LastSeen.Engine;

/// <summary>The one screen that the game sees. Its origin is the centre, and y points up.</summary>
public static class Screen
{
    public const int Width = 750;
    public const int Height = 1624;

    /// <summary>The world camera shows ten units from the bottom of the screen to its top.</summary>
    public const float PixelsPerWorldUnit = Height / 10f;

    public static Vector2 Size => new(Width, Height);

    public static Rect Bounds => new(-Size / 2, Size);

    /// <summary>Draws a part of the screen as it is now into a PNG without an alpha channel.</summary>
    public static byte[] Capture(Rect area, float scale = 1) => Stage.Current.Renderer.Capture(area, scale);
}

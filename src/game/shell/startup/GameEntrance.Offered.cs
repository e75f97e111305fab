namespace LastSeen.Game;

public sealed partial class GameEntrance
{
    /// <summary>The size for which the layouts are drawn.</summary>
    public const float DevelopWidth = 750, DevelopHeigh = 1624;
    public const float DevelopRate = DevelopHeigh / DevelopWidth;
    public const int curScreenWidth = Screen.Width, curScreenHeight = Screen.Height;
    public const float ScreenRate = (float)curScreenHeight / curScreenWidth;
    public const float cameraRectHeightRate = DevelopRate / ScreenRate;
    public const float cameraRectWidthRate = ScreenRate / DevelopRate;

    /// <summary>The viewport, in fractions of the screen, that shows the layouts in proportion between bars.</summary>
    public static Rect FitCamera()
    {
        var size = Vector2.Min(new Vector2(cameraRectWidthRate, cameraRectHeightRate), Vector2.One);
        return new Rect((Vector2.One - size) / 2, size);
    }
}

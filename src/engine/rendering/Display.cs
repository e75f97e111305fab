using SkiaSharp;

namespace LastSeen.Engine;

/// <summary>Where a host's pixels go. The screen is scaled to fit, with bars beside it.</summary>
public abstract class Display : IDisposable
{
    private SKSurface? surface;
    private Vector2 size;

    /// <summary>Display pixels for one unit of the screen, on a display of this size.</summary>
    public static float ScaleFor(Vector2 displaySize) =>
        Math.Min(displaySize.X / Screen.Width, displaySize.Y / Screen.Height);

    /// <summary>Draws what the renderer last saw.</summary>
    public void Draw(Renderer renderer, int width, int height)
    {
        // Some desktops shrink a window to nothing on the way to minimising it.
        (width, height) = (Math.Max(1, width), Math.Max(1, height));
        if (surface is null || size != new Vector2(width, height))
        {
            surface?.Dispose();
            size = new Vector2(width, height);
            surface = CreateSurface(width, height);
        }

        renderer.Draw(surface.Canvas, size / 2, ScaleFor(size));
        surface.Flush();
    }

    public virtual void Dispose() => surface?.Dispose();

    private protected abstract SKSurface CreateSurface(int width, int height);
}

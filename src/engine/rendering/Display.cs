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

    /// <summary>The longest side of a surface that the device can draw into.</summary>
    public abstract int LargestSide { get; }

    /// <summary>The size of the surface last drawn, which a target larger than the device allows is scaled from.</summary>
    public Vector2 SurfaceSize => size;

    /// <summary>Draws what the renderer last saw, for a target of this many pixels.</summary>
    public void Draw(Renderer renderer, int width, int height)
    {
        // Some desktops shrink a window to nothing on the way to minimising it; others let it grow beyond all reason.
        var target = Vector2.Max(Vector2.One, new Vector2(width, height));
        var shrunk = target * Math.Min(1, LargestSide / Math.Max(target.X, target.Y));
        var fitted = Vector2.Max(Vector2.One, new Vector2(MathF.Floor(shrunk.X), MathF.Floor(shrunk.Y)));
        if (surface is null || size != fitted)
        {
            surface?.Dispose();
            size = fitted;
            surface = CreateSurface((int)fitted.X, (int)fitted.Y)
                ?? throw new InvalidOperationException($"A surface of {fitted.X} × {fitted.Y} cannot be made.");
        }

        renderer.Draw(surface, size / 2, ScaleFor(size), MakesPrograms);
        surface.Flush();
    }

    public virtual void Dispose() => surface?.Dispose();

    /// <summary>Whether the device turns a kind of drawing into a program the first time it meets it.</summary>
    private protected virtual bool MakesPrograms => false;

    private protected abstract SKSurface? CreateSurface(int width, int height);
}

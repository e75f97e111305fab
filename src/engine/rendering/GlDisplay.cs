using SkiaSharp;

namespace LastSeen.Engine;

/// <summary>Draws into the default frame buffer of the GL context that is current.</summary>
public sealed class GlDisplay : Display
{
    public const int StencilBits = 8;

    private const uint Rgba8 = 0x8058;
    /// <summary>The least that the texture cache holds; it is set with each surface, before anything is drawn.</summary>
    private const long TextureBytes = 16 << 20;

    /// <summary>
    /// A frame can draw from textures that cover the screen a few times over. A cache that holds fewer uploads them
    /// again in every frame, which on a large display takes longer than the drawing.
    /// </summary>
    private const int ScreensOfTextures = 4;

    private readonly GRContext context;

    private GlDisplay(GRContext context) => this.context = context;

    /// <summary>Null if this GL will not do.</summary>
    public static GlDisplay? TryCreate(Func<string, nint> findFunction)
    {
        // GLX hands out an address for any name at all, and calling a made-up EGL function kills the process.
        var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        return functions is not null && GRContext.CreateGl(functions) is { } context ? new GlDisplay(context) : null;
    }

    private protected override bool MakesPrograms => true;

    public override int LargestSide => Math.Min(context.MaxRenderTargetSize, context.MaxTextureSize);

    public override void Dispose()
    {
        base.Dispose();
        context.Dispose();
    }

    private protected override SKSurface? CreateSurface(int width, int height)
    {
        var scale = ScaleFor(new Vector2(width, height));
        var screenBytes = (long)(Screen.Width * scale * Screen.Height * scale * 4);
        context.SetResourceCacheLimit(Math.Max(TextureBytes, ScreensOfTextures * screenBytes));
        using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        return SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}

using SkiaSharp;

namespace LastSeen.Engine;

/// <summary>Draws with the processor into memory, four bytes a pixel: blue, green, red, alpha.</summary>
public sealed class RasterDisplay : Display
{
    /// <summary>Some 256 MB of pixels: the largest that a window is drawn at by the processor.</summary>
    private const int Largest = 8192;

    public byte[] Pixels { get; private set; } = [];

    public override int LargestSide => Largest;

    /// <summary>A picture's pixels in the same form, as for a window's icon.</summary>
    public static byte[] PixelsOf(Picture picture, int side)
    {
        using var image = picture.Rasterise(side / picture.Size.X);
        using var bitmap = new SKBitmap(side, side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        return bitmap.Bytes;
    }

    private protected override unsafe SKSurface? CreateSurface(int width, int height)
    {
        var info = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        Pixels = GC.AllocateArray<byte>(info.BytesSize, pinned: true);
        fixed (byte* first = Pixels)
            return SKSurface.Create(info, (nint)first, info.RowBytes);
    }
}

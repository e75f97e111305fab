/*
 * Draws an image as a plain shape, flat or with a gradient, or as a picture that is stretched,
 * tiled, sliced or seen through a rounded shape, and then its border. Draw works out the filled
 * part first, and DrawPicture picks the way for a picture. Gradients and pictures drawn through a
 * shape share one cached shader, which NeedsShader checks against a key. Whoever gets true from it
 * must make the new shader at once, because the old one is gone.
 */
using SkiaSharp;

namespace LastSeen.Engine;

public sealed partial class Image
{
    private SKShader? shader;
    /// <summary>
    /// What the cached shader was made from. A gradient leaves the pixels null and a picture leaves
    /// the colours at their default, so neither takes the other's shader for its own.
    /// </summary>
    private (SKImage? Pixels, SKRect Area, SKColor Top, SKColor Bottom) shaderMadeFor;

    internal override void Draw(Painter painter, SKRect area)
    {
        var canvas = painter.Canvas;
        var filled = Filled(area);
        if (Picture is null)
        {
            // The paint gets the whole area and the shape the filled part, so a gradient is
            // uncovered as the fill grows, not squeezed.
            DrawShape(canvas, filled, ShapePaint(painter, area));
        }
        else
        {
            // The methods below scale or shift the canvas and leave it so; the restore undoes that
            // along with the clip.
            canvas.Save();
            if (FillAmount < 1)
                canvas.ClipRect(filled);
            DrawPicture(painter, Picture, area);
            canvas.Restore();
        }

        if (BorderWidth > 0)
        {
            // A stroke lies half on each side of its path, so the path moves in by half the width
            // to keep the border inside. A width of 2 and a radius of 40 give an inset of 1 and a
            // radius of 39.
            var line = SKRect.Inflate(filled, -BorderWidth / 2, -BorderWidth / 2);
            DrawShape(canvas, line, painter.Stroke(BorderColor, BorderWidth), Radius - BorderWidth / 2);
        }
    }

    // A shader keeps its pixels alive, and the collector does not know how large they are.
    protected override void OnDisabled()
    {
        shader?.Dispose();
        (shader, shaderMadeFor) = (null, default);
    }

    private static void DrawShape(SKCanvas canvas, SKRect area, SKPaint paint, float radius)
    {
        // Without rounding, a border passes a negative radius here, which ends as a plain
        // rectangle below.
        radius = Math.Min(radius, Math.Min(area.Width, area.Height) / 2);
        // Smoothed edges would leave a seam between rectangles that touch.
        paint.IsAntialias = radius > 0 || paint.IsStroke || canvas.TotalMatrix.SkewX != 0
            || Math.Min(area.Width, area.Height) < 8;
        if (radius > 0)
            canvas.DrawRoundRect(area, radius, radius, paint);
        else
            canvas.DrawRect(area, paint);
    }

    private static SKRect Centred(SKRect area, Vector2 size) =>
        SKRect.Create(area.MidX - size.X / 2, area.MidY - size.Y / 2, size.X, size.Y);

    private void DrawShape(SKCanvas canvas, SKRect area, SKPaint paint) => DrawShape(canvas, area, paint, Radius);

    /// <summary>
    /// Y grows downwards here, so filling up moves the top edge: a quarter of a height of 200
    /// leaves the lowest 50.
    /// </summary>
    private SKRect Filled(SKRect area) => FillDirection switch
    {
        FillDirection.Right => area with { Right = area.Left + area.Width * FillAmount },
        FillDirection.Left => area with { Left = area.Right - area.Width * FillAmount },
        FillDirection.Up => area with { Top = area.Bottom - area.Height * FillAmount },
        _ => area with { Bottom = area.Top + area.Height * FillAmount },
    };

    private SKPaint ShapePaint(Painter painter, SKRect area)
    {
        var paint = painter.Fill(Color);
        if (BottomColor is not { } bottom)
            return paint;

        var colours = (Top: paint.Color, Bottom: painter.Tinted(bottom));
        if (NeedsShader((null, area, colours.Top, colours.Bottom)))
        {
            shader = SKShader.CreateLinearGradient(
                new SKPoint(0, area.Top), new SKPoint(0, area.Bottom),
                [colours.Top, colours.Bottom], SKShaderTileMode.Clamp);
        }

        // The gradient's colours carry the tint already, and an opaque white paint adds no alpha
        // of its own.
        paint.Color = SKColors.White;
        paint.Shader = shader;
        return paint;
    }

    private void DrawPicture(Painter painter, Picture picture, SKRect area)
    {
        var tiled = Fit == PictureFit.Tile || ScrollX != 0;
        var stretch = new Vector2(area.Width, area.Height) / picture.Size;
        var (least, most) = (Math.Min(stretch.X, stretch.Y), Math.Max(stretch.X, stretch.Y));
        // A picture of 100 by 50 in an area of 200 by 200 has stretches of 2 and 4: Contain makes
        // it 200 by 100, Cover and Tile 400 by 200. A sliced one keeps its scale, since its middle
        // does the stretching.
        stretch = Slice != default ? Vector2.One : Fit switch
        {
            PictureFit.Contain => new Vector2(least),
            PictureFit.Cover => new Vector2(most),
            PictureFit.Tile => new Vector2(stretch.Y),
            _ => stretch,
        };

        // Pops and pulses reuse the pixels of the resting size instead of asking for new ones each frame.
        var zoom = painter.ObjectScale > 1.4f ? 2 : 1;
        if (painter.Pixels(picture, Math.Max(stretch.X, stretch.Y) * zoom) is not { } pixels)
            return;

        var paint = painter.ForPicture(Color);
        var whole = Centred(area, picture.Size * stretch);
        // Slicing comes first, so a sliced picture is neither rounded nor repeated. An untiled
        // shape is cut to the picture, so with Contain the corners of the picture are rounded and
        // not those of the empty room around it.
        if (Slice != default)
            DrawSliced(painter.Canvas, pixels, picture.Size, area, paint);
        else if (tiled || Radius > 0 || Fit == PictureFit.Cover)
            DrawThroughShape(painter.Canvas, pixels, whole, tiled ? area : SKRect.Intersect(area, whole), tiled, paint);
        else
            painter.Canvas.DrawImage(pixels, whole, Painter.Smooth, paint);
    }

    private void DrawSliced(SKCanvas canvas, SKImage pixels, Vector2 size, SKRect area, SKPaint paint)
    {
        // Pixels for each unit of the picture. A nine-patch draws its corners pixel for unit, so
        // the canvas shrinks by this and the rectangles grow by it: at 2, a border of 10 is 20
        // pixels, drawn 10 wide.
        var scale = pixels.Width / size.X;
        var middle = new SKRect(Slice.Left, Slice.Top, size.X - Slice.Right, size.Y - Slice.Bottom);
        canvas.Scale(1 / scale);
        canvas.DrawImageNinePatch(pixels, SKRectI.Round(Scaled(middle)), Scaled(area), SKFilterMode.Linear, paint);

        SKRect Scaled(SKRect rect) => SKMatrix.CreateScale(scale, scale).MapRect(rect);
    }

    private void DrawThroughShape(
        SKCanvas canvas, SKImage pixels, SKRect whole, SKRect shape, bool tiled, SKPaint paint)
    {
        if (NeedsShader((pixels, whole, default, default)))
        {
            var place = SKMatrix.CreateScaleTranslation(
                whole.Width / pixels.Width, whole.Height / pixels.Height, whole.Left, whole.Top);
            var sideways = tiled ? SKShaderTileMode.Repeat : SKShaderTileMode.Clamp;
            shader = pixels.ToShader(sideways, SKShaderTileMode.Clamp, Painter.Smooth, place);
        }

        // The remainder keeps the shift within one picture width: 2.25 widths at a width of 400
        // shift by 100. Canvas and shape move in opposite directions, so the shape stays put while
        // the pattern slides, and the cached shader serves each frame.
        var travelled = (float)(Clock.Time * ScrollX % 1) * whole.Width;
        canvas.Translate(-travelled, 0);
        shape.Offset(travelled, 0);
        paint.Shader = shader;
        DrawShape(canvas, shape, paint);
    }

    private bool NeedsShader((SKImage?, SKRect, SKColor, SKColor) purpose)
    {
        if (shader is not null && shaderMadeFor == purpose)
            return false;

        shader?.Dispose();
        shaderMadeFor = purpose;
        return true;
    }
}

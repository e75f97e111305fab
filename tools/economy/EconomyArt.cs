using SkiaSharp;

namespace LastSeen.Tools.Economy;

/// <summary>The shop's lettered signs, and the pictures of the flip-book that shows energy being spent.</summary>
internal sealed class EconomyArt : IGenerator
{
    private const string Folder = "Textures/Economy/";
    private const int FlashPictures = 12, Sparks = 10;

    public string Name => "economy";

    public int Order => 500;

    public void Generate(Workspace workspace)
    {
        using var typeface = SKTypeface.FromFile(workspace.ContentPath("Fonts/Bold.ttf"));
        Sign("shop_en", "SHOP", "#fff8f2");
        Sign("shop_zh", "商 店", "#fff8f2");
        Sign("free_en", "Free energy", "#f5c46b");
        Sign("free_zh", "免费体力", "#f5c46b");

        var price = Lettering(typeface, "−10", size: 84);
        for (var picture = 1; picture <= FlashPictures; picture++)
            workspace.Write($"{Folder}spent_{picture}.svg", Flash(price, (float)picture / FlashPictures));

        void Sign(string name, string words, string colour) => workspace.Write($"{Folder}{name}.svg", $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="400" height="100" viewBox="-200 -50 400 100">
              <path fill="{colour}" d="{Lettering(typeface, words, size: 66)}"/>
            </svg>
            """);
    }

    /// <summary>The outline of some words, centred on the origin.</summary>
    private static string Lettering(SKTypeface typeface, string words, float size)
    {
        using var font = new SKFont(typeface, size) { Hinting = SKFontHinting.None };
        using var outline = font.GetTextPath(words);
        outline.Transform(SKMatrix.CreateTranslation(-outline.Bounds.MidX, -outline.Bounds.MidY));
        return outline.ToSvgPathData();
    }

    /// <summary>A badge pops up, holds while sparks fly off it, and fades.</summary>
    private static string Flash(string price, float time)
    {
        var scale = Math.Min(0.5f + 2.4f * time, 1.15f - 0.15f * time);
        var opacity = Math.Min(1, 0.15f + 4 * (1 - time));
        var (reach, length) = (110 + 66 * time, 34 * (1 - time));
        var sparks = Enumerable.Range(0, Sparks).Select(spark =>
            $"""<path d="M0,{reach:0} v{-length:0}" transform="rotate({spark * 360 / Sparks})"/>""");
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="360" height="360" viewBox="-180 -180 360 360">
              <g stroke="#f5c46b" stroke-width="9" stroke-linecap="round" opacity="{1 - time * time:0.##}">
                {string.Join("\n    ", sparks)}
              </g>
              <g transform="scale({scale:0.##})" opacity="{opacity:0.##}">
                <circle r="104" fill="#14112b" stroke="#f5c46b" stroke-width="6"/>
                <path d="M10,-84 L-28,-34 H-4 L-10,2 L28,-50 H3Z" fill="#f5c46b"/>
                <path transform="translate(-4 40) scale(0.8)" fill="#fff8f2" d="{price}"/>
              </g>
            </svg>
            """;
    }
}

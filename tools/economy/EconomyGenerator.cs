using static LastSeen.Tools.Ink;

namespace LastSeen.Tools.Economy;

/// <summary>The shop's lettered signs, and the pictures of the flip-book that shows energy being spent.</summary>
internal sealed class EconomyGenerator : IGenerator
{
    private const string Folder = "Textures/Economy/";
    private const int SignWidth = 400;
    private const int SignHeight = 100;
    private const int FlashSize = 360;
    private const int FlashPictures = 12;
    private const int Sparks = 10;

    public string Name => "economy";

    public void Generate(Workspace workspace)
    {
        using var lettering = new Lettering(workspace);
        Sign("shop_en", "SHOP", Cream);
        Sign("shop_zh", "商 店", Cream);
        Sign("free_en", "Free energy", Gold);
        Sign("free_zh", "免费体力", Gold);

        var price = lettering.Centred("−10", size: 84);
        for (var picture = 1; picture <= FlashPictures; picture++)
            Write($"spent_{picture}", FlashSize, FlashSize, Flash(price, (float)picture / FlashPictures));

        void Sign(string name, string words, string colour) =>
            Write(name, SignWidth, SignHeight,
                $"""  <path fill="{colour}" d="{lettering.Centred(words, size: 66)}"/>""");

        void Write(string name, int width, int height, string svg) =>
            workspace.Write($"{Folder}{name}.svg", CentredDocument(width, height, $"\n{svg}\n", width, height));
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
              <g stroke="{Gold}" stroke-width="9" stroke-linecap="round" opacity="{1 - time * time:0.##}">
                {string.Join("\n    ", sparks)}
              </g>
              <g transform="scale({scale:0.##})" opacity="{opacity:0.##}">
                <circle r="104" fill="#14112b" stroke="{Gold}" stroke-width="6"/>
                <path d="M10,-84 L-28,-34 H-4 L-10,2 L28,-50 H3Z" fill="{Gold}"/>
                <path transform="translate(-4 40) scale(0.8)" fill="{Cream}" d="{price}"/>
              </g>
            """;
    }
}

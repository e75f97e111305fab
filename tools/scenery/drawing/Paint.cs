/*
 * Pairs an SVG paint value with an opacity and writes them as fill or stroke attributes. Colours
 * and RGB numbers convert implicitly, so drawing methods accept either.
 */
namespace LastSeen.Tools.Scenery;

/// <summary>What fills a shape: a colour or a gradient.</summary>
internal readonly record struct Paint(string Value, double Opacity = 1)
{
    public bool IsSolid => Opacity == 1 && Value.StartsWith('#');

    public static implicit operator Paint(Colour colour) => new(colour.ToString(), colour.Opacity);

    public static implicit operator Paint(int rgb) => new Colour(rgb);

    public string As(string attribute) =>
        $"{attribute}=\"{Value}\"" + (Opacity < 1 ? $" {attribute}-opacity=\"{Opacity:0.##}\"" : "");
}

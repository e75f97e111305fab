/*
 * Supplies the palette of a Sketch and the ways to derive tones and gradients from it. Palette
 * entries are plain RGB numbers that convert to Colour or Paint where needed. Gradients are
 * registered through Define, and the Paint that comes back refers to the definition, so they can
 * be passed wherever a colour can.
 */
namespace LastSeen.Tools.Scenery;

internal abstract partial class Sketch
{
    protected const int Night = 0x14112b;
    protected const int Ink = 0x211d42;
    protected const int Cream = 0xfff1dc;
    protected const int Linen = 0xecd9c4;
    protected const int Lamplight = 0xffd58a;
    protected const int Gold = 0xf5c46b;
    protected const int Brass = 0xc9954a;
    protected const int Coral = 0xff6b81;
    protected const int Mint = 0x6ee7d8;
    protected const int Red = 0xd6454f;
    protected const int Teal = 0x2f8087;
    protected const int Leaf = 0x3f8a6c;
    protected const int Oak = 0xa8694a;
    protected const int Walnut = 0x5e3840;
    protected const int Steel = 0x9aa3c0;

    private const int Shadow = 0x1c1238;

    protected static Colour Mix(Colour from, Colour to, double amount) => from.Towards(to, amount);

    /// <summary>Shadows lean to violet and highlights to cream, which ties all palettes together.</summary>
    protected static Colour Shade(Colour colour, double amount = .28) => Mix(colour, Shadow, amount);

    protected static Colour Light(Colour colour, double amount = .22) => Mix(colour, Cream, amount);

    /// <summary>
    /// Replaces the opacity rather than multiplying it: fading a half clear colour to .4 gives .4.
    /// </summary>
    protected static Colour Fade(Colour colour, double opacity) => colour with { Opacity = opacity };

    protected Colour AnyColour() => Pick(0xd6606b, 0x3f9098, 0xe8b25e, 0x7a62ad, Linen, 0x4d6bab, 0xe08a5e);

    /// <summary>A gradient from a shape's top to its bottom.</summary>
    protected Paint Down(params Colour[] stops) => Gradient("linearGradient", " x2=\"0\" y2=\"1\"", stops);

    /// <summary>
    /// Without attributes an SVG linear gradient runs from left to right.
    /// </summary>
    protected Paint Across(params Colour[] stops) => Gradient("linearGradient", "", stops);

    protected Paint Outward(params Colour[] stops) => Gradient("radialGradient", "", stops);

    private Paint Gradient(string tag, string attributes, Colour[] stops)
    {
        // Stops are spread evenly, three of them at 0, 0.5 and 1. At least two are needed, as a
        // single one would divide 0 by 0. Opacity is written for each stop, so a gradient can fade
        // out while its Paint stays at 1.
        var markup = stops.Select((stop, index) =>
            $"<stop offset=\"{index / (stops.Length - 1.0):0.##}\" stop-color=\"{stop}\" "
            + $"stop-opacity=\"{stop.Opacity:0.##}\"/>");
        return new Paint(Define(tag, attributes, string.Concat(markup)));
    }
}

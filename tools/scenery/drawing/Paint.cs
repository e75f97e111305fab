namespace LastSeen.Tools.Scenery;

/// <summary>A colour, written 0xRRGGBB, and how opaque it is.</summary>
internal readonly record struct Colour(int Rgb, double Opacity = 1)
{
    public static implicit operator Colour(int rgb) => new(rgb);

    public override string ToString() => $"#{Rgb:x6}";
}

/// <summary>What fills a shape: a colour or a gradient.</summary>
internal readonly record struct Paint(string Value, double Opacity = 1)
{
    public bool IsSolid => Opacity == 1 && Value.StartsWith('#');

    public static implicit operator Paint(Colour colour) => new(colour.ToString(), colour.Opacity);

    public static implicit operator Paint(int rgb) => new Colour(rgb);

    public string As(string attribute) =>
        $"{attribute}=\"{Value}\"" + (Opacity < 1 ? $" {attribute}-opacity=\"{Opacity:0.##}\"" : "");
}

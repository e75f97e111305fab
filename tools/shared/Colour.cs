namespace LastSeen.Tools;

/// <summary>A colour, written 0xRRGGBB or "#rrggbb", and how opaque it is.</summary>
internal readonly record struct Colour(int Rgb, double Opacity = 1)
{
    public int Green => Channel(8);

    public static implicit operator Colour(int rgb) => new(rgb);

    public static Colour Parse(string text) => Convert.ToInt32(text[1..], 16);

    /// <summary>Some of the way to another colour, as opaque as before.</summary>
    public Colour Towards(Colour other, double amount)
    {
        var from = this;
        int Mixed(int shift) => (int)Math.Round(Exact.Lerp(from.Channel(shift), other.Channel(shift), amount)) << shift;
        return this with { Rgb = Mixed(16) | Mixed(8) | Mixed(0) };
    }

    public override string ToString() => $"#{Rgb:x6}";

    private int Channel(int shift) => Rgb >> shift & 0xff;
}

/*
 * Keeps red, green, blue and alpha in one vector, which the private constructor clamps, so
 * arithmetic and conversions can pass it results that are out of range. Text becomes a colour
 * through TryParse, which gives null for what it can't read, while Named looks a name up in the
 * style sheet first and throws instead. ToSkia rounds the channels to bytes for drawing.
 */
using System.Globalization;
using SkiaSharp;

namespace LastSeen.Engine;

/// <summary>A colour whose four channels stay between 0 and 1.</summary>
public readonly record struct Color
{
    private readonly Vector4 channels;

    public Color(float red, float green, float blue, float alpha = 1)
        : this(new Vector4(red, green, blue, alpha))
    {
    }

    private Color(Vector4 channels) => this.channels = Vector4.Clamp(channels, Vector4.Zero, Vector4.One);

    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Grey => new(0.5f, 0.5f, 0.5f);

    public static Color Yellow => new(1, 0.9f, 0.1f);

    public static Color Red => new(1, 0, 0);

    /// <summary>
    /// The default value skips the constructor, but its zeros are in range: transparent black.
    /// </summary>
    public static Color Clear => default;

    public float R => channels.X;

    public float G => channels.Y;

    public float B => channels.Z;

    public float A => channels.W;

    /// <summary>
    /// Alpha is multiplied too: two colours at 0.5 give 0.25, and White changes nothing.
    /// </summary>
    public static Color operator *(Color left, Color right) => new(left.channels * right.channels);

    public static Color Lerp(Color from, Color to, float t) => new(Vector4.Lerp(from.channels, to.channels, t));

    /// <summary>
    /// The casts keep the low eight bits, so a top byte is ignored: 0xFF8000 gives 1, about 0.502
    /// and 0.
    /// </summary>
    public static Color FromRgb(uint rgb) =>
        new(new Vector4((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, 255) / 255);

    /// <summary>A colour of the style sheet.</summary>
    public static Color Named(string name) =>
        TryParse(Stage.Single<StyleSheet>().Colour(name))
        ?? throw new ArgumentException($"No colour is called {name}.");

    /// <summary>Reads "#rrggbb", "#rrggbbaa" or one of a few colour words.</summary>
    public static Color? TryParse(ReadOnlySpan<char> text) => text switch
    {
        "white" => White,
        "black" => Black,
        "grey" => Grey,
        "yellow" => Yellow,
        "red" => Red,
        "clear" => Clear,
        ['#', .. { Length: 6 or 8 } digits]
            when uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var code) =>
            digits.Length == 6 ? FromRgb(code) : FromRgb(code >> 8).WithAlpha((byte)code / 255f),
        _ => null,
    };

    public Color WithAlpha(float alpha) => new(channels with { W = alpha });

    internal Color Desaturated()
    {
        // The weights add up to 1, so greys keep their lightness; pure green becomes 0.59.
        var light = 0.3f * R + 0.59f * G + 0.11f * B;
        return new Color(light, light, light, A);
    }

    internal SKColor ToSkia() => new(Byte(R), Byte(G), Byte(B), Byte(A));

    /// <summary>
    /// Adding a half rounds to the nearest: 0.5 gives 128, and 1 gives 255.5, cut to 255. The
    /// clamped range keeps the cast from overflowing.
    /// </summary>
    private static byte Byte(float channel) => (byte)(channel * 255 + 0.5f);
}

namespace LastSeen.Engine;

public enum PictureFit
{
    Stretch,

    /// <summary>The whole picture, in proportion, centred.</summary>
    Contain,

    /// <summary>The whole rectangle, in proportion, with the rest of the picture cut off.</summary>
    Cover,

    /// <summary>Repeated sideways at the rectangle's height.</summary>
    Tile,
}

/// <summary>The way in which an image's fill amount grows.</summary>
public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,
}

/// <summary>A picture tinted by the colour, or without one a plain shape of that colour.</summary>
public sealed partial class Image : Graphic
{
    public Image() => CatchesTaps = true;

    public Picture? Picture { get; set => Change(ref field, value); }

    public PictureFit Fit { get; set => Change(ref field, value); }

    /// <summary>Borders of the picture that keep their size while its middle stretches.</summary>
    public Insets Slice { get; set => Change(ref field, value); }

    /// <summary>Rounds the corners; half the shorter side or more makes a pill or a circle.</summary>
    public float Radius { get; set => Change(ref field, value); }

    /// <summary>Shades a plain shape from its colour at the top to this one at the bottom.</summary>
    public Color? BottomColor { get; set => Change(ref field, value); }

    public float BorderWidth { get; set => Change(ref field, value); }

    public Color BorderColor { get; set => Change(ref field, value); } = Color.White;

    /// <summary>The share of the image that shows, from 0 to 1.</summary>
    public float FillAmount { get; set => Change(ref field, value > 0 ? Math.Min(value, 1) : 0); } = 1;

    public FillDirection FillDirection { get; set => Change(ref field, value); }

    internal override long Version => Changes + (ScrollX == 0 ? 0 : Object.Stage.Frame << 24);

    internal override bool IsVisible => FillAmount > 0 && (Color.A > 0 || BottomColor?.A > 0 || BorderWidth > 0);

    internal override bool IsOpaque => Color.A >= 1 && FillAmount >= 1 && Radius == 0
        && (Picture is null ? (BottomColor?.A ?? 1) >= 1 : Picture.IsOpaque && Fit != PictureFit.Contain);

    private float ScrollX => MaterialIfAny?.ScrollX ?? 0;

    public void SetNativeSize()
    {
        if (Picture is not null)
            Object.Size = Picture.Size;
    }
}

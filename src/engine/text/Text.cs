namespace LastSeen.Engine;

public enum Align
{
    Left,
    Centre,
    Right,
}

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}

/// <summary>A text field. A text too large for its rectangle is set smaller, down to seven tenths.</summary>
public sealed partial class Text : Graphic
{
    private const float SmallestShrink = 0.7f;
    private const float ShrinkStep = 0.05f;

    private string whole = "";
    private int shown;
    private List<StyledCharacter>? characters;
    private TextBlock? unwrapped;
    private (float Width, TextBlock? Block) measured;
    private (Vector2 Room, TextBlock? Block) fitted;

    /// <summary>What the field shows, tags included. Null is taken for empty.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Value
    {
        get => whole[..shown];
        set => Reveal(value ?? "", int.MaxValue);
    }

    /// <summary>
    /// For layouts: the wording that replaces <see cref="Value"/> in Chinese. It must stand after it.
    /// </summary>
    public string Zh
    {
        set => Value = Device.ByLanguage(Value, value);
    }

    public float FontSize { get; set => Restyle(ref field, value); } = 30;

    public bool Bold { get; set => Restyle(ref field, value); }

    public float LineSpacing { get; set => Restyle(ref field, value); } = 1.4f;

    public bool Wrap { get; set => Restyle(ref field, value); } = true;

    /// <summary>False for a field that shows what the player typed.</summary>
    public bool ReadsTags { get; set => Restyle(ref field, value); } = true;

    /// <summary>Cuts a text that is too long and ends it with "…", instead of setting it smaller.</summary>
    public bool Ellipsis { get; set => Restyle(ref field, value); }

    public Align Align { get; set => Change(ref field, value); } = Align.Centre;

    public VerticalAlign VerticalAlign { get; set => Change(ref field, value); } = VerticalAlign.Middle;

    /// <summary>A drop shadow that keeps the text readable over a picture.</summary>
    public Color? Shadow { get; set => Change(ref field, value); }

    /// <summary>The text as the player reads it, without tags.</summary>
    public string PlainText => string.Concat(
        Characters.TakeWhile(c => c.SourceEnd <= shown).Select(c => char.ConvertFromUtf32(c.CodePoint)));

    /// <summary>The width that the text needs without wrapping.</summary>
    public float PreferredWidth => MathF.Ceiling((unwrapped ??= Lay(Characters, float.MaxValue)).Size.X);

    /// <summary>The height that the text needs at the object's present width.</summary>
    public float PreferredHeight => SizeAt(Object.Size.X).Y;

    /// <summary>Whether the text sticks out of its rectangle even at its smallest.</summary>
    public bool Overflows => !Fits(Fitted(Object.Size), Object.Size);

    internal override bool IsVisible => shown > 0 && Color.A > 0;

    internal override float Overhang => FontSize;

    private List<StyledCharacter> Characters => characters ??= Markup.Parse(whole, ReadsTags);

    /// <summary>The room that the text takes when it is wrapped at a width.</summary>
    public Vector2 SizeAt(float width)
    {
        if (measured.Block is null || measured.Width != width)
            measured = (width, Lay(Characters, width));
        return new Vector2(MathF.Ceiling(measured.Block.Size.X), MathF.Ceiling(measured.Block.Size.Y));
    }

    /// <summary>
    /// Shows a prefix of a text in the places that the whole will take, so that typed words never jump.
    /// </summary>
    public void Reveal(string text, int length)
    {
        Restyle(ref whole, text);
        Change(ref shown, Math.Clamp(length, 0, text.Length));
    }

    /// <summary>The width, as drawn, of the first characters of a text that has one line.</summary>
    internal float WidthUpTo(int length)
    {
        var block = Fitted(Object.Size);
        return Enumerable.Range(0, block.Characters.Count(c => c.SourceEnd <= length)).Sum(block.AdvanceOf);
    }

    private static bool Fits(TextBlock block, Vector2 room) =>
        block.InkHeight <= room.Y + 1 && block.Size.X <= room.X + 1;

    private void Restyle<T>(ref T stored, T value)
    {
        if (Change(ref stored, value))
            (characters, unwrapped, measured, fitted) = (null, null, default, default);
    }

    private TextBlock Lay(List<StyledCharacter> text, float width, float shrink = 1)
    {
        var typeface = Bold ? Typeface.Bold : Typeface.Regular;
        return new(text, typeface, FontSize, LineSpacing, Wrap ? width : float.MaxValue, shrink);
    }

    private TextBlock Fitted(Vector2 room)
    {
        if (fitted.Block is not null && fitted.Room == room)
            return fitted.Block;

        var block = Lay(Characters, room.X);
        for (var kept = Characters.Count - 1; Ellipsis && kept > 0 && !Fits(block, room); kept--)
            block = Lay([.. Characters.Take(kept), Characters[kept] with { CodePoint = '…' }], room.X);
        while (!Fits(block, room) && block.Shrink - ShrinkStep > SmallestShrink - 0.01f)
            block = Lay(Characters, room.X, block.Shrink - ShrinkStep);

        fitted = (room, block);
        return block;
    }
}

/*
 * Breaks styled characters into lines and measures them as it is constructed. NextLineStart
 * chooses where each line ends, and AddLine trims it, records it and adds it to Size. Lines hold
 * index ranges into Characters, and drawing uses the same AdvanceOf and SizeOf as the measuring,
 * so both agree.
 */
namespace LastSeen.Engine;

/// <summary>A text measured and broken into lines for one width.</summary>
internal sealed class TextBlock
{
    private readonly float fontSize;

    /// <param name="shrink">A factor on every size, for a text that would not fit otherwise.</param>
    public TextBlock(
        List<StyledCharacter> characters, Typeface typeface, float size, float lineSpacing, float width, float shrink)
    {
        Characters = characters;
        Typeface = typeface;
        Shrink = shrink;
        fontSize = size;
        for (var start = 0; start < characters.Count;)
        {
            var next = NextLineStart(start, width);
            AddLine(start, next, lineSpacing);
            start = next;
        }

        // An empty text still gets one line, which InkHeight relies on and which gives the block a
        // height.
        if (Lines.Count == 0)
            AddLine(0, 0, lineSpacing);
    }

    public List<StyledCharacter> Characters { get; }

    public Typeface Typeface { get; }

    public float Shrink { get; }

    public List<Line> Lines { get; } = [];

    public Vector2 Size { get; private set; }

    /// <summary>The height of the letters alone, without the air above the first line and below the last.</summary>
    public float InkHeight => Size.Y - (Lines[0].Height - Lines[0].FontSize);

    public float SizeOf(int index) => (Characters[index].Size ?? fontSize) * Shrink;

    public float AdvanceOf(int index) =>
        Characters[index].CodePoint == '\n' ? 0 : Typeface.Glyph(Characters[index].CodePoint).Advance * SizeOf(index);

    /// <summary>
    /// Returns an index above start, so the constructor's loop ends. With characters 10 wide and a
    /// width of 50, "abc defg" overflows at "e" and goes back to the break before "d".
    /// </summary>
    private int NextLineStart(int start, float width)
    {
        var lastBreak = start;
        var used = 0f;
        for (var i = start; i < Characters.Count; i++)
        {
            var code = Characters[i].CodePoint;
            if (code == '\n')
                return i + 1;

            if (i > start && LineBreaks.AllowedBetween(Characters[i - 1].CodePoint, code))
                lastBreak = i;
            used += AdvanceOf(i);
            // A space may overhang, since AddLine trims it. Without an earlier break the word is
            // split here, and a first character wider than the line is kept anyway.
            if (used > width + 0.01f && i > start && code != ' ')
                return lastBreak > start ? lastBreak : i;
        }

        return Characters.Count;
    }

    private void AddLine(int start, int end, float lineSpacing)
    {
        while (end > start && Characters[end - 1].CodePoint is ' ' or '\n')
            end--;

        // A blank line has no characters to measure, so it takes the field's own size.
        var (width, tallest) = (0f, end > start ? 0 : fontSize * Shrink);
        for (var i = start; i < end; i++)
        {
            width += AdvanceOf(i);
            tallest = Math.Max(tallest, SizeOf(i));
        }

        Lines.Add(new Line(start, end, width, tallest * lineSpacing, tallest));
        Size = new Vector2(Math.Max(Size.X, width), Size.Y + tallest * lineSpacing);
    }

    public readonly record struct Line(int Start, int End, float Width, float Height, float FontSize);
}

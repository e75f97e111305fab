/*
 * Draws a text field from cached glyph runs, each a stretch of one line with a single colour and
 * size. Draw calls MakeRuns when Changes or the area's size differs from runsMadeFor. Runs are
 * placed relative to the area's corner, so a field that only moves reuses them.
 */
using SkiaSharp;

namespace LastSeen.Engine;

public sealed partial class Text
{
    /// <summary>How far below a line's middle its baseline lies, for each unit of font size.</summary>
    private const float BaselineDrop = 0.37f;

    private const float ShadowOffset = 2.5f;

    private readonly List<(SKTextBlob Glyphs, Color? Color)> runs = [];
    private (long Changes, Vector2 Room) runsMadeFor = (-1, default);

    internal override void Draw(Painter painter, SKRect area)
    {
        var room = new Vector2(area.Width, area.Height);
        if (runsMadeFor != (Changes, room))
            MakeRuns(room);

        foreach (var (glyphs, tagged) in runs)
        {
            // White with the field's alpha makes shadows and tagged letters fade with the field.
            // For a run without a colour tag the product is null, and Color is used instead.
            var opacity = Color.White.WithAlpha(Color.A);
            if (Shadow is { } shadow)
                painter.Canvas.DrawText(glyphs, area.Left, area.Top + ShadowOffset, painter.Fill(shadow * opacity));
            painter.Canvas.DrawText(glyphs, area.Left, area.Top, painter.Fill(tagged * opacity ?? Color));
        }
    }

    protected override void OnDestroyed() => DropRuns();

    /// <summary>
    /// The blobs hold native memory, so they are disposed before the list forgets them.
    /// </summary>
    private void DropRuns()
    {
        runs.ForEach(run => run.Glyphs.Dispose());
        runs.Clear();
    }

    private void MakeRuns(Vector2 room)
    {
        DropRuns();
        runsMadeFor = (Changes, room);
        var block = Fitted(room);
        // A box that is tight around the letters centres the air of the first and last line away.
        var spare = room.Y - block.Size.Y;
        // Top, Middle and Bottom take 0, half or all of the spare height. In a room 40 high, one
        // line of size 40 at spacing 1.4 is 56 high: spare is -16, the letters still fit, and top
        // becomes -8 whatever the alignment.
        var top = spare < 0 && block.InkHeight <= room.Y + 1 ? spare / 2 : spare * (int)VerticalAlign / 2;
        foreach (var line in block.Lines)
        {
            var baseline = top + line.Height / 2 + line.FontSize * BaselineDrop;
            var pen = new SKPoint((room.X - line.Width) * (int)Align / 2, baseline);
            // Places come from the whole text, so letters already shown stay put while more are
            // revealed. The condition also guarantees AddRun at least one character, so start
            // moves on.
            for (var start = line.Start; start < line.End && block.Characters[start].SourceEnd <= shown;)
                start = AddRun(block, start, line.End, ref pen);
            top += line.Height;
        }
    }

    /// <summary>
    /// Adds the characters of one style from <paramref name="start"/> on, and returns where they end.
    /// </summary>
    private int AddRun(TextBlock block, int start, int lineEnd, ref SKPoint pen)
    {
        var first = block.Characters[start];
        var end = start;
        while (end < lineEnd && Continues(block.Characters[end]))
            end++;

        var ids = new ushort[end - start];
        var places = new SKPoint[end - start];
        for (var i = start; i < end; i++)
        {
            ids[i - start] = block.Typeface.Glyph(block.Characters[i].CodePoint).Id;
            places[i - start] = pen;
            pen.X += block.AdvanceOf(i);
        }

        // One font serves the run, because Continues ends it where the size changes.
        using var font = block.Typeface.FontOfSize(block.SizeOf(start));
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(ids, font, places);
        runs.Add((builder.Build()!, first.Color));
        return end;

        bool Continues(StyledCharacter next) =>
            next.SourceEnd <= shown && (next.Color, next.Size) == (first.Color, first.Size);
    }
}

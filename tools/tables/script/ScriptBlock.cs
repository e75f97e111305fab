namespace LastSeen.Tools.Tables;

/// <summary>A block of a script whose lines become rows of one table, and may be labelled and pinned.</summary>
internal abstract class ScriptBlock(ChapterScript chapter, TableSchema schema)
{
    private readonly List<SourceLine> waitingLabels = [];

    protected ChapterScript Chapter => chapter;

    public void Read(SourceLine line)
    {
        if (line.Text is ['[', .. var label, ']'])
            AwaitRow(line.With(label));
        else if (line.FirstWord == "pin")
            chapter.Pin(schema, line.Rest);
        else
            ReadLine(line);

        // Details under a line that makes no row would be lost without a word.
        if (line.Details is [var stray, ..] && !chapter.Rows(schema).Any(row => row.Origin == line))
            throw stray.Unexpected();
    }

    public virtual void Finish()
    {
        if (waitingLabels is [var label, ..])
            throw label.Mistake($"No line follows \"{label.Text}\".");
    }

    protected abstract void ReadLine(SourceLine line);

    protected virtual void AwaitRow(SourceLine label) => waitingLabels.Add(label);

    protected static string SeparatePages(string thought) =>
        string.Join('|', thought.Split("//", StringSplitOptions.TrimEntries));

    protected TableRow AddRow(SourceLine line)
    {
        var row = chapter.AddRow(schema, line);
        foreach (var label in waitingLabels)
            chapter.Label(label, row);
        waitingLabels.Clear();
        return row;
    }
}

namespace LastSeen.Tools.Tables;

/// <summary>What the story and a chat share: lines that lead to one another, jumps, and options that fork.</summary>
/// <param name="destinations">The tables into which a jump may lead; the first is the block's own.</param>
internal abstract class ConversationBlock(ChapterScript chapter, params TableSchema[] destinations)
    : ScriptBlock(chapter, destinations[0])
{
    protected const string Next = "NextIds";

    private const string Arrow = "->";

    /// <summary>The rows that lead to whatever is written next.</summary>
    protected List<TableRow> LooseEnds { get; private set; } = [];

    /// <summary>While options are being read, the rows that offer them.</summary>
    protected List<TableRow> Offering { get; private set; } = [];

    protected sealed override void ReadLine(SourceLine line)
    {
        if (line.FirstWord is "*" or "?")
        {
            ReadOption(line);
            return;
        }

        Offering = [];
        if (line.FirstWord == Arrow)
        {
            Jump(LooseEnds.Count > 0 ? LooseEnds : throw line.Mistake("No line leads to this jump."), line.Rest);
            LooseEnds = [];
        }
        else
        {
            ReadStatement(line);
        }
    }

    protected abstract void ReadStatement(SourceLine line);

    protected abstract void FillOption(TableRow option, SourceLine label);

    protected virtual void OnJump(string label)
    {
    }

    protected TableRow AddLine(SourceLine line)
    {
        var row = AddRow(line);
        foreach (var previous in LooseEnds)
            previous[Next] = row.Id;
        LooseEnds = [row];
        return row;
    }

    protected void SendToWardrobe(TableRow row, SourceLine goal) => Chapter.Later(ScriptPass.Branches, () =>
    {
        row["ClothesSuccessNextId"] = Chapter.Labelled(goal.Text, goal, Schemas.Goals).Id;
        TwoWays(row, goal);
    });

    protected static (string Yes, string No) TwoWays(TableRow row, SourceLine blame) =>
        row[Next].English.Split(',') is [var yes, var no]
            ? (yes, no)
            : throw blame.Mistake("This line needs two ways on: -> yes, no.");

    /// <summary>Lets "+" in the row's line stand for the chosen name, unless the row has names of its own.</summary>
    protected void SupplyNames(TableRow row, string column) => Chapter.Later(ScriptPass.Links, () =>
    {
        if (row["Dialogue"].Contains("+") && !row.Has(column))
            row[column] = Chapter.Names ?? throw row.Origin.Mistake("\"+\" needs a name choice in this chapter.");
    });

    private void ReadOption(SourceLine line)
    {
        if (Offering.Count == 0)
        {
            Offering = LooseEnds.Count > 0 ? LooseEnds : throw line.Mistake("No line offers this option.");
            LooseEnds = [];
        }

        var option = AddRow(line);
        foreach (var row in Offering)
            row.Append(Next, option.Id);

        var parts = line.Rest.Text.Split(Arrow, 2);
        FillOption(option, line.With(parts[0]));
        if (parts is [_, var target])
            Jump([option], line.With(target));
        else
            LooseEnds.Add(option);
    }

    private void Jump(List<TableRow> rows, SourceLine targets)
    {
        if (targets.Words.Length is 0 or > 2)
            throw targets.Mistake("A jump names one label or two.");

        foreach (var label in targets.Words)
            OnJump(label);

        Chapter.Later(ScriptPass.Links, () =>
        {
            var ids = targets.Words.Select(label => Chapter.Destination(label, targets, destinations)).ToList();
            foreach (var row in rows)
                row[Next] = string.Join(',', ids);
        });
    }
}

namespace LastSeen.Tools.Tables;

/// <summary>Pages of the phone that are unlocked together and may carry testimony: search results or posts.</summary>
internal abstract class PageBlock : ScriptBlock
{
    private readonly Columns columns;
    private readonly List<TableRow> pages = [];
    private TableRow? chainStart;

    protected PageBlock(ChapterScript chapter, TableSchema schema, SourceLine header, Columns columns)
        : base(chapter, schema)
    {
        this.columns = columns;
        AwaitRow(header.With(header.FirstWord));
    }

    public override void Finish()
    {
        base.Finish();
        foreach (var page in pages)
            Chapter.ChainStarts[page] = chainStart ?? throw page.Origin.Mistake("No page leads to this subpage.");
    }

    /// <param name="isListed">False for a page that is only reached from inside another.</param>
    protected TableRow AddPage(SourceLine line, bool isListed = true)
    {
        var page = AddRow(line);
        pages.Add(page);
        page["ChapterID"] = Chapter.Id;
        if (isListed)
        {
            // The phone puts each page of a chain on top of the last, so the chain runs from the bottom up.
            page[columns.Next] = chainStart?.Id ?? 0;
            page[columns.Picture] = Chapter.Picture(line.Rest);
            chainStart = page;
        }

        foreach (var detail in line.Details)
        {
            switch (detail.FirstWord)
            {
                case "caption": page[columns.Caption] = detail.Rest.ToText(); break;
                case "clue": page[columns.Clue] = detail.Rest.ToText(); break;
                case "thought": page["PlayerOS"] = detail.Rest.ToText().Map(SeparatePages); break;
                default: Chapter.Override(page, detail); break;
            }
        }

        // A side story's progress bar counts every pickup, so each has to be evidence.
        if (page.Has(columns.Clue) ? !page.Has("PlayerOS") : page.Has("PlayerOS") && !Chapter.IsMainStory)
            throw line.Mistake("Give both a clue and a thought, or neither.");

        return page;
    }

    /// <summary>What the block's table calls the columns that both kinds of page have.</summary>
    protected sealed record Columns(string Next, string Picture, string Caption, string Clue);
}

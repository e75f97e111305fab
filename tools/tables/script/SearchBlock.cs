/*
 * Turns result lines into search rows that share the header's term. A "subpage" is added unlisted,
 * so it stays out of the chain, and a "page" is marked with Special 1.
 */
namespace LastSeen.Tools.Tables;

/// <summary>The results of one search term.</summary>
internal sealed class SearchBlock(ChapterScript chapter, SourceLine header) : PageBlock(
    chapter, Schemas.SearchPages, header, new Columns("SearchNextID", "EntryPictureID", "EntryText", "SearchKeys"))
{
    private readonly Bilingual term = header.Rest.ToText();

    protected override void ReadLine(SourceLine line)
    {
        if (line.FirstWord is not ("result" or "page" or "subpage"))
            throw line.Unexpected();

        var page = AddPage(line, isListed: line.FirstWord != "subpage");
        page["SearchEntry"] = term;
        page["Special"] = line.FirstWord == "page" ? 1 : 0;
    }
}

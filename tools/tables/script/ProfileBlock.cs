/*
 * Turns each "post" line into a row of the posts table through AddPage, then stamps it with the
 * id, name and portrait of the person whose code the header gives.
 */
namespace LastSeen.Tools.Tables;

/// <summary>Posts that appear together on one person's home page.</summary>
internal sealed class ProfileBlock(ChapterScript chapter, SourceLine header) : PageBlock(
    chapter, Schemas.Posts, header, new Columns("PageNextID", "DailyTrendID", "ConstructionText", "PageKeys"))
{
    private readonly ScriptPerson owner = chapter.Person(header.Rest.Text, header);

    protected override void ReadLine(SourceLine line)
    {
        var post = line.FirstWord == "post" ? AddPage(line) : throw line.Unexpected();
        post["CharacterID"] = owner.Id;
        post["CharacterName"] = owner.Name;
        post["CharacterHeadID"] = Chapter.Picture(line.With(owner.Head));
    }
}

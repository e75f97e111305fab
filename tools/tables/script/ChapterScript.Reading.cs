/*
 * Compiles the script lines of one chapter into table rows. Compile reads the chapter header and
 * the people first, then hands the remaining lines to the blocks they stand under, and at last
 * runs the work that was postponed until all labels are known. CheckAmong must wait until every
 * chapter is compiled. Details that a row does not know itself fall through to Override, which
 * sets a column directly.
 */
namespace LastSeen.Tools.Tables;

internal sealed partial class ChapterScript
{
    /// <summary>
    /// Keeps the resource identifiers of the two node tables apart: chapter 12 uses 12 for the
    /// Chinese one and 10012 for the English one. TableSet refuses duplicates, so no listed
    /// resource may take either number.
    /// </summary>
    private const int EnglishTableIdOffset = 10_000;

    /// <summary>
    /// The position gives the column: "chic" is Attribute1 and "sexy" Attribute6.
    /// </summary>
    private static readonly string[] ClothesAttributes = ["chic", "pure", "posh", "cool", "cute", "sexy"];

    /// <summary>
    /// The line that names the next chapter, kept so that CheckAmong can blame it; null if the
    /// header names none.
    /// </summary>
    private SourceLine? following;

    /// <summary>Compiles the lines of a chapter's folder, whose name is the chapter's identifier.</summary>
    public static ChapterScript Compile(
        List<SourceLine> lines, TableSet tables, ResourceCatalog resources, Dictionary<string, ScriptPerson> cast)
    {
        // A file in chapters/12 gives "12"; a folder name that is no number is a mistake.
        var folder = Path.GetFileName(Path.GetDirectoryName(lines[0].File)) ?? "";
        var chapter = new ChapterScript(lines[0].With(folder).ToNumber(), tables, resources, cast);

        // These two kinds of block may stand anywhere, though the others depend on them.
        var header = Headers("chapter").FirstOrDefault() ?? throw lines[0].Mistake("\"== chapter\" is missing.");
        var row = chapter.ReadHeader(header);
        // People are numbered in the order of their blocks, so inserting one shifts the
        // identifiers of those after it.
        foreach (var (index, person) in Headers("person").Index())
            chapter.ReadPerson(person, chapter.FirstSmallId + index);

        chapter.ReadBlocks(lines);
        // The sort is stable, so work within one pass runs in the order in which it was postponed.
        foreach (var (_, work) in chapter.postponed.OrderBy(item => item.Pass))
            work();

        // Counted after the overrides, so that keys given by "set" are included. Rows are counted
        // and not keys: a node with three key words adds 1.
        row["evidenceNum"] = chapter.Rows(Schemas.Nodes).Count(node => node.Has("KeyWords"))
            + chapter.Rows(Schemas.Posts).Count(post => post.Has("PageKeys"))
            + chapter.Rows(Schemas.SearchPages).Count(page => page.Has("SearchKeys"));
        return chapter;

        IEnumerable<SourceLine> Headers(string kind) =>
            lines.Where(line => line.FirstWord == "==" && line.Rest.FirstWord == kind).Select(line => line.Rest.Rest);
    }

    /// <summary>Checks what the header says about the other chapters.</summary>
    public void CheckAmong(IReadOnlyList<ChapterScript> chapters)
    {
        // Messages are numbered by the order, so a shared one would give two chapters the same identifiers.
        if (chapters.First(other => other.Order == Order) is var first && first != this)
            throw Rows(Schemas.Chapters).Single().Origin.Mistake($"Chapter {first.Id} already has the order {Order}.");
        // The last chapter may leave out "next".
        if (following is not null && chapters.All(other => other.Id != following.ToNumber()))
            throw following.Mistake($"There is no chapter {following.Text}.");
    }

    private void ReadBlocks(List<SourceLine> lines)
    {
        // A story that is spread over several blocks or files still runs on from one to the next.
        var story = new StoryBlock(this);
        // The story is listed from the start and skipped when it is reopened, so that Finish runs
        // once for each block.
        var blocks = new List<ScriptBlock> { story };
        ScriptBlock? current = null;
        foreach (var line in lines)
        {
            // After a chapter, person or goal header there is no current block, because those take
            // indented details only. An unindented line there is refused, as it is before the
            // first header.
            if (line.FirstWord != "==")
                (current ?? throw line.Unexpected("Indent it, or begin a block such as \"== story\".")).Read(line);
            else if ((current = Open(line.Rest, story)) is not null && current != story)
                blocks.Add(current);
        }

        // Finishing waits for the last line, since a later "== story" may still add to the story.
        foreach (var block in blocks)
            block.Finish();
    }

    private ScriptBlock? Open(SourceLine header, StoryBlock story)
    {
        // Goals are read here, in their place among the lines; Compile has already dealt with
        // chapter and person headers, so those are just passed over.
        if (header.FirstWord == "goal")
            ReadGoal(header.Rest);

        return header.FirstWord switch
        {
            "story" => story,
            "chat" => new ChatBlock(this, header.Rest),
            "search" => new SearchBlock(this, header.Rest),
            "profile" => new ProfileBlock(this, header.Rest),
            "chapter" or "person" or "goal" => null,
            _ => throw header.Unexpected(),
        };
    }

    private TableRow ReadHeader(SourceLine header)
    {
        var row = AddRow(Schemas.Chapters, header);
        row["Name"] = header.ToText();
        // Pictures are found by the chapter's identifier: chapter 12 uses Textures/Chapters/12 and
        // Textures/Chapters/12_locked.
        row["HeadRes"] = Picture(header.With($"Textures/Chapters/{Id}"));
        row["LockHeadRes"] = Picture(header.With($"Textures/Chapters/{Id}_locked"));
        // This number differs between the languages, so that each version of the chapter table
        // points at the node table in its own language.
        row["SummaryRes"] = new Bilingual(
            $"{resources.Add(EnglishTableIdOffset + Id, NodeTablePath + EnglishSuffix, header)}",
            $"{resources.Add(Id, NodeTablePath, header)}");
        foreach (var detail in header.Details)
        {
            switch (detail.FirstWord)
            {
                case "order": Order = detail.Rest.ToNumber(); break;
                case "about": row["Desciption"] = detail.Rest.ToText(); break;
                case "target": row["Target"] = detail.Rest.ToText(); break;
                case "price": row["UnlockStrength"] = detail.Rest.ToNumber(); break;
                case "next": row["NextPlotId"] = (following = detail.Rest).ToNumber(); break;
                default: Override(row, detail); break;
            }
        }

        // Orders begin at 1; zero and negative numbers are refused.
        return Order > 0 ? row : throw header.Mistake("A chapter needs its \"order\".");
    }

    private void ReadPerson(SourceLine header, int id)
    {
        // The header reads "guard Guard | 守卫": the first word is the key used in scripts, the rest
        // the name in both languages. The head given here stands until a "head" detail replaces
        // it.
        var person = new ScriptPerson(id, header.Rest.ToText(), "Textures/Heads/Unknown");
        // A person is no table row, so "set" is not understood here.
        foreach (var detail in header.Details)
            person = detail.FirstWord == "head" ? person with { Head = detail.Rest.Text } : throw detail.Unexpected();

        if (!people.TryAdd(header.FirstWord, person))
            throw header.Mistake($"Somebody is already called {header.FirstWord}.");
    }

    private void ReadGoal(SourceLine header)
    {
        var row = AddRow(Schemas.Goals, header);
        var person = Person(header.Rest.Text, header);
        // Only the first word is the label; the rest of the header is the key of the person whose
        // name and head the goal takes over.
        Label(header.With(header.FirstWord), row);
        row["Name"] = person.Name;
        row["HeadRes"] = Picture(header.With(person.Head));
        foreach (var detail in header.Details)
        {
            switch (detail.FirstWord)
            {
                case "about": row["Desciption"] = detail.Rest.ToText(); break;
                // Full-width commas and blanks around items would break the game's lists, so
                // "lace， silk" becomes "lace,silk".
                case "likes": row["InterestHint"] = detail.Rest.ToText().AsList(); break;
                case "wants": ReadWants(row, detail.Rest); break;
                default: Override(row, detail); break;
            }
        }
    }

    private static void ReadWants(TableRow goal, SourceLine wants)
    {
        // "cute 3, cool 2" sets Attribute5 to 3 and Attribute4 to 2. Attributes that are not
        // mentioned stay unset and are written as 0.
        foreach (var want in wants.Text.Split(',').Select(wants.With))
        {
            var index = Array.IndexOf(ClothesAttributes, want.FirstWord);
            goal[$"Attribute{(index >= 0 ? index + 1 : throw want.Unexpected())}"] = want.Rest.ToNumber();
        }
    }

    /// <summary>The detail that every row understands: "set Column value".</summary>
    public void Override(TableRow row, SourceLine detail)
    {
        if (detail.FirstWord != "set")
            throw detail.Unexpected();

        // The column is looked up at once, so a misspelt name fails here, while the value has to
        // wait.
        var column = row.Schema.Column(detail.Rest.FirstWord, detail);
        // Postponed because a label may be defined further down. Running in a later pass also lets
        // the override replace what the ordinary details have put in the column.
        Later(ScriptPass.Overrides, () => row[column.Name] = detail.Rest.Rest.ToValue()
            .Map(value => string.Join(',', value.Split(',').Select(Resolve))));

        string Resolve(string item) => item.Trim() is ['@', .. var label] ? $"{Destination(label, detail)}" : item;
    }
}

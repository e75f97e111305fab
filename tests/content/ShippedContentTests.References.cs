/*
 * Follows every kind of reference in the shipped content to its target: from tables to files,
 * rows, rig states and subtitles, and from code and layouts to texts. Table checks run through
 * InBothLanguages; the check of the SVG pictures needs no table and closes with AssertNoFaults
 * itself. Resource numbers are turned into paths without an extension by PathOf, and each check
 * then adds or strips what its files need.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace LastSeen.Tests;

public sealed partial class ShippedContentTests
{
    /// <summary>The columns that name a resource, and the kind of file that they need.</summary>
    private static readonly (string Columns, string Extensions)[] ResourceColumns =
    [
        ("BgPictureRes BgId IconId IconRes HeadRes LockHeadRes CharacterHeadID DailyTrendID", ".svg .png"),
        ("EntryPictureID", ".svg .png .xml"),
        ("ModelRes", ".rig"),
        ("BgSoundRes", ".ogg"),
        ("VedioRes VideoID", ".webp"),
    ];

    [Fact]
    public void Every_resource_that_a_table_names_has_its_file() => InBothLanguages(tables =>
    {
        // Remembers what was checked, so that a missing file is reported once, for the first row
        // that names it. The extensions belong to the key because one path may be needed as two
        // kinds of file.
        var seen = new HashSet<(string Path, string Extensions)>();
        foreach (var row in tables.All.Values.SelectMany(rows => rows))
        {
            foreach (var (columns, extensions) in ResourceColumns)
            {
                // Takes the columns that this row has, and all the numbers in them. 0 and
                // SamePicture name no file, so they are dropped before the path is looked up.
                var ids = row.Columns.Intersect(columns.Split(' ')).SelectMany(row.Ids).Except([0, SamePicture]);
                // The filter also does the remembering: Add returns false for a pair that is
                // already in the set.
                foreach (var path in ids.Select(tables.PathOf).Where(path => seen.Add((path, extensions))))
                {
                    // One file with any of the extensions is enough: a picture may be .svg or
                    // .png.
                    Expect(extensions.Split(' ').Any(extension => File.Exists(ContentFile(path + extension))),
                        row, $"there is no \"{path}\" ({extensions})");
                }
            }
        }
    });

    [Fact]
    public void Every_row_that_another_names_exists() => InBothLanguages(tables =>
    {
        foreach (var row in tables.Nodes.Concat(tables.Messages).Where(row => row.Has("ClothesSuccessNextId")))
            Require(tables.Find("ChangeAvatarInfo", row.Number("ClothesSuccessNextId")), row, "has no such goal");
        foreach (var node in tables.Nodes.Where(node => node.Has("FavorableDegreeNextIds")))
            Require(tables.Find("FavorableInfo", node.Number("FavorableDegreeNextIds")), node, "has no such test");
        foreach (var chapter in tables.Chapters.Where(chapter => chapter.Has("NextPlotId")))
            Require(tables.Find("CheckpointInfo", chapter.Number("NextPlotId")), chapter, "has no such successor");
        // PlotId means different things in these two tables: here it is a node, looked for in all
        // chapters, and in PlotJumpInfo below it is the chapter that JumpToId belongs to.
        foreach (var point in tables.All["BuryingPointInfo"])
            Expect(tables.Nodes.Any(node => node.Id == point.Number("PlotId")), point, "names no node");
        foreach (var point in tables.All["PlotJumpInfo"])
            Require(tables.Node(point.Number("PlotId"), point.Number("JumpToId")), point, "names no node");
        foreach (var page in tables.Posts.Concat(tables.Results))
        {
            var chapter = page.Number("ChapterID");
            // 0 stands for no option, so it is taken out before the lookup.
            var options = page.Ids("OptionTestimonyID")
                .Concat(tables.Results.Contains(page) ? page.Ids("OptionTestimonyIDS") : []).Except([0]);
            // The option must lie in the page's own chapter; the same number elsewhere does not
            // count.
            foreach (var option in options)
                Require(tables.Node(chapter, option), page, $"its testimony opens {option}, which chapter {chapter} lacks");
            // A post and a result name their successor in different columns, so the one that the
            // row has is picked. 0 ends the chain.
            foreach (var next in new[] { "PageNextID", "SearchNextID" }.Where(page.Columns.Contains).Select(page.Number))
                Expect(next == 0 || tables.Page(next) is not null, page, $"the page after it, {next}, is missing");
        }

        foreach (var video in tables.Nodes.Where(node => node.Has("VedioRes")))
            Expect(tables.All["SubtitleInfo"].Any(line => line["VideoID"] == video["VedioRes"]), video, "no subtitles");
    });

    [Fact]
    public void Every_state_is_one_that_its_rig_can_play() => InBothLanguages(tables =>
    {
        // Keyed like the paths from PathOf, such as "Models/NZ_0", so that a resource can be
        // looked up directly.
        var statesOfRigs = Directory.GetFiles(ContentFile("Models"), "*.rig")
            .ToDictionary(file => $"Models/{Path.GetFileNameWithoutExtension(file)}", StatesOf);
        foreach (var node in tables.Nodes.Where(node => node.Has("ModelRes")))
        {
            var (models, states) = (node.Ids("ModelRes"), node.Ids("AnimationRes"));
            // The difference may be 0 or 1: two people need two or three states.
            Expect(states.Length - models.Length is 0 or 1, node, "needs a state for each person");
            // The last state belongs to the last model and those before it to the first. For
            // models A and B, states s0, s1, s2 are checked as A, A, B; for A alone, both of two
            // states go to A.
            foreach (var (index, state) in states.Index())
                ExpectState(node, tables.PathOf(index == states.Length - 1 ? models[^1] : models[0]), state);
        }

        foreach (var item in tables.All["ClothesInfo"].Where(item => item.Has("AnimationRes")))
        {
            // An item does not say which heroine wears it, so its state must exist in all her
            // rigs.
            foreach (var heroine in statesOfRigs.Keys.Where(model => model.StartsWith("Models/NZ_")))
                ExpectState(item, heroine, item.Number("AnimationRes"));
        }

        void ExpectState(ShippedRow row, string model, int resource)
        {
            var state = Path.GetFileName(tables.PathOf(resource));
            // An unknown model gets an empty list and is reported like a missing state, instead of
            // throwing.
            Expect(statesOfRigs.GetValueOrDefault(model, []).Contains(state), row, $"{model} has no state \"{state}\"");
        }
    });

    [Fact]
    public void Every_text_that_the_code_or_a_layout_names_exists() => InBothLanguages(tables =>
    {
        // The statistics name posts, whose identifiers look like those of texts.
        var code = Files("src", "*.cs").Where(source => !source.File.Contains("statistics"));
        foreach (var (file, text) in Files("content", "*.xml").Concat(code))
        {
            // The pattern matches seven digits, which fit an int, so Parse cannot overflow.
            foreach (var id in TextIdentifier().Matches(text).Select(match => int.Parse(match.Value)))
                Require(tables.Find("LanguageInfo", id), file, $"there is no text {id}");
        }

        foreach (var text in tables.All["LanguageInfo"])
            Expect(text["Content"].Trim() != "", text, "is empty");
    });

    [Fact]
    public void Every_testimony_of_a_fixed_page_has_its_button() => InBothLanguages(tables =>
    {
        // All layouts are joined into one text, as the button may be in any of them. The
        // identifier is searched with its quotes, so it does not match inside a longer number.
        var layouts = string.Concat(Files("content", "*.xml").Select(layout => layout.Text));
        foreach (var page in tables.Results.Where(page => page.Has("Special") || !page.Has("EntryPictureID")))
            Expect(!page.Has("PlayerOS") || layouts.Contains($"\"{page.Id}\""), page, "no layout picks it up");
    });

    [Fact]
    public void Pictures_hold_no_words()
    {
        // A word drawn into a picture would be the same in both languages, and in some other font.
        foreach (var (file, text) in Files("content", "*.svg"))
        {
            // LocalName ignores the SVG namespace; a comparison with the full name would miss the
            // element.
            Expect(!XElement.Parse(text).DescendantsAndSelf().Any(element => element.Name.LocalName is "text"),
                file, "draws words");
        }

        AssertNoFaults();
    }

    private static string ContentFile(string name) => Path.Combine(ShippedTables.Content, name);

    /// <summary>
    /// A rig either holds its states itself or names a shared .anim file in "animator", and both
    /// places are read. Without that attribute the rig is read twice, which is harmless because
    /// callers only ask whether a name is contained.
    /// </summary>
    private static string[] StatesOf(string rigFile)
    {
        var rig = XElement.Load(rigFile);
        var shared = (string?)rig.Attribute("animator") is { } path ? XElement.Load(ContentFile(path + ".anim")) : rig;
        return [.. new[] { rig, shared }.Descendants("state").Attributes("name").Select(name => name.Value)];
    }

    // 1000000 and 1000001 are left out: in the code they bound the identifiers of posts.
    [GeneratedRegex(@"\b(?!100000[01])(1[01]00\d{3}|12\d{5})\b")]
    private static partial Regex TextIdentifier();
}

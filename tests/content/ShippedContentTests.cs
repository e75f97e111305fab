/*
 * Checks that the shipped tables and layouts agree between the languages, can be drawn with the
 * font and fit the screen. Most tests go through InBothLanguages, which runs one check on the
 * English and then the Chinese tables. Expect and Require note a fault and carry on, and
 * AssertNoFaults fails the test at the end with the whole list. A test that does not use
 * InBothLanguages has to call AssertNoFaults itself, or its faults go unseen.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace LastSeen.Tests;

/// <summary>Checks what the game takes on trust from its tables. A failure lists the rows at fault.</summary>
public sealed partial class ShippedContentTests
{
    /// <summary>
    /// Loaded once and shared by the tests, so a check must not change them.
    /// </summary>
    private static readonly ShippedTables English = new(english: true);
    private static readonly ShippedTables Chinese = new(english: false);

    /// <summary>
    /// xUnit creates a new instance for each test, so faults do not carry over from one test to the
    /// next.
    /// </summary>
    private readonly List<string> faults = [];

    [Fact]
    public void Both_languages_have_the_same_structure() => InBothLanguages(tables =>
    {
        // A picture that holds words exists once for each language.
        string[] mayDiffer = ["SummaryRes", "IconRes", "EntryPictureID", "DailyTrendID"];
        // Each pass looks only for its own rows in the other language. A row that exists on one
        // side alone is therefore found in just one of the two passes.
        var other = tables == English ? Chinese : English;
        foreach (var (name, rows) in tables.All)
        {
            Expect(rows.DistinctBy(row => row.Id).Count() == rows.Length, name, "an identifier is used twice");
            foreach (var row in rows)
            {
                if (Require(other.Find(name, row.Id), row, "the other language lacks this row") is not { } twin)
                    continue;

                foreach (var column in row.Columns.Except(mayDiffer))
                {
                    // Numbers and lists of them, such as "12,-3", must be identical; other text
                    // need only be present or absent on both sides. LanguageInfo is held to
                    // presence alone, even where its text is a number. An empty cell facing "0"
                    // passes from the empty side, as Has treats both as absent, but fails from the
                    // side of the "0".
                    var same = IdList().IsMatch(row[column]) && name != "LanguageInfo"
                        ? row[column] == twin[column]
                        : row.Has(column) == twin.Has(column);
                    Expect(same, row, $"{column} differs between the languages");
                }

                // The chat tells a reply by its speaker, whatever the language.
                Expect(name != "PlotMsgInfo" || !ShippedTables.IsReply(row) || row["Speaker"] == twin["Speaker"],
                    row, "a reply keeps its speaker in both languages");
            }
        }

        foreach (var chapter in tables.Chapters)
        {
            // The chapter's own identifier leads to the unsuffixed path, and SummaryRes to the one
            // for this language. If 605 gives SummaryInfo05, the English chapter must name
            // SummaryInfo05_English.
            var own = tables.PathOf(chapter.Id);
            Expect(own != "", chapter, "the resource table has no row with the chapter's identifier");
            Expect(tables.PathOf(chapter.Number("SummaryRes")) == own + (tables.IsEnglish ? "_English" : ""),
                chapter, "names the wrong node table");
        }

        Expect(tables.PathOf(605) == "Configs/Summarys/SummaryInfo05", "ResInfo", "605 is not the default node table");
    });

    [Fact]
    public void The_font_has_every_character() => InBothLanguages(tables =>
    {
        using var player = new Player(Setup.Bare).Steps();
        foreach (var row in tables.All.Values.SelectMany(rows => rows))
            ExpectGlyphs(row, string.Concat(row.Columns.Select(column => row[column])));
        foreach (var (file, text) in Files("content", "*.xml"))
            ExpectGlyphs(file, text);

        void ExpectGlyphs(object place, string text)
        {
            // Runes keep a surrogate pair together as one character. Control characters such as
            // line breaks need no glyph.
            foreach (var rune in text.EnumerateRunes().Distinct().Where(rune => !Rune.IsControl(rune)))
                Expect(Typeface.Regular.Has(rune.Value) && Typeface.Bold.Has(rune.Value), place, $"no glyph {rune}");
        }
    });

    [Fact]
    public void The_chinese_is_written_in_simplified_characters()
    {
        // Common characters whose simplified form differs: a slip into the traditional script shows among them.
        const string Traditional = "們個這來說時會對還為過後裡麼學頭問題點請選擇檔準備證據電話號碼圖書館歡網頁開關買賣錢貓雞魚鳥馬車門間"
            + "聽見覺認識讓記憶愛應該動發現實際體驗劇續戲詞紅綠藍黃灣島風雲陽陰樂藝術";
        var layouts = Files("content", "*.xml").Select(layout => (Place: (object)layout.File, layout.Text));
        var rows = Chinese.All.Values.SelectMany(table => table)
            .Select(row => (Place: (object)row, Text: string.Concat(row.Columns.Select(column => row[column]))));
        foreach (var (place, text) in layouts.Concat(rows))
        {
            // Each character is reported once per row or layout, however often it occurs.
            var found = text.Where(Traditional.Contains).Distinct().ToArray();
            Expect(found.Length == 0, place, $"traditional {new string(found)}");
        }

        AssertNoFaults();
    }

    [Fact]
    public void Lines_fit_their_boxes_and_their_placeholders_can_be_filled() => InBothLanguages(tables =>
    {
        // The limits count UTF-16 units, first for a line and then for an option.
        var (longestLine, longestOption) = tables.IsEnglish ? (140, 64) : (58, 26);
        foreach (var chapter in tables.Chapters)
        {
            // A chapter without an entry looks up node 0; when no such node is found, one name is
            // expected.
            var nameChoice = tables.Node(chapter.Id, FixedNodes.NameChoices.GetValueOrDefault(chapter.Id));
            var names = nameChoice?["SpecialSpeaker"].Split(',').Length ?? 1;
            var options = OptionsOf(tables, chapter.Id);
            foreach (var node in tables.NodesOf(chapter.Id))
            {
                var (line, isOption) = (node["Dialogue"], options.Contains(node.Id));
                Expect(line.Length > 0 && line.Length <= (isOption ? longestOption : longestLine),
                    node, "does not fit");
                Expect(!line.Contains('<'), node, "markup would be typed out letter by letter");
                // The ** placeholder is allowed only in a line that is neither an option nor given
                // a SpecialSpeaker.
                Expect(!line.Contains("**") || !(isOption || node.Has("SpecialSpeaker")), node, "** would be shown");
                Expect(!line.Contains('+') || !isOption, node, "+ would be shown");
                ExpectNames(node, "SpecialSpeaker", names);
            }

            foreach (var message in tables.Messages.Where(message => message.Number("CheckpointId") == chapter.Id))
            {
                var line = message["Dialogue"];
                Expect(!ShippedTables.IsReply(message) || line.Length <= longestOption, message, "does not fit");
                Expect(!(message.Has("PlayerOS") || message.Has("DateTime") || ShippedTables.IsReply(message))
                    || !(line.Contains("**") || line.Contains('+')), message, "a placeholder would be shown");
                ExpectNames(message, "Nickname", names);
            }
        }

        // With three names to choose from, "A,B,C" passes and "A,B" does not. An empty column
        // passes only if the line has no + to fill.
        void ExpectNames(ShippedRow row, string column, int count) =>
            Expect(row.Has(column) ? row[column].Split(',').Length == count : !row["Dialogue"].Contains('+'),
                row, $"{column} must list {count} names");
    });

    private static IEnumerable<(string File, string Text)> Files(string folder, string pattern) =>
        Directory.EnumerateFiles(Path.Combine(ShippedTables.Repository, folder), pattern, SearchOption.AllDirectories)
            .Select(file => (Path.GetRelativePath(ShippedTables.Repository, file), File.ReadAllText(file)));

    private void InBothLanguages(Action<ShippedTables> check)
    {
        check(English);
        check(Chinese);
        // Asserting after both passes lets one failure report both languages.
        AssertNoFaults();
    }

    /// <summary>
    /// Tables without a language suffix are read by both instances, so their faults arise twice;
    /// Distinct merges them.
    /// </summary>
    private void AssertNoFaults() => Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));

    private void Expect(bool holds, object place, string otherwise)
    {
        if (!holds)
            faults.Add($"{place}: {otherwise}");
    }

    /// <summary>
    /// Returns what it was given, so after a null the fault is already noted and the caller only
    /// has to skip the row.
    /// </summary>
    private ShippedRow? Require(ShippedRow? found, object place, string otherwise)
    {
        Expect(found is not null, place, otherwise);
        return found;
    }

    [GeneratedRegex(@"^-?\d+(,-?\d+)*$")]
    private static partial Regex IdList();
}

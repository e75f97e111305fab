/*
 * Loads one language's tables from content/ into a dictionary by name and answers questions about
 * them. The constructor reads the fixed tables first, then one node table per chapter, which is
 * stored under the chapter's number. Find is the base of the lookups by identifier. Following
 * gives the next steps from a node or message, in a form that can serve Reach as its next function
 * once the chapter is fixed.
 */
using System.Text.Json;

namespace LastSeen.Tests;

/// <summary>The tables that the game loads in one language.</summary>
internal sealed class ShippedTables
{
    public const int Success = 999;
    public const int Failure = 998;

    private readonly Dictionary<string, ShippedRow[]> tables = [];

    public ShippedTables(bool english)
    {
        IsEnglish = english;
        var suffix = english ? "_English" : "";
        // These have a file for each language; those in the two loops below are the same for both.
        foreach (var name in "CheckpointInfo PlotMsgInfo SearchPageInfo PersonalPageInfo ChangeAvatarInfo".Split(' '))
            tables[name] = Read($"Configs/{name}{suffix}");
        foreach (var name in "ResInfo PlotJumpInfo FavorableInfo SubtitleInfo BuryingPointInfo".Split(' '))
            tables[name] = Read($"Configs/{name}");
        foreach (var name in "ClothesInfo ClothesFileBgInfo ShopInfo".Split(' '))
            tables[name] = Read($"Configs/{name}");
        tables["LanguageInfo"] = Read(english ? "Configs/LanguageInfo_English" : "Configs/LanguageInfo_Chinese");
        // Chapters and PathOf read CheckpointInfo and ResInfo, so both must be loaded before this
        // loop.
        foreach (var chapter in Chapters)
            tables[$"{chapter.Id}"] = Read(PathOf(chapter.Number("SummaryRes")));
    }

    public static string Repository { get; } = FindRepository();

    public static string Content => Path.Combine(Repository, "content");

    public bool IsEnglish { get; }

    public IReadOnlyDictionary<string, ShippedRow[]> All => tables;

    public ShippedRow[] Chapters => tables["CheckpointInfo"];

    public ShippedRow[] Messages => tables["PlotMsgInfo"];

    public ShippedRow[] Results => tables["SearchPageInfo"];

    public ShippedRow[] Posts => tables["PersonalPageInfo"];

    public IEnumerable<ShippedRow> Nodes => Chapters.SelectMany(chapter => NodesOf(chapter.Id));

    public static bool IsMessage(int id) => id is >= 699_999 and <= 799_999;

    public static bool IsReply(ShippedRow message) => message["Speaker"] is "选项1" or "选项2" or "选项3";

    /// <summary>Everything that can be reached from the starts, themselves included.</summary>
    public static HashSet<int> Reach(IEnumerable<int> starts, Func<int, IEnumerable<int>> next)
    {
        var reached = new HashSet<int>();
        var waiting = new Stack<int>(starts);
        while (waiting.TryPop(out var id))
        {
            // Add is false for an identifier already reached, so next runs once for each and loops
            // come to an end. With 1 leading to 2 and 2 back to 1, the second 1 is popped and adds
            // nothing.
            foreach (var following in reached.Add(id) ? next(id) : [])
                waiting.Push(following);
        }

        return reached;
    }

    public ShippedRow[] NodesOf(int chapter) => tables[$"{chapter}"];

    /// <summary>
    /// Gives the first match, or null if no row has the identifier. An unknown table name throws
    /// instead.
    /// </summary>
    public ShippedRow? Find(string table, int id) => Array.Find(tables[table], row => row.Id == id);

    public ShippedRow? Node(int chapter, int id) => Find($"{chapter}", id);

    public ShippedRow? Message(int id) => Find("PlotMsgInfo", id);

    /// <summary>
    /// An identifier present in both tables resolves to the personal page.
    /// </summary>
    public ShippedRow? Page(int id) => Find("PersonalPageInfo", id) ?? Find("SearchPageInfo", id);

    /// <summary>
    /// Joins the two cells with no separator, and gives an empty string when the resource is
    /// unknown.
    /// </summary>
    public string PathOf(int resource) =>
        Find("ResInfo", resource) is { } row ? row["RelativePath"] + row["FileName"] : "";

    /// <summary>The chain of pages that a node unlocks. A loop shows as a page that comes twice.</summary>
    public List<ShippedRow> PagesGrantedBy(ShippedRow node)
    {
        // The column that starts the chain also decides which link is followed to its end.
        var (start, link) =
            node.Has("SearchKeysID") ? ("SearchKeysID", "SearchNextID") : ("HomePageKeysID", "PageNextID");
        var chain = new List<ShippedRow>();
        var page = Page(node.Number(start));
        // Stops right after a page repeats: A to B to A yields A, B, A, which leaves the repeat
        // visible to the caller.
        for (; page is not null && chain.Count == chain.Distinct().Count(); page = Page(page.Number(link)))
            chain.Add(page);
        return chain;
    }

    /// <summary>Where play can go from a node or a message of the chapter.</summary>
    public int[] Following(int chapter, int id)
    {
        if (IsMessage(id))
            return Message(id)?.Ids("NextIds") ?? [];

        if (Node(chapter, id) is not { } node)
            return [];

        // A favorability test replaces the node's other ways on, and both of its outcomes count as
        // possible.
        if (Find("FavorableInfo", node.Number("FavorableDegreeNextIds")) is { } test)
            return [.. test.Ids("FavorableDegreeSuccessNextIds"), .. test.Ids("FavorableDegreeFailNextIds")];

        var next = node.Ids("NextIds");
        // The first matching arm wins, so the order matters. Take NextIds 10 and OptionsTrigger
        // 5,6,7: with IsChoice 2 the result is 10 and 7 itself, with IsChoice 1 it is 10 and
        // whatever follows node 7. Fewer than two triggers leave just NextIds.
        return node.Ids("OptionsTrigger") switch
        {
            _ when node.Has("MsgFinishedToId") => node.Ids("MsgFinishedToId"),
            _ when id == FixedNodes.Dresser => [FixedNodes.Camera, FixedNodes.SnackBox],
            [_, _, var otherwise] when node.Number("IsChoice") is 2 or 3 => [.. next, otherwise],
            [_, .., var fallback] => [.. next, .. Node(chapter, fallback)?.Ids("NextIds") ?? []],
            _ => next,
        };
    }

    private static ShippedRow[] Read(string path)
    {
        var root = JsonSerializer.Deserialize<JsonElement>(File.ReadAllText(Path.Combine(Content, path + ".json")));
        return [.. root.GetProperty("datas").EnumerateArray().Select(cells => new ShippedRow(path, cells))];
    }

    private static string FindRepository()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test's output folder to the one that holds the solution file; above the
        // root Parent is null and the search throws.
        while (!File.Exists(Path.Combine(folder.FullName, "LastSeen.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("These tests run inside the repository.");
        return folder.FullName;
    }
}

/// <summary>The nodes at which the game's code does something of its own.</summary>
internal static class FixedNodes
{
    public const int ProfileGuide = 6051111;
    public const int SearchGuide = 6051162;
    public const int Dresser = 6061199;
    public const int Camera = 6061202;
    public const int SnackBox = 6061205;

    /// <summary>
    /// Must stay above Scenes: static fields are initialized in textual order, and Scenes copies
    /// this array.
    /// </summary>
    public static readonly int[] HitGames = [6041715, 6041724];

    /// <summary>The diary, the doll and the jigsaw join the hit games in handing back a single next node.</summary>
    public static readonly int[] Scenes = [6051378, 6061290, 6061320, .. HitGames];

    /// <summary>
    /// Maps a chapter to the node whose SpecialSpeaker lists the names on offer.
    /// </summary>
    public static readonly Dictionary<int, int> NameChoices = new()
    {
        [601] = 1003,
        [602] = 6021004,
        [603] = 6031011,
        [605] = 6051002,
        [606] = 6061004,
    };
}

namespace LastSeen.Tools.Tables;

/// <summary>One chapter being compiled: its rows, its labels and the work that waits until all are known.</summary>
internal sealed partial class ChapterScript
{
    public const string EnglishSuffix = "_English";

    private const int SuccessNode = 999;
    private const int FailureNode = 998;
    private const int FirstMainChapter = 901;
    private const int FirstNode = 1001;
    private const int NodesPerChapter = 10_000;
    private const int FirstMessage = 700_001;
    private const int MessagesPerChapter = 5000;
    private const int FirstPost = 1_000_001;
    private const int FirstSearchPage = 2_000_001;
    private const int PagesPerChapter = 1000;
    private const int SmallIdsPerChapter = 100;

    private readonly TableSet tables;
    private readonly ResourceCatalog resources;
    private readonly Dictionary<string, ScriptPerson> people;
    private readonly List<TableRow> rows = [];
    private readonly Dictionary<string, TableRow> labels = [];
    private readonly Dictionary<TableSchema, int> nextIds = [];
    private readonly List<(ScriptPass Pass, Action Work)> postponed = [];

    private ChapterScript(int id, TableSet tables, ResourceCatalog resources, Dictionary<string, ScriptPerson> cast)
    {
        Id = id;
        this.tables = tables;
        this.resources = resources;
        people = new Dictionary<string, ScriptPerson>(cast);
    }

    public int Id { get; }

    /// <summary>The chapter's place in the lists, counted from 1.</summary>
    public int Order { get; private set; }

    public bool IsMainStory => Id >= FirstMainChapter;

    public string NodeTablePath => $"Configs/Summarys/SummaryInfo{(IsMainStory ? Id : Id % 100):00}";

    /// <summary>The names of the chapter's name choice, if it has one.</summary>
    public Bilingual? Names { get; set; }

    /// <summary>For every post and search page, the page at which its chain is unlocked.</summary>
    public Dictionary<TableRow, TableRow> ChainStarts { get; } = [];

    /// <summary>Where the kinds of which a chapter has few begin: rewind points, goals, extra people.</summary>
    private int FirstSmallId => Id * SmallIdsPerChapter + 1;

    public IEnumerable<TableRow> Rows(TableSchema schema) => rows.Where(row => row.Schema == schema);

    public TableRow AddRow(TableSchema schema, SourceLine origin)
    {
        var id = NextId(schema);
        nextIds[schema] = id + 1;
        rows.Add(tables.Add(schema, id, origin));
        return rows[^1];
    }

    public void Pin(TableSchema schema, SourceLine pin)
    {
        var id = pin.ToNumber();
        if (nextIds.TryGetValue(schema, out var next) && id < next)
            throw pin.Mistake($"Identifiers must rise, and the lines above already reach {next - 1}.");

        nextIds[schema] = id;
    }

    public void Label(SourceLine label, TableRow row)
    {
        if (label.Text is "win" or "fail" || !labels.TryAdd(label.Text, row))
            throw label.Mistake($"The label \"{label.Text}\" is taken.");
    }

    /// <param name="allowed">The tables in which the row may lie; any when none is given.</param>
    public TableRow Labelled(string label, SourceLine blame, params TableSchema[] allowed)
    {
        var row = labels.GetValueOrDefault(label) ?? throw blame.Mistake($"Nothing is labelled \"{label}\".");
        return allowed.Length == 0 || allowed.Contains(row.Schema)
            ? row
            : throw blame.Mistake($"\"{label}\" is a row of {row.Schema.Name}, which does not fit here.");
    }

    public int Destination(string label, SourceLine blame, params TableSchema[] allowed) => label switch
    {
        "win" => SuccessNode,
        "fail" => FailureNode,
        _ => Labelled(label, blame, allowed).Id,
    };

    public ScriptPerson Person(string code, SourceLine blame) =>
        people.GetValueOrDefault(code)
        ?? throw blame.Mistake($"Nobody is called \"{code}\" in cast.txt or a \"== person\".");

    public Bilingual Picture(SourceLine path) => resources.IdOf(path.ToValue(), path);

    public int Listed(string folder, string name, SourceLine blame) => resources.Listed(folder, name, blame);

    public void Later(ScriptPass pass, Action work) => postponed.Add((pass, work));

    private int NextId(TableSchema schema) => nextIds.TryGetValue(schema, out var next) ? next : FirstId(schema);

    private int FirstId(TableSchema schema) =>
        schema == Schemas.Chapters ? Id
        : schema == Schemas.Nodes ? Id * NodesPerChapter + FirstNode
        : schema == Schemas.Messages ? FirstMessage + (Order - 1) * MessagesPerChapter
        : schema == Schemas.Posts ? FirstPost + Id * PagesPerChapter
        : schema == Schemas.SearchPages ? FirstSearchPage + Id * PagesPerChapter
        : FirstSmallId;
}

/// <summary>The passes that follow the reading of a chapter. Each relies on what the ones before it wrote.</summary>
internal enum ScriptPass
{
    Links,
    Branches,
    Gates,
    Overrides,
}

namespace LastSeen.Game;

/// <summary>A configuration table: its rows in file order, kept for the run and looked up by identifier.</summary>
public abstract class ConfigTable<TRow>(Func<TRow, int> idOf) : IManager
    where TRow : class, new()
{
    private Dictionary<int, TRow> byId = [];

    public List<TRow> dataList { get; private set; } = [];

    /// <summary>The resource that start-up loads.</summary>
    protected abstract string TablePath { get; }

    /// <summary>Whether the game can start without this table.</summary>
    protected virtual bool IsOptional => false;

    /// <exception cref="TableException">The table is malformed, or missing and not optional.</exception>
    public virtual void Init()
    {
        var found = LoadConfigData(TablePath);
        if (IsOptional)
            MainManager.Instance.SingleLoadConfigCompleted();
        else if (!found)
            throw new TableException($"{TablePath}.json is missing.");
    }

    /// <summary>Replaces the rows. When there is no such table they stay empty, and the result is false.</summary>
    /// <param name="readAhead">The rows of this table, read already off the frame.</param>
    /// <exception cref="TableException">The table is malformed.</exception>
    public bool LoadConfigData(string? fileName, List<TRow>? readAhead = null)
    {
        dataList.Clear();
        byId = [];
        if (Resources.Load<TextResource>(fileName) is not { } table)
            return false;

        dataList = readAhead ?? TableReader<TRow>.Read(table.Text, $"{fileName}.json");
        foreach (var row in dataList)
            byId.TryAdd(idOf(row), row);
        if (!IsOptional)
            MainManager.Instance.SingleLoadConfigCompleted();
        return true;
    }

    public List<TRow> ParseData(string jsonData) => TableReader<TRow>.Read(jsonData, typeof(TRow).Name);

    /// <summary>The first row with this identifier, or null.</summary>
    public virtual TRow? GetData(int id) => byId.GetValueOrDefault(id);

    public List<TRow> GetDatas() => dataList;

    /// <summary>
    /// The rows of these identifiers. A save may name some that the table no longer has: they are skipped.
    /// </summary>
    public IEnumerable<TRow> RowsOf(IEnumerable<int> ids) => ids.Select(GetData).OfType<TRow>();

    /// <summary>The rows from a first one along their links, until a link leaves the range, breaks or loops.</summary>
    public IEnumerable<TRow> Chain(int first, IdRange range, Func<TRow, int> next)
    {
        var met = new HashSet<int>();
        for (var id = first; range.Contains(id) && met.Add(id) && GetData(id) is { } row; id = next(row))
            yield return row;
    }

    /// <summary>The file of a table that comes as a Chinese and an English one.</summary>
    protected static string Translated(string chinesePath) => Device.ByLanguage(chinesePath + "_English", chinesePath);
}

namespace LastSeen.Tools.Tables;

/// <summary>The rows of all tables, gathered from every source in the order in which they were read.</summary>
internal sealed class TableSet
{
    private readonly OrderedDictionary<(TableSchema Schema, int Id), TableRow> rows = [];

    public TableRow Add(TableSchema schema, int id, SourceLine origin)
    {
        if (Find(schema, id)?.Origin is { } earlier)
            throw origin.Mistake($"{schema.Name} {id} is already given at {earlier.File}:{earlier.Number}.");

        return rows[(schema, id)] = new TableRow(schema, id, origin);
    }

    public TableRow? Find(TableSchema schema, int id) => rows.GetValueOrDefault((schema, id));

    public IEnumerable<TableRow> Of(TableSchema schema) => rows.Values.Where(row => row.Schema == schema);
}

namespace LastSeen.Tools.Tables;

internal enum ColumnKind
{
    Integer,
    Text,
    Real,
    Flag,
}

internal sealed record TableColumn(string Name, ColumnKind Kind);

/// <summary>The columns of a table, in the order in which they are written. The first is the identifier.</summary>
/// <param name="declaration">Names separated by commas; all but integers end in ":text", ":real" or ":flag".</param>
internal sealed class TableSchema(string name, string declaration)
{
    public string Name => name;

    public IReadOnlyList<TableColumn> Columns { get; } = [.. declaration.Split(',').Select(Declare)];

    public TableColumn Column(string columnName, SourceLine blame) =>
        Columns.FirstOrDefault(column => column.Name.Trim() == columnName.Trim())
        ?? throw blame.Mistake($"{name} has no column \"{columnName}\".");

    private static TableColumn Declare(string column) =>
        column.Split(':') is [var columnName, var kind]
            ? new TableColumn(columnName, Enum.Parse<ColumnKind>(kind, ignoreCase: true))
            : new TableColumn(column, ColumnKind.Integer);
}

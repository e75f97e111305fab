/*
 * Holds the cells of one row by column and writes them as a JSON object in either language. Cells
 * are stored unchecked; only ToJson tests them against the kind of their column, so a bad value
 * surfaces at writing, blamed on the line that began the row.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace LastSeen.Tools.Tables;

/// <summary>One row in both languages, so that the two files of a table cannot differ in structure.</summary>
internal sealed class TableRow(TableSchema schema, int id, SourceLine origin)
{
    private static readonly JsonSerializerOptions Readable = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// The identifier goes under the first column, whatever its name: Id, ID or SearchID.
    /// </summary>
    private readonly Dictionary<TableColumn, Bilingual> cells = new() { [schema.Columns[0]] = id };

    public TableSchema Schema => schema;

    public int Id => id;

    public SourceLine Origin => origin;

    public Bilingual this[string column]
    {
        // A column that was never set reads as empty, while a name that the schema lacks is a
        // mistake.
        get => cells.GetValueOrDefault(schema.Column(column, origin), "");
        set => cells[schema.Column(column, origin)] = value;
    }

    /// <summary>
    /// Text in one language is enough.
    /// </summary>
    public bool Has(string column) => !this[column].IsEmpty;

    /// <summary>Adds an identifier to a column that holds a list.</summary>
    public void Append(string column, int item) =>
        this[column] = Has(column) ? $"{this[column].English},{item}" : $"{item}";

    public string ToJson(Func<Bilingual, string> language)
    {
        var members = schema.Columns
            .Select(column => $"\"{column.Name}\":{Token(column, language(this[column.Name]))}");
        return $"{{{string.Join(',', members)}}}";
    }

    /// <summary>
    /// Empty numbers become 0 and empty flags false. Numbers are parsed and printed anew, so "007"
    /// is written as 7, because JSON allows no leading zeros.
    /// </summary>
    private string Token(TableColumn column, string cell) => column.Kind switch
    {
        ColumnKind.Text => JsonSerializer.Serialize(cell, Readable),
        ColumnKind.Flag when cell is "" or "false" => "false",
        ColumnKind.Flag when cell is "true" => "true",
        ColumnKind.Integer or ColumnKind.Real when cell is "" => "0",
        ColumnKind.Integer when int.TryParse(cell, out var integer) => $"{integer}",
        ColumnKind.Real when decimal.TryParse(cell, out var real) => $"{real}",
        _ => throw origin.Mistake($"\"{cell}\" does not fit the column {column.Name}."),
    };
}

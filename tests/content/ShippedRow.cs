using System.Text.Json;

namespace LastSeen.Tests;

/// <summary>A row of a shipped table, read without the game's help so that a fault can be placed.</summary>
internal sealed class ShippedRow(string file, JsonElement cells)
{
    public int Id { get; } = cells.EnumerateObject().First().Value.GetInt32();

    public IEnumerable<string> Columns => cells.EnumerateObject().Select(cell => cell.Name);

    public string this[string column] => cells.GetProperty(column).ToString();

    public int Number(string column) => cells.GetProperty(column).GetInt32();

    public bool Flag(string column) => cells.GetProperty(column).GetBoolean();

    public int[] Ids(string column) =>
        [.. this[column].Split(',', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];

    public bool Has(string column) => this[column] is not ("" or "0");

    public override string ToString() => $"{file}.json, row {Id}";
}

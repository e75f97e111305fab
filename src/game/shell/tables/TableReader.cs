using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Json;

namespace LastSeen.Game;

/// <summary>Reads the array "datas" of a table's text. Each public field of a row is filled from its column.</summary>
internal static class TableReader<TRow>
    where TRow : class, new()
{
    private static readonly Column[] Columns =
        [.. typeof(TRow).GetFields(BindingFlags.Instance | BindingFlags.Public).Select(field => new Column(field))];

    /// <param name="file">What a complaint calls the table.</param>
    public static List<TRow> Read(string json, string file)
    {
        using var document = Parse(json, file);
        if (Member(document.RootElement, "datas"u8) is not { ValueKind: JsonValueKind.Array } datas)
            throw new TableException($"{file} has no array \"datas\".");

        var rows = new List<TRow>(datas.GetArrayLength());
        foreach (var element in datas.EnumerateArray())
        {
            var row = new TRow();
            foreach (var column in Columns)
            {
                if (column.Fill(row, Member(element, column.Key)) is { } complaint)
                    throw new TableException($"{file}, row {rows.Count + 1}, column \"{column.Name}\": {complaint}.");
            }

            rows.Add(row);
        }

        return rows;
    }

    private static JsonDocument Parse(string json, string file)
    {
        try
        {
            return JsonDocument.Parse(json);
        }
        catch (JsonException failure)
        {
            throw new TableException(
                $"{file}, line {failure.LineNumber + 1}, position {failure.BytePositionInLine + 1}: this is not JSON.");
        }
    }

    private static JsonElement? Member(JsonElement element, ReadOnlySpan<byte> key) =>
        element.ValueKind == JsonValueKind.Object && element.TryGetProperty(key, out var value) ? value : null;

    /// <summary>One field of a row, and the cell from which it is filled.</summary>
    private sealed class Column(FieldInfo target)
    {
        public string Name { get; } = target.GetCustomAttribute<ColumnAttribute>()?.Name ?? target.Name;

        public byte[] Key => field ??= Encoding.UTF8.GetBytes(Name);

        /// <summary>Returns what is wrong with the cell, or null once its value is in the row.</summary>
        public string? Fill(TRow row, JsonElement? cell)
        {
            if (cell is not { } token)
                return "it is missing";

            // Every cell is read through its text, so that 12 and "12" are the same.
            var text = token.ToString();
            var (value, expected) = Convert(text);
            if (value is null)
                return $"\"{text}\" is not {expected}";

            target.SetValue(row, value);
            return null;
        }

        private (object? Value, string Expected) Convert(string text) => Type.GetTypeCode(target.FieldType) switch
        {
            TypeCode.Int32 =>
                (int.TryParse(text, CultureInfo.InvariantCulture, out var whole) ? whole : null, "a whole number"),
            TypeCode.Single =>
                (float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null, "a number"),
            TypeCode.Boolean => (bool.TryParse(text, out var flag) ? flag : null, "true or false"),
            _ => (text, "a text"),
        };
    }
}

using System.Text.RegularExpressions;

namespace LastSeen.Tools.Tables;

/// <summary>A line of a table source, with the indented lines under it and the place to blame for a mistake.</summary>
internal sealed partial record SourceLine(string File, int Number, string Text, List<SourceLine> Details)
{
    public string FirstWord => Text.Split(' ')[0];

    /// <summary>The line without its first word.</summary>
    public SourceLine Rest => With(Text[FirstWord.Length..]);

    public string[] Words => Text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);

    public string[] Cells => [.. CellBorder().Split(Text).Select(Unescape)];

    private bool IsIndented { get; init; }

    public static List<SourceLine> Read(string file)
    {
        var lines = new List<SourceLine>();
        List<SourceLine>? latest = null;
        foreach (var (index, raw) in System.IO.File.ReadLines(file).Index())
        {
            var line = new SourceLine(file, index + 1, raw.Trim(), []);
            if (line.Text.Length == 0 || line.Text[0] == '#')
                continue;

            if (line.Text[0] == '|' && latest is not null)
            {
                latest[^1] = latest[^1].With($"{latest[^1].Text} {line.Text}");
                continue;
            }

            // A jump stands on its own however it is indented.
            var isDetail = char.IsWhiteSpace(raw[0]) && lines.Count > 0 && !line.Text.StartsWith("->");
            latest = isDetail ? lines[^1].Details : lines;
            latest.Add(line with { IsIndented = isDetail });
        }

        return lines;
    }

    /// <summary>Reads a file of plain rows, where indentation means nothing.</summary>
    public static IEnumerable<SourceLine> ReadFlat(string file) =>
        Read(file).SelectMany(line => line.Details.Prepend(line));

    public SourceLine With(string text) => this with { Text = text.Trim() };

    public SourceException Mistake(string message) => new(File, Number, message);

    public SourceException Unexpected(string advice = "") =>
        Mistake($"\"{FirstWord}\" means nothing {(IsIndented ? "indented under that line" : "here")}. {advice}".Trim());

    public int ToNumber() => int.TryParse(Text, out var number) ? number : throw Mistake($"\"{Text}\" is no number.");

    public Bilingual ToText() =>
        Cells is [{ Length: > 0 } english, { Length: > 0 } chinese]
            ? new Bilingual(english, chinese)
            : throw Mistake("Expected English | 中文, with one plain bar between them.");

    /// <summary>A value that may be given once for both languages.</summary>
    public Bilingual ToValue() => Cells is [var both] ? both : ToText();

    private static string Unescape(string cell) =>
        cell.Trim().Replace(@"\n", "\n").Replace(@"\s", " ").Replace(@"\|", "|");

    [GeneratedRegex(@"(?<!\\)\|")]
    private static partial Regex CellBorder();
}

/*
 * Turns line-per-row sources into rows of the shared TableSet. ReadTexts and ReadResources expect
 * fixed cells, while ReadRows takes its table from the folder name and its columns from the first
 * line. ReadRows also needs the compiled chapters, because a cell may point at a label inside one
 * of them. Every mistake is thrown with the source line to blame.
 */
namespace LastSeen.Tools.Tables;

/// <summary>Reads the sources that have one row to a line: texts, resources and tables with a header.</summary>
internal sealed class PlainSources(TableSet tables, ResourceCatalog resources)
{
    public void ReadTexts(string file)
    {
        foreach (var line in SourceLine.ReadFlat(file))
        {
            if (line.Cells is not [var id, var english, var chinese])
                throw line.Mistake("Expected id | English | 中文.");

            tables.Add(Schemas.Texts, line.With(id).ToNumber(), line)["Content"] = new Bilingual(english, chinese);
        }
    }

    public void ReadResources(string file)
    {
        foreach (var line in SourceLine.ReadFlat(file))
        {
            if (line.Cells is not [var id, var path])
                throw line.Mistake("Expected id | path.");

            resources.Add(line.With(id).ToNumber(), path, line);
        }
    }

    /// <summary>The file's folder names the table.</summary>
    public void ReadRows(string file, IReadOnlyList<ChapterScript> chapters)
    {
        var lines = SourceLine.ReadFlat(file).ToList();
        // A file without a single line of content has no header and adds no rows.
        if (lines is not [var header, ..])
            return;

        var name = Path.GetFileName(Path.GetDirectoryName(file));
        var schema = Schemas.Single.FirstOrDefault(candidate => candidate.Name == name)
            ?? throw header.Mistake($"No table of plain rows is called {name}.");
        var columns = header.Cells.Select(cell => schema.Column(cell, header)).ToList();
        // The first cell of each line is parsed as the row's identifier, so no other column may
        // stand there.
        if (columns[0] != schema.Columns[0])
            throw header.Mistake($"The first column must be {schema.Columns[0].Name}.");

        foreach (var line in lines.Skip(1))
        {
            var cells = line.Cells;
            // Zip stops at the shorter side, so without this check a missing or extra cell would
            // go unnoticed.
            if (cells.Length != columns.Count)
                throw line.Mistake($"Expected {columns.Count} cells, not {cells.Length}.");

            var row = tables.Add(schema, line.With(cells[0]).ToNumber(), line);
            foreach (var (column, cell) in columns.Zip(cells).Skip(1))
            {
                // A slash marks a resource path only in an integer column; text keeps its slashes.
                // Other cells are resolved item by item, so a list may mix numbers and labels.
                row[column.Name] = column.Kind == ColumnKind.Integer && cell.Contains('/')
                    ? resources.IdOf((Bilingual)cell, line)
                    : string.Join(',', cell.Split(',').Select(item => ResolveLabel(item, line, chapters)));
            }
        }
    }

    /// <summary>
    /// With a chapter 3, "3:start" becomes the identifier of the row labelled "start" there. An
    /// item whose first half is no chapter's identifier, or that has more than one colon, stays as
    /// it is.
    /// </summary>
    private static string ResolveLabel(string item, SourceLine line, IReadOnlyList<ChapterScript> chapters) =>
        item.Trim().Split(':') is [var id, var label] && chapters.FirstOrDefault(c => $"{c.Id}" == id) is { } chapter
            ? $"{chapter.Labelled(label, line).Id}"
            : item;
}

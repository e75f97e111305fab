/*
 * Runs the whole compilation: it reads the sources into one TableSet, compiles the chapters, and
 * writes the JSON files only when everything has been read. The order of the steps matters, since
 * later sources refer to resources, people and labels that earlier ones define. A mistake while
 * reading stops the run before any table is written.
 */
namespace LastSeen.Tools.Tables;

/// <summary>Compiles tools/tables/source into the configuration tables under content/Configs.</summary>
internal sealed class TablesGenerator : IGenerator
{
    private const string Source = "tables/source";

    public string Name => "tables";

    public void Generate(Workspace workspace)
    {
        var tables = new TableSet();
        var resources = new ResourceCatalog(tables);
        var plain = new PlainSources(tables, resources);
        foreach (var file in Files(workspace, "texts"))
            plain.ReadTexts(file);
        // Listed resources must come before anything that mentions a path, or IdOf would derive an
        // identifier for a path that is given one here.
        foreach (var file in Files(workspace, "resources"))
            plain.ReadResources(file);

        var cast = ScriptPerson.ReadCast(workspace.SourcePath($"{Source}/cast.txt"), tables, resources);
        // The lines of all files in one folder form one chapter. Sorting by order also settles the
        // sequence of chapters in the paired tables.
        var chapters = Files(workspace, "chapters")
            .SelectMany(SourceLine.Read)
            .GroupBy(line => Path.GetDirectoryName(line.File))
            .Select(lines => ChapterScript.Compile([.. lines], tables, resources, cast))
            .OrderBy(chapter => chapter.Order)
            .ToList();
        // Each chapter is compiled alone, so references between chapters can be checked only when
        // all of them exist.
        chapters.ForEach(chapter => chapter.CheckAmong(chapters));
        // Plain rows come last because their cells may name labels in chapters, such as "3:start".
        foreach (var file in Files(workspace, "rows"))
            plain.ReadRows(file, chapters);

        Write(workspace, tables, chapters);
    }

    private static IEnumerable<string> Files(Workspace workspace, string folder) =>
        workspace.Sources($"{Source}/{folder}", "*.txt");

    private static void Write(Workspace workspace, TableSet tables, List<ChapterScript> chapters)
    {
        // Here the Chinese file has a suffix too; in the other pairs it has the bare name.
        WritePair($"Configs/{Schemas.Texts.Name}", Sorted(Schemas.Texts), chineseSuffix: "_Chinese");
        foreach (var chapter in chapters)
            WritePair(chapter.NodeTablePath, chapter.Rows(Schemas.Nodes));
        foreach (var schema in Schemas.Paired)
            WritePair($"Configs/{schema.Name}", chapters.SelectMany(chapter => chapter.Rows(schema)));
        foreach (var schema in Schemas.Single)
        {
            // In the other tables the order of the rows is the order on screen.
            var rows = schema == Schemas.Resources ? Sorted(schema) : tables.Of(schema);
            // With a single file only the English side is written, so a cell here should be the
            // same in both languages.
            WriteFile($"Configs/{schema.Name}", rows, cell => cell.English);
        }

        IEnumerable<TableRow> Sorted(TableSchema schema) => tables.Of(schema).OrderBy(row => row.Id);

        // Both files come from the same rows, which keeps their order and identifiers alike. The
        // sequence is run through once per language.
        void WritePair(string path, IEnumerable<TableRow> rows, string chineseSuffix = "")
        {
            WriteFile(path + chineseSuffix, rows, cell => cell.Chinese);
            WriteFile(path + ChapterScript.EnglishSuffix, rows, cell => cell.English);
        }

        void WriteFile(string path, IEnumerable<TableRow> rows, Func<Bilingual, string> language)
        {
            // Each row begins on a new line. A table without rows still gives valid JSON, with an
            // empty array.
            var body = string.Join(',', rows.Select(row => "\n" + row.ToJson(language)));
            workspace.Write($"{path}.json", $"{{\"datas\":[{body}\n]}}");
        }
    }
}

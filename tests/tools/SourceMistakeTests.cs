using LastSeen.Tools;
using LastSeen.Tools.Pictures;
using LastSeen.Tools.Tables;

namespace LastSeen.Tests;

/// <summary>A slip in a source stops its generator with the file and the line, and writes nothing.</summary>
public sealed class SourceMistakeTests : IDisposable
{
    private const string Script = """
        == chapter Spoon | 勺子
            order 2
            next 601
        == story
        place shop Shop, Noon | 面馆，正午
        stage BAO
        BAO (Angry): My spoon!
        | 我的勺子！
        # A comment and the continued line above both count as lines.
        * In your hand. | 在你手里。 -> win
        * No idea. | 不知道。 -> fail
        """;

    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory();

    public void Dispose() => root.Delete(recursive: true);

    [Theory]
    [InlineData("order 2", "order 1", 1, "Chapter 601 already has")]
    [InlineData("next 601", "next 699", 3, "no chapter 699")]
    [InlineData("Shop, Noon", "Shop", 5, "one comma")]
    [InlineData("stage BAO", "  stage BAO", 6, "indented")]
    [InlineData("stage BAO", "stage", 7, "BAO is not on stage")]
    [InlineData("(Angry)", "(angry)", 7, "There are: Angry, Idle.")]
    [InlineData("(Angry):", "(Angry)：", 7, "plain colon")]
    [InlineData("-> win", "-> won", 10, "Nothing is labelled \"won\"")]
    [InlineData(" -> fail", "", 11, "leads nowhere")]
    public void A_slip_in_a_script_is_blamed_on_its_line(string right, string wrong, int line, string words)
    {
        Write("tables/source/texts/names.txt", "1 | Bao | 老包");
        Write("tables/source/cast.txt", "BAO | 101 | 1 | BAO | BAO |");
        Write("tables/source/resources/story.txt",
            "101 | Models/BAO\n2 | Textures/Backgrounds/shop\n3 | Animations/Idle\n4 | Animations/Angry");
        Write("tables/source/chapters/601/story.txt", Script.Replace("order 2", "order 1"));
        Write("tables/source/chapters/603/empty.txt", "");
        var file = Write("tables/source/chapters/602/story.txt", Script.Replace(right, wrong));

        AssertBlames(new TablesGenerator(), file, line, words);
    }

    [Theory]
    [InlineData("""<include picture="Textures/nowhere"/>""", "no picture Textures/nowhere")]
    [InlineData("""<include picture="Textures/photo"/>""", "includes itself")]
    [InlineData("""<include picture="Textures/wall" view="0 0 10"/>""", "must hold 4")]
    [InlineData("""<include picture="Textures/wall" view="0 0 10 0"/>""", "has no size")]
    [InlineData("""<include x="4"/>""", "needs \"picture\"")]
    [InlineData("""<rect width=4/>""", "unexpected token")]
    public void A_slip_in_a_picture_is_blamed_on_its_line(string element, string words)
    {
        Write("pictures/source/wall.svg", """<svg width="20" height="20"/>""");
        var file = Write("pictures/source/photo.svg", $"<svg>\n<!-- a note -->\n{element}\n</svg>");

        AssertBlames(new PictureGenerator(), file, line: 3, words);
    }

    private void AssertBlames(IGenerator generator, string file, int line, string words)
    {
        var workspace = new Workspace(root.FullName, checkOnly: false);

        var mistake = Assert.Throws<SourceException>(() => generator.Generate(workspace));

        Assert.Contains($"{file}:{line}: ", mistake.Message.Replace('\\', '/'));
        Assert.Contains(words, mistake.Message);
        Assert.False(Directory.Exists(workspace.ContentPath("")));
    }

    private string Write(string source, string text)
    {
        var file = new FileInfo(Path.Combine(root.FullName, "tools", source));
        file.Directory?.Create();
        File.WriteAllText(file.FullName, text);
        return source;
    }
}

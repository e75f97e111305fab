using System.Buffers.Binary;
using LastSeen.Tools;
using SkiaSharp;

namespace LastSeen.Tests;

/// <summary>The content's pictures are recorded when the content is made, and the game draws them from there.</summary>
public sealed class RecordingsTests : IDisposable
{
    private const string Rig = """
        <rig>
          <part name="body" box="2 2 4 4" pivot="4 4"><svg><circle cx="4" cy="4" r="2" fill="#336699"/></svg></part>
          <part name="joint" pivot="0 0"/>
        </rig>
        """;

    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory();

    private string Recorded => Path.Combine(root.FullName, "content", PictureRecordings.FileName);

    public void Dispose() => root.Delete(recursive: true);

    [Fact]
    public void Every_picture_of_the_content_is_recorded_and_draws_as_its_text_does()
    {
        var content = Path.Combine(Workspace.FindRoot(), "content");
        var recordings = PictureRecordings.Open(Path.Combine(content, PictureRecordings.FileName), NoLog);
        Assert.NotNull(recordings);
        var texts = RecordingsGenerator.Texts(content).ToList();
        var allocated = 0L;
        foreach (var (index, text) in texts.Index())
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            using var recorded = recordings.Find(text);
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;

            // One that is not would be read while the game plays, and any that cannot be read would show empty.
            Assert.NotNull(recorded);
            if (index % 50 == 0)
            {
                using var read = Picture.Record(SvgSafety.Clean(text, []));
                Assert.Equal(Pixels(read!), Pixels(recorded));
            }
        }

        // Reading the texts would leave the collector a document of their elements: hundreds of megabytes in all. A
        // recording costs a few hundred bytes, and now and then the table of native objects grows.
        Assert.InRange(allocated, 0, texts.Count * 2048L);
    }

    [Fact]
    public void The_file_is_made_again_when_a_picture_changes_and_only_then()
    {
        var (red, blue) = (RendererTests.Square("#ff0000"), RendererTests.Square("#0000ff"));
        var outside = """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><image href="/etc/hosts"/></svg>""";
        Write("Textures/square.svg", red);
        Write("Textures/outside.svg", outside);
        Write("Models/Mannequin.rig", Rig);
        Generate(checkOnly: false);
        var made = File.ReadAllBytes(Recorded);

        var recordings = PictureRecordings.Open(Recorded, NoLog)!;
        Assert.NotNull(recordings.Find(red));
        Assert.NotNull(recordings.Find(RigPart.Drawings(Path.Combine(root.FullName, "content/Models/Mannequin.rig")).Single()));
        // Listed, but left for the game to read, so that it says in the log what it ignores.
        Assert.Null(recordings.Find(outside));
        Assert.Empty(Generate(checkOnly: true));
        Generate(checkOnly: false);
        Assert.Equal(made, File.ReadAllBytes(Recorded));

        Write("Textures/square.svg", blue);
        Assert.Null(recordings.Find(blue));
        Assert.Equal([PictureRecordings.FileName], Generate(checkOnly: true));
        Assert.Equal(made, File.ReadAllBytes(Recorded));
        Generate(checkOnly: false);
        var remade = PictureRecordings.Open(Recorded, NoLog)!;
        Assert.NotNull(remade.Find(blue));
        Assert.Null(remade.Find(red));
        // A game that opened the old file still draws from it whole: the new one took its place, not its bytes.
        using var old = recordings.Find(red);
        using var read = Picture.Record(red);
        Assert.Equal(Pixels(read!), Pixels(old!));
    }

    [Theory]
    [InlineData("made by other readers")]
    [InlineData("cut short in its list")]
    [InlineData("cut short in its last drawing")]
    [InlineData("pointing so far that the end overflows")]
    public void A_file_that_cannot_serve_is_passed_over_with_a_word(string damage)
    {
        Write("Textures/square.svg", RendererTests.Square("#ff0000"));
        Write("Textures/other.svg", RendererTests.Square("#00ff00"));
        Generate(checkOnly: false);
        var bytes = File.ReadAllBytes(Recorded);
        // The first entry follows the magic, the stamp's length, the stamp and the count; its offset follows its key.
        var firstOffsetAt = 12 + BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(4)) + 16;
        bytes = damage switch
        {
            "made by other readers" => [.. bytes[..8], (byte)(bytes[8] ^ 1), .. bytes[9..]],
            "cut short in its list" => bytes[..40],
            "cut short in its last drawing" => bytes[..^1],
            _ => [.. bytes[..firstOffsetAt], .. BitConverter.GetBytes(long.MaxValue), .. bytes[(firstOffsetAt + 8)..]],
        };
        File.WriteAllBytes(Recorded, bytes);

        var said = new List<string>();
        Assert.Null(PictureRecordings.Open(Recorded, (_, line) => said.Add(line)));
        Assert.Single(said);
        Assert.Equal([PictureRecordings.FileName], Generate(checkOnly: true));
        Assert.Null(PictureRecordings.Open(Path.Combine(root.FullName, "nowhere"), (_, line) => said.Add(line)));
        Assert.Single(said);
    }

    private static void NoLog(LogLevel level, string line) => Assert.Fail(line);

    private static byte[] Pixels(SKPicture picture)
    {
        using var bitmap = new SKBitmap(48, 48);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(48 / picture.CullRect.Width, 48 / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return bitmap.Bytes;
    }

    private void Write(string relativePath, string text)
    {
        var path = Path.Combine(root.FullName, "content", relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    private List<string> Generate(bool checkOnly)
    {
        var workspace = new Workspace(root.FullName, checkOnly);
        new RecordingsGenerator().Generate(workspace);
        return workspace.StaleFiles;
    }
}

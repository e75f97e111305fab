using LastSeen.Engine;

namespace LastSeen.Tools;

/// <summary>
/// Records the drawing of every SVG picture and rig part of the content, so that the game need not read their SVG
/// text while it plays. The file is made again only when the pictures or the readers have changed.
/// </summary>
internal sealed class RecordingsGenerator : IGenerator
{
    public string Name => "recordings";

    public Phase Phase => Phase.Recordings;

    public void Generate(Workspace workspace)
    {
        var texts = Texts(workspace.ContentPath("")).ToList();
        var keys = texts.Select(PictureRecordings.KeyOf).ToHashSet();
        workspace.Write(
            PictureRecordings.FileName,
            file => PictureRecordings.KeysOf(file)?.SetEquals(keys) == true,
            output => PictureRecordings.Write(output, texts));
    }

    /// <summary>Every text that the game reads as an SVG picture, in the same order on any system.</summary>
    internal static IEnumerable<string> Texts(string content) =>
        Workspace.InOrder(content, "*.svg").Select(File.ReadAllText)
            .Concat(Workspace.InOrder(content, "*.rig").SelectMany(RigPart.Drawings));
}

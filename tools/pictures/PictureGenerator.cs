using System.Xml.Linq;

namespace LastSeen.Tools.Pictures;

/// <summary>Copies hand-drawn pictures into the content, putting other pictures in place of their includes.</summary>
internal sealed class PictureGenerator : IGenerator
{
    private const string SourceFolder = "pictures/source";
    private const string TargetFolder = "Textures/";

    public string Name => "pictures";

    public Phase Phase => Phase.Photographs;

    public void Generate(Workspace workspace)
    {
        var folder = workspace.SourcePath(SourceFolder);
        foreach (var file in workspace.Sources(SourceFolder, "*.svg"))
        {
            var name = Path.GetRelativePath(folder, file).Replace('\\', '/');
            workspace.Write(TargetFolder + name, Compose(workspace, file, []).ToString());
        }
    }

    private static XElement Compose(Workspace workspace, string file, string[] includers)
    {
        var root = SourceXml.Load(file);
        var elements = root.Descendants().Where(element => element.Name.LocalName == "include").ToList();
        foreach (var (index, element) in elements.Index())
        {
            var picture = element.Text("picture");
            var included = Find(workspace, picture) ?? throw element.Mistake($"There is no picture {picture}.");
            if (includers.Contains(included))
                throw element.Mistake($"{picture} includes itself.");

            var shown = Compose(workspace, included, [.. includers, file]);
            element.ReplaceWith(new Include(element).Place(shown, $"i{index}"));
        }

        return root;
    }

    /// <summary>Prefers a picture's source, so that the order in which sources are built does not matter.</summary>
    private static string? Find(Workspace workspace, string picture)
    {
        var source = workspace.SourcePath($"{SourceFolder}/{picture.Replace(TargetFolder, "")}.svg");
        return new[] { source, workspace.ContentPath(picture + ".svg") }.FirstOrDefault(File.Exists);
    }
}

using System.Xml;
using System.Xml.Linq;

namespace LastSeen.Tools.Pictures;

/// <summary>Copies hand-drawn pictures into the content, putting other pictures in place of their includes.</summary>
internal sealed class PictureGenerator : IGenerator
{
    private const string SourceFolder = "pictures/source";
    private const string TargetFolder = "Textures/";

    public string Name => "pictures";

    // Late, because a photograph may show a place or a face that another generator draws.
    public int Order => 900;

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
        var root = Load(file);
        var elements = root.Descendants().Where(element => element.Name.LocalName == "include").ToList();
        foreach (var (index, element) in elements.Index())
        {
            var include = new Include(file, element);
            var included = Find(workspace, include.Picture) ?? throw include.Mistake($"no picture {include.Picture}");
            if (includers.Contains(included))
                throw include.Mistake($"{include.Picture} includes itself");

            element.ReplaceWith(include.Place(Compose(workspace, included, [.. includers, file]), $"i{index}"));
        }

        return root;
    }

    /// <summary>Prefers a picture's source, so that the order in which sources are built does not matter.</summary>
    private static string? Find(Workspace workspace, string picture)
    {
        var source = workspace.SourcePath($"{SourceFolder}/{picture.Replace(TargetFolder, "")}.svg");
        return new[] { source, workspace.ContentPath(picture + ".svg") }.FirstOrDefault(File.Exists);
    }

    private static XElement Load(string file)
    {
        try
        {
            var root = XElement.Load(file, LoadOptions.SetLineInfo);
            root.DescendantNodes().OfType<XComment>().Remove();
            return root;
        }
        catch (XmlException mistake)
        {
            throw new SourceException(file, mistake.LineNumber, mistake.Message);
        }
    }
}

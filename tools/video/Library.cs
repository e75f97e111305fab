using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace LastSeen.Tools.Video;

/// <summary>The game's own pictures, people and lettering, as markup that a frame can take in.</summary>
internal sealed class Library(Workspace workspace, Lettering lettering)
{
    private readonly ConcurrentDictionary<string, string> pictures = new();
    private readonly ConcurrentDictionary<string, Puppet> puppets = new();

    public Lettering Lettering => lettering;

    /// <summary>Its identifiers gain the picture's name in front, so that two pictures never share one.</summary>
    public string Picture(string path) => pictures.GetOrAdd(path, _ => Regex.Replace(
        string.Concat(SourceXml.Load(workspace.ContentPath($"Textures/{path}.svg")).Elements()),
        "(?<= id=\"|url\\(#|href=\"#)",
        Prefix(path)));

    public static string Prefix(string path) => path.Replace('/', '-') + "-";

    public Puppet Puppet(string model) =>
        puppets.GetOrAdd(model, _ => new Puppet(SourceXml.Load(workspace.ContentPath($"Models/{model}.rig"))));
}

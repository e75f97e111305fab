using System.Xml.Linq;

namespace LastSeen.Tools.Wardrobe;

/// <summary>The files under tools/wardrobe/art.</summary>
internal sealed class WardrobeArt
{
    private readonly Workspace workspace;
    private readonly XElement body;
    private readonly Dictionary<string, XElement> shapes;

    public WardrobeArt(Workspace workspace)
    {
        this.workspace = workspace;
        body = Load("body");
        shapes = body.Descendants("shape").ToDictionary(shape => shape.Text("id"));
        Appearances = [.. Load("appearances").Elements()];
        Garments = [.. Enum.GetValues<Slot>().SelectMany(LoadSlot)];
        States = Load("states");
    }

    public IReadOnlyList<XElement> Appearances { get; }

    public IReadOnlyList<Garment> Garments { get; }

    public XElement States { get; }

    public IEnumerable<XElement> Body(string piece) => body.Elements(piece);

    /// <summary>What these pieces have in one layer, if anything, in the palette's skin colours.</summary>
    public string Draw(IEnumerable<XElement> pieces, Layer layer, XElement palette)
    {
        var pen = new Pen(shapes, palette, layer.Bend) { Space = layer.Space };
        return string.Concat(pieces.Elements("layer").Where(art => art.Text("name") == layer.Name).Select(pen.Draw));
    }

    private IEnumerable<Garment> LoadSlot(Slot slot) =>
        Load($"{slot}".ToLowerInvariant()).Elements().Select((item, index) => new Garment(slot, index + 1, item));

    private XElement Load(string name)
    {
        var path = workspace.SourcePath($"wardrobe/art/{name}.xml");
        var file = XElement.Load(path, LoadOptions.SetLineInfo | LoadOptions.SetBaseUri);
        var stray = file.Descendants("layer").FirstOrDefault(art =>
            art.Attribute("name") is { } layer && Layer.All.All(known => known.Name != layer.Value));
        return stray is null ? file : throw stray.Mistake($"No layer is called {stray.Text("name")}.");
    }
}

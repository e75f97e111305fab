/*
 * Loads the body, appearances, garments and states once, in the constructor, and then draws chosen
 * pieces of them one layer at a time. Load reads each file and rejects unknown layer names, so a
 * misspelt layer stops the run instead of silently going undrawn. Draw picks the matching layers
 * and hands them to a Pen, which takes outlines from the body file's shapes and colours from the
 * palette it is given.
 */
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
        // Two shapes with the same id make this throw, so ids are unique across the whole body
        // file.
        shapes = body.Descendants("shape").ToDictionary(shape => shape.Text("id"));
        Appearances = [.. Load("appearances").Elements()];
        // GetValues goes by number, so garments are ordered by slot and then by place in their
        // file. Each slot needs a file, even an empty one.
        Garments = [.. Enum.GetValues<Slot>().SelectMany(LoadSlot)];
        States = Load("states");
        CheckGarments();
    }

    public IReadOnlyList<XElement> Appearances { get; }

    public IReadOnlyList<Garment> Garments { get; }

    public XElement States { get; }

    public IEnumerable<XElement> Body(string piece) => body.Elements(piece);

    /// <summary>What these pieces have in one layer, if anything, in the palette's skin colours.</summary>
    public string Draw(IEnumerable<XElement> pieces, Layer layer, XElement palette)
    {
        var pen = new Pen(shapes, palette, layer.Bend) { Space = layer.Space };
        // Only direct children named "layer" count. Pieces with nothing in this layer give an
        // empty string.
        return string.Concat(pieces.Elements("layer").Where(art => art.Text("name") == layer.Name).Select(pen.Draw));
    }

    /// <summary>
    /// The number is the item's place in its file, from 1, so an item inserted in the middle
    /// renumbers those after it.
    /// </summary>
    private IEnumerable<Garment> LoadSlot(Slot slot) =>
        Load($"{slot}".ToLowerInvariant()).Elements().Select((item, index) => new Garment(slot, index + 1, item));

    private XElement Load(string name)
    {
        var file = SourceXml.Load(workspace.SourcePath($"wardrobe/art/{name}.xml"));
        var known = Layer.All.Select(layer => layer.Name).Distinct().ToList();
        var stray = file.Descendants("layer")
            .FirstOrDefault(art => art.Attribute("name") is { } layer && !known.Contains(layer.Value));
        return stray is null
            ? file
            : throw stray.Mistake($"No layer is called {stray.Text("name")}. There are: {string.Join(", ", known)}.");
    }

    private void CheckGarments()
    {
        // One set serves all slots, so a hat and a dress cannot share a name either.
        var names = new HashSet<string>();
        foreach (var garment in Garments)
        {
            if (!names.Add(garment.Name))
                throw garment.Art.Mistake($"Another item is called {garment.Name}, and the two would share an icon.");
            if (!garment.Art.HasElements || garment.Art.Elements().Any(child => child.Name != "layer"))
                throw garment.Art.Mistake("An item holds one <layer> or more, and nothing else.");
        }
    }
}

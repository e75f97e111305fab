/*
 * Collects one part's drawing, pivot and bindings through chained calls, until RigSource asks for
 * its XML or its still picture. The placement is applied as values come in, so what is stored is
 * already in the rig's space. Bindings tie the part to named parameters, and they serve twice:
 * ToXml writes them out, and ShowsAt reads them back to decide visibility.
 */
using System.Xml.Linq;

namespace LastSeen.Tools.Rigs;

/// <summary>
/// One part of a rig being drawn, with its bindings. Points and distances are in its placement's space.
/// </summary>
internal sealed class PartSource(string name, string? parent, string svg, Placement placement)
{
    private readonly List<XElement> bindings = [];
    /// <summary>
    /// Until Pivot is called, the part turns about the origin of its placement.
    /// </summary>
    private (double X, double Y) pivot = placement.Map(0, 0);

    public string Svg { get; } = placement.Map(svg);

    public PartSource Pivot(double x, double y)
    {
        pivot = placement.Map(x, y);
        return this;
    }

    /// <summary>
    /// Distances take the placement's scale but not its offset, as they are relative: x 10 at scale
    /// 0.5 is stored as 5.
    /// </summary>
    public PartSource Move(string by, double x, double y) =>
        Bind("move", by, ("x", x * placement.Scale), ("y", y * placement.Scale));

    public PartSource Turn(string by, double degrees) => Bind("turn", by, ("degrees", degrees));

    /// <summary>
    /// These are factors, not distances, so the placement's scale does not apply.
    /// </summary>
    public PartSource Scale(string by, double x, double y) => Bind("scale", by, ("x", x), ("y", y));

    public PartSource Bend(string by, double x) => Bind("bend", by, ("x", x * placement.Scale));

    public PartSource Fade(string by, double from = 0, double to = 1) => Bind("fade", by, ("from", from), ("to", to));

    /// <summary>
    /// The values are joined with spaces, and ShowsAt compares whole entries, so 1 does not match
    /// 12.
    /// </summary>
    public PartSource Show(string by, params int[] values)
    {
        bindings.Add(new XElement("show", new XAttribute("by", by), new XAttribute("at", string.Join(' ', values))));
        return this;
    }

    /// <summary>Whether the part can be seen while parameters have these values, and all others are 0.</summary>
    public bool ShowsAt(IReadOnlyDictionary<string, int> values) => bindings.All(binding =>
    {
        // A parameter that is not listed counts as 0. Every binding must agree, so a part without
        // bindings shows, and a default Fade hides its part at 0 and shows it at any other value.
        var value = values.GetValueOrDefault((string?)binding.Attribute("by") ?? "");
        return binding.Name.LocalName switch
        {
            "show" => ((string?)binding.Attribute("at") ?? "").Split(' ').Contains($"{value}"),
            "fade" => (double?)binding.Attribute(value == 0 ? "from" : "to") > 0,
            _ => true,
        };
    });

    public XElement ToXml()
    {
        var part = new XElement("part", new XAttribute("name", name));
        // A null parent leaves the attribute out, where the XAttribute constructor would throw.
        part.SetAttributeValue("parent", parent);
        part.SetAttributeValue("pivot", $"{pivot.X:0.#},{pivot.Y:0.#}");
        part.Add(bindings);
        // A joint has no drawing and so gets neither a box nor an svg element.
        if (Svg == "")
            return part;

        var box = InkBounds.Of(Svg);
        part.SetAttributeValue("box", $"{box.Left},{box.Top},{box.Width},{box.Height}");
        part.Add(XElement.Parse($"<svg>{Svg}</svg>"));
        return part;
    }

    private PartSource Bind(string kind, string by, params (string Name, double Value)[] amounts)
    {
        var attributes = amounts.Select(amount => new XAttribute(amount.Name, $"{amount.Value:0.####}"));
        bindings.Add(new XElement(kind, new XAttribute("by", by), attributes));
        return this;
    }
}

using System.Xml.Linq;

namespace LastSeen.Tools.Rigs;

/// <summary>A rig being drawn: parts from back to front.</summary>
/// <param name="unit">Pixels of the drawing in one world unit.</param>
/// <param name="originX">With <paramref name="originY"/>, the point that stands at the object's position.</param>
/// <param name="animator">The resource path of the animator file that it builds on.</param>
internal sealed class RigSource(double unit, double originX, double originY, string animator = "Models/Person")
{
    private readonly List<PartSource> parts = [];

    /// <summary>XML of the rig's own: parameters' first values, and layers that add states.</summary>
    public string Animation { get; set; } = "";

    /// <summary>Adds a part in front of all so far; one without a drawing is a joint.</summary>
    public PartSource Add(string name, string? parent, string svg = "", Placement? placement = null)
    {
        var part = new PartSource(name, parent, svg, placement ?? Placement.None);
        parts.Add(part);
        return part;
    }

    /// <summary>The parts that show at these parameter values as one unmoving drawing, for portraits.</summary>
    public string Still(params (string Parameter, int Value)[] values)
    {
        var byName = values.ToDictionary();
        return string.Concat(parts.Where(part => part.ShowsAt(byName)).Select(part => part.Svg));
    }

    public override string ToString() => new XElement(
        "rig",
        new XAttribute("unit", $"{unit:0.##}"),
        new XAttribute("origin", $"{originX:0.#},{originY:0.#}"),
        new XAttribute("animator", animator),
        XElement.Parse($"<own>{Animation}</own>").Elements(),
        parts.Select(part => part.ToXml())).ToString();
}

/*
 * Turns a rig and a pose into SVG groups, one for each part that shows, in the rig's order, so
 * that later parts cover earlier ones. Lineage gathers a part's bindings from the outermost
 * ancestor inwards, Value finds each one's number in the pose, and Opacity and Transform turn that
 * into markup. Drawing changes no state, and Library hands the same instance to all frames.
 */
using System.Xml.Linq;

namespace LastSeen.Tools.Video;

/// <summary>A rig drawn in one pose, with the origin between its eyes. Parts move stiffly: nothing bends.</summary>
internal sealed class Puppet(XElement rig)
{
    /// <summary>
    /// Names must differ, since ToDictionary throws on a repeat.
    /// </summary>
    private readonly Dictionary<string, XElement> parts = rig.Elements("part").ToDictionary(part => part.Text("name"));

    /// <summary>Parameters that the pose leaves out are 0.</summary>
    public string Draw(Dictionary<string, double> pose) => string.Concat(
        from part in rig.Elements("part")
        let bindings = Lineage(part).SelectMany(link => link.Elements()).Where(child => child.Name != "svg")
        let opacity = bindings.Aggregate(1.0, (sum, binding) => sum * Opacity(binding, Value(binding, pose)))
        where opacity > 0
        let transform = string.Concat(bindings.Select(binding => Transform(binding, Value(binding, pose))))
        let drawing = string.Concat(part.Elements("svg").Elements())
        select $"<g transform=\"{transform}\" opacity=\"{opacity:0.##}\">{drawing}</g>");

    private static double Number(XElement binding, string name) => binding.Number(name) ?? 0;

    private static double Value(XElement binding, Dictionary<string, double> pose) =>
        pose.GetValueOrDefault(binding.Text("by"));

    /// <summary>
    /// Draw multiplies these, so a hidden ancestor hides its descendants too. An "at" of "1 2"
    /// shows at 2 but not at 1.5, and a fade from .2 to 1 gives .6 at .5.
    /// </summary>
    private static double Opacity(XElement binding, double value) => binding.Name.LocalName switch
    {
        "show" => binding.Text("at").Split(' ').Contains($"{value}") ? 1 : 0,
        "fade" => double.Lerp(Number(binding, "from"), Number(binding, "to"), value),
        _ => 1,
    };

    private static string Transform(XElement binding, double value)
    {
        var (x, y) = (Number(binding, "x") * value, Number(binding, "y") * value);
        var pivot = binding.Parent?.Pair("pivot") ?? default;
        // Scaling leaves the pivot in place: with pivot.X 100 and x .2, 100 * 1.2 - 20 is 100
        // again.
        return binding.Name.LocalName switch
        {
            "move" => $"translate({x:0.##} {y:0.##}) ",
            "turn" => $"rotate({Number(binding, "degrees") * value:0.###} {pivot.X} {pivot.Y}) ",
            "scale" => $"translate({-x * pivot.X:0.##} {-y * pivot.Y:0.##}) scale({1 + x:0.####} {1 + y:0.####}) ",
            _ => "",
        };
    }

    /// <summary>
    /// The root comes first, so that a parent's transforms enclose its child's. Parents must exist
    /// and not form a loop.
    /// </summary>
    private IEnumerable<XElement> Lineage(XElement part) =>
        (string?)part.Attribute("parent") is { } parent ? Lineage(parts[parent]).Append(part) : [part];
}

/*
 * Reads one child element of a rig part into an effect, the parameter that drives it and its
 * amounts, which RigPart.Pose then applies each time it poses the part.
 */
using System.Xml.Linq;

namespace LastSeen.Engine;

/// <summary>One way in which a parameter acts on a part.</summary>
internal sealed record RigBinding(RigBinding.Effect Kind, int Parameter, Vector2 Amount, float[] ShownAt)
{
    internal enum Effect
    {
        Move,
        Turn,
        Scale,
        Bend,
        Fade,
        Show,
    }

    public static RigBinding Read(XElement element, AnimatorGraph graph)
    {
        if (!Enum.TryParse<Effect>(element.Name.LocalName, ignoreCase: true, out var kind))
            throw element.Mistake($"a part has no <{element.Name}>.");

        // Amount depends on the kind: Turn keeps radians in X, Fade its alphas at parameter values
        // 0 and 1.
        var amount = kind switch
        {
            Effect.Turn => new Vector2(float.DegreesToRadians(element.Number("degrees")), 0),
            Effect.Fade => new Vector2(element.Number("from"), element.Number("to", 1)),
            _ => new Vector2(element.Number("x"), element.Number("y")),
        };
        // Pose rounds the parameter before looking it up here, so 1.8 matches 2.
        var shownAt = kind == Effect.Show ? element.Numbers(element.Word("at")) : [];
        return new RigBinding(kind, graph.Register(element.Word("by")), amount, shownAt);
    }
}

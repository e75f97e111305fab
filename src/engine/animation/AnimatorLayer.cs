using System.Xml.Linq;

namespace LastSeen.Engine;

/// <summary>States of which one plays at a time.</summary>
internal sealed class AnimatorLayer
{
    public AnimatorLayer(XElement[] elements, AnimatorGraph graph)
    {
        Weight = elements[0].Number("weight", 1);
        Scatters = elements[0].IsSet("scatter");
        States = [.. elements.Elements("state").Select(state => new AnimatorState(state, graph))];
        Animated = [.. States.SelectMany(state => state.Curves).Select(curve => curve.Parameter).Distinct()];
        if (States.Length == 0)
            throw elements[0].Mistake("a layer needs a state.");
        if (elements.Descendants("go").FirstOrDefault(go => Find(go.Word("to")) is null) is { } astray)
            throw astray.Mistake($"this layer has no state {astray.Word("to")}.");
    }

    public float Weight { get; }

    /// <summary>Whether each animator starts the layer at a moment of its own.</summary>
    public bool Scatters { get; }

    public AnimatorState[] States { get; }

    /// <summary>The parameters that any of its states animates.</summary>
    public int[] Animated { get; }

    public AnimatorState? Find(string name) => Array.Find(States, state => state.Name == name);
}

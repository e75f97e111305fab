using System.Xml.Linq;

namespace LastSeen.Engine;

/// <summary>An animator file: parameters, flags and layers of states. Any number of animators may share one.</summary>
public sealed class AnimatorGraph
{
    private readonly XElement[] sources;

    /// <param name="sources">Each adds its states to the layers of those before it.</param>
    private AnimatorGraph(params XElement[] sources)
    {
        this.sources = sources;
        foreach (var element in sources.Elements("parameter"))
        {
            var name = element.Word("name");
            Parameters[Register(name)] = new Parameter(name, element.Number("value"), element.IsSet("stepped"));
        }

        RaisedFlags = [.. sources.Elements("flag").Where(flag => flag.IsSet("value"))
            .Select(flag => flag.Word("name"))];
        Layers =
        [
            .. sources.SelectMany(source => source.Elements("layer").Index())
                .GroupBy(layer => layer.Index, layer => layer.Item)
                .Select(layer => new AnimatorLayer([.. layer], this)),
        ];
    }

    internal static AnimatorGraph Empty => new();

    internal List<Parameter> Parameters { get; } = [];

    internal string[] RaisedFlags { get; }

    internal AnimatorLayer[] Layers { get; }

    internal static AnimatorGraph Read(string file) => new(AnimationXml.Load(file));

    /// <summary>A new graph: this one with a rig's own parameters and states.</summary>
    internal AnimatorGraph Extended(XElement rig) => new([.. sources, rig]);

    /// <summary>The parameter's index, or -1.</summary>
    internal int IndexOf(string name) => Parameters.FindIndex(parameter => parameter.Name == name);

    /// <summary>The parameter's index; naming one is what creates it.</summary>
    internal int Register(string name)
    {
        if (IndexOf(name) < 0)
            Parameters.Add(new Parameter(name, Rest: 0, IsStepped: false));
        return IndexOf(name);
    }

    /// <param name="Rest">Its value while no state animates it.</param>
    /// <param name="IsStepped">It picks a drawing, so values in between mean nothing.</param>
    internal sealed record Parameter(string Name, float Rest, bool IsStepped)
    {
        public float Blend(float from, float to, float share) =>
            IsStepped ? (share < 0.5f ? from : to) : float.Lerp(from, to, share);
    }
}

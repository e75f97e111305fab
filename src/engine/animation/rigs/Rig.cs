namespace LastSeen.Engine;

/// <summary>A character made of flat parts, from which any number of models can be made.</summary>
public sealed class Rig
{
    private readonly string name;
    private readonly AnimatorGraph graph;

    private Rig(string file)
    {
        var root = AnimationXml.Load(file);
        name = Path.GetFileNameWithoutExtension(file);
        var shared = root.Attribute("animator") is { } path
            ? Resources.Require<AnimatorGraph>(path.Value)
            : AnimatorGraph.Empty;
        graph = shared.Extended(root);
        PixelsPerUnit = root.Number("unit", Screen.PixelsPerWorldUnit);
        ToObject = Matrix3x2.CreateTranslation(-root.Point("origin")) * Matrix3x2.CreateScale(1 / PixelsPerUnit);

        var elements = root.Elements("part").ToList();
        var names = elements.ConvertAll(part => part.Word("name"));
        Parts = [.. elements.Select(part => new RigPart(part, names, graph))];
        ParentsFirst = [.. Enumerable.Range(0, Parts.Length)];
        Array.Sort(Array.ConvertAll(ParentsFirst, Depth), ParentsFirst);
        // The graph keeps the file's tree, and the parts have taken what they need of their drawings.
        elements.ForEach(part => part.Remove());

        int Depth(int part)
        {
            var depth = 0;
            for (var above = Parts[part].Parent; above >= 0; above = Parts[above].Parent)
            {
                if (++depth > Parts.Length)
                    throw elements[part].Mistake("the parents of this part form a loop.");
            }

            return depth;
        }
    }

    /// <summary>From the back to the front.</summary>
    internal RigPart[] Parts { get; }

    /// <summary>The parts' indices in an order in which they can be posed.</summary>
    internal int[] ParentsFirst { get; }

    internal float PixelsPerUnit { get; }

    /// <summary>From the drawing's pixels to the object's units, with y still pointing down.</summary>
    internal Matrix3x2 ToObject { get; }

    /// <summary>Makes a model of the rig at a path that the game relies on.</summary>
    public static SceneObject Create(string path, SceneObject? parent = null) =>
        Resources.Require<Rig>(path).Create(parent);

    /// <summary>
    /// Makes an object, named after the file, with an <see cref="Animator"/>, a <see cref="RigModel"/> and a
    /// <see cref="RigParameter"/> at "Parameters/NAME" for each parameter.
    /// </summary>
    public SceneObject Create(SceneObject? parent = null)
    {
        var model = new SceneObject(name, parent);
        var animator = model.Add<Animator>();
        animator.Graph = graph;
        model.Add(new RigModel(this, animator.Values));

        var parameters = new SceneObject("Parameters", model);
        foreach (var (index, parameter) in graph.Parameters.Index())
            new SceneObject(parameter.Name, parameters).Add(new RigParameter(animator.Values, index));
        return model;
    }

    internal static Rig Read(string file) => new(file);
}

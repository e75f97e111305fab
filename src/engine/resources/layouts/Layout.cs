namespace LastSeen.Engine;

/// <summary>A tree of objects and components described in XML, from which any number of copies can be made.</summary>
public sealed class Layout
{
    private readonly ObjectPlan root;

    private Layout(ObjectPlan root) => this.root = root;

    /// <summary>Makes a copy of the layout at a path that the game relies on.</summary>
    /// <exception cref="LayoutException">The layout is missing or damaged.</exception>
    public static SceneObject Create(string path, SceneObject? parent = null) =>
        (Resources.Load<Layout>(path) ?? throw LayoutException.Missing(path)).Create(parent);

    /// <summary>
    /// Makes a copy, named and placed as the layout says. Its created and enabled hooks run in this call.
    /// </summary>
    public SceneObject Create(SceneObject? parent = null)
    {
        var copy = Build();
        copy.SetParent(parent, keepWorldPlacement: false);
        return copy;
    }

    /// <summary>The resources that a copy names, by path and the class they are read as.</summary>
    internal IEnumerable<(string Path, Type Type)> References() => root.Resources().Distinct();

    /// <summary>Reads a layout file that may lie outside the content folder.</summary>
    public static Layout Read(string file) => new(new ObjectPlan(LayoutExpander.Expand(file)));

    /// <summary>Makes a copy that is not in the scene yet.</summary>
    internal SceneObject Build()
    {
        // Fields can refer to objects further down, so they are linked once the whole tree stands.
        var links = new List<Action>();
        var copy = root.Build(null, links);
        links.ForEach(link => link());
        return copy;
    }
}

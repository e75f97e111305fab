namespace LastSeen.Engine;

/// <summary>
/// How to build one object of a layout. An element with a Name is an object, which also gets the component that its
/// tag names; an element without one is a further component of the object around it.
/// </summary>
internal sealed class ObjectPlan
{
    private readonly string name;
    private readonly Placement placement;
    private readonly List<ComponentPlan> components = [];
    private readonly List<ObjectPlan> children = [];

    public ObjectPlan(LayoutNode node)
    {
        name = node.Required("Name").Value;
        placement = new Placement(node);
        var componentFields = node.Fields.Where(field => field.Name != "Name" && !Placement.Reads(field.Name)).ToList();
        if (node.Tag != "Object")
            components.Add(new ComponentPlan(node with { Fields = componentFields }));
        else if (componentFields is [var stray, ..])
            throw stray.Mistake("an object has no such field.");

        foreach (var child in node.Children)
        {
            if (child.Tag == "Object" || child.Field("Name") is not null)
                children.Add(new ObjectPlan(child));
            else if (child.Children.Count == 0)
                components.Add(new ComponentPlan(child));
            else
                throw new LayoutException(child.Place, $"<{child.Tag}> has children, so it needs a Name.");
        }
    }

    /// <summary>The resources that the components of this object and of those below it name.</summary>
    public IEnumerable<(string Path, Type Type)> Resources() =>
        components.SelectMany(component => component.Resources()).Concat(children.SelectMany(child => child.Resources()));

    public SceneObject Build(SceneObject? parent, List<Action> links)
    {
        var item = SceneObject.CreateDetached(name);
        placement.Apply(item);
        if (parent is not null)
            item.SetParent(parent, keepWorldPlacement: false);
        foreach (var component in components)
            component.Build(item, links);
        foreach (var child in children)
            child.Build(item, links);
        return item;
    }
}

namespace LastSeen.Engine;

/// <summary>A named node of the scene: a rectangle in its parent that carries components.</summary>
public sealed partial class SceneObject
{
    private readonly List<Component> components = [];
    private bool active;

    /// <summary>Creates an empty, active object at the origin of its parent, or of the scene.</summary>
    public SceneObject(string name, SceneObject? parent = null)
        : this(name, Stage.Current, active: true) => Attach(parent ?? Stage.Root);

    private SceneObject(string name, Stage stage, bool active)
    {
        Name = name;
        Stage = stage;
        this.active = active;
    }

    public string Name { get; set; }

    /// <summary>False once destroyed. A destroyed object can still be read and changed, to no effect.</summary>
    public bool Exists { get; private set; } = true;

    /// <summary>Whether the object itself is shown; a hidden ancestor hides it all the same.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;

            active = value;
            SynchroniseTree();
        }
    }

    /// <summary>False as soon as destruction begins, so that nothing wakes below a dying object.</summary>
    public bool ActiveInScene => active && Exists && (parent?.ActiveInScene ?? this == Stage.Root);

    internal Stage Stage { get; }

    internal List<Component> Components => components;

    public T Add<T>()
        where T : Component, new() => (T)Add(new T());

    public Component Add(Component component)
    {
        component.Object = this;
        components.Add(component);
        component.Synchronise();
        return component;
    }

    /// <summary>
    /// Adds a component by the name of its class, as layouts do. Null when no component is called so.
    /// </summary>
    public Component? Add(string className) =>
        ComponentTypes.Find(className) is { } type ? Add((Component)Activator.CreateInstance(type)!) : null;

    /// <summary>The first component of this kind, or null.</summary>
    public T? TryGet<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first component of a kind that the layout promises.</summary>
    public T Get<T>()
        where T : class => TryGet<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>Destroys the object and its descendants at the end of the frame.</summary>
    public void Destroy() => Stage.AtEndOfFrame(DestroyNow);

    /// <summary>Destroys the object and its descendants at once, even from inside one of their own handlers.</summary>
    public void DestroyNow()
    {
        if (!Exists)
            return;

        var doomed = SelfAndDescendants().ToList();
        var doomedComponents = doomed.SelectMany(item => item.components).ToList();
        doomed.ForEach(item => item.Exists = false);
        doomedComponents.ForEach(component => component.Leave());
        doomedComponents.ForEach(component => component.Finish());
        Detach();
    }

    /// <summary>Destroys every child at the end of the frame.</summary>
    public void DestroyChildren() => children.ForEach(child => child.Destroy());

    public override string ToString() => Path;

    internal static SceneObject CreateRoot(Stage stage) => new("", stage, active: true) { SizeOffset = Screen.Size };

    /// <summary>An object outside the scene, whose components get no hook until it is given a parent.</summary>
    internal static SceneObject CreateDetached(string name) => new(name, Stage.Current, active: true);

    internal void Remove(Component component) => components.Remove(component);

    private void SynchroniseTree()
    {
        // A copy, because the hooks may add, move and destroy objects.
        foreach (var component in ComponentsInTree<Component>().ToList())
            component.Synchronise();
    }
}

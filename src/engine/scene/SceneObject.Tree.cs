namespace LastSeen.Engine;

public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];
    private SceneObject? parent;

    /// <summary>Null for a top-level object.</summary>
    public SceneObject? Parent => parent == Stage.Root ? null : parent;

    public IReadOnlyList<SceneObject> Children => children;

    public int ChildCount => children.Count;

    /// <summary>The place among the siblings. Later siblings are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (parent?.children is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The first active object of the scene with this name; a path continues through its children.</summary>
    public static SceneObject? FindInScene(string path)
    {
        var names = path.Split('/', 2);
        return Stage.Current.Root.SelfAndDescendants()
            .Where(item => item.Name == names[0])
            .Select(item => names.Length == 1 ? item : item.TryChild(names[1]))
            .FirstOrDefault(item => item is { ActiveInScene: true });
    }

    public SceneObject Child(int index) => children[index];

    /// <summary>
    /// The direct child of this name, or the end of a path with "/"; hidden ones too. Null if there is none.
    /// </summary>
    public SceneObject? TryChild(string path)
    {
        var found = this;
        foreach (var name in path.AsSpan().Split('/'))
        {
            if (found.ChildNamed(path.AsSpan()[name]) is not { } child)
                return null;
            found = child;
        }

        return found;
    }

    /// <summary>
    /// A direct child of this name or path, else the first such below each child in turn; hidden ones too.
    /// </summary>
    /// <remarks>
    /// A screen looks up its parts as it opens, each search through a tree of thousands, so a search allocates
    /// nothing.
    /// </remarks>
    public SceneObject? TryFind(string path)
    {
        if (TryChild(path) is { } found)
            return found;

        foreach (var child in children)
        {
            if (child.TryFind(path) is { } below)
                return below;
        }

        return null;
    }

    private SceneObject? ChildNamed(ReadOnlySpan<char> name)
    {
        foreach (var child in children)
        {
            // A name that the data left out is no name at all, and no empty part of a path finds it.
            if (child.Name is { } own && name.SequenceEqual(own))
                return child;
        }

        return null;
    }

    /// <summary>As <see cref="TryFind"/>, for an element that the layout promises.</summary>
    public SceneObject Find(string path) =>
        TryFind(path) ?? throw new InvalidOperationException($"{Path} has no element called {path}.");

    public T Find<T>(string path)
        where T : class => Find(path).Get<T>();

    /// <summary>The components of this object and its descendants, depth first, hidden ones too.</summary>
    public IEnumerable<T> ComponentsInTree<T>() => SelfAndDescendants().SelectMany(item => item.components).OfType<T>();

    /// <summary>The nearest component of this kind on this object or above it.</summary>
    public T? InAncestors<T>()
        where T : class => TryGet<T>() ?? parent?.InAncestors<T>();

    public bool IsWithin(SceneObject ancestor) => this == ancestor || parent?.IsWithin(ancestor) == true;

    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var item))
        {
            yield return item;
            for (var i = item.children.Count - 1; i >= 0; i--)
                pending.Push(item.children[i]);
        }
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Makes this the last child of another object, or a top-level object.</summary>
    public void SetParent(SceneObject? newParent, bool keepWorldPlacement = true)
    {
        newParent ??= Stage.Root;
        if (!Exists || newParent == parent)
            return;

        if (newParent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot become a child of itself.");

        var world = WorldMatrix;
        var wasShown = ActiveInScene;
        Detach();
        Attach(newParent);
        if (keepWorldPlacement)
            PlaceInWorld(world);
        if (wasShown != ActiveInScene)
            SynchroniseTree();
    }

    private void Attach(SceneObject newParent)
    {
        parent = newParent;
        newParent.children.Add(this);
    }

    private void Detach()
    {
        parent?.children.Remove(this);
        parent = null;
    }
}

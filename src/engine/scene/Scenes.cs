namespace LastSeen.Engine;

/// <summary>A scene is a layout under "Scenes/" whose children become the top-level objects.</summary>
public sealed class Scenes
{
    private readonly HashSet<SceneObject> kept = [];

    /// <summary>Lets a top-level object outlive the scene that it came with.</summary>
    public static void Keep(SceneObject item) => Stage.Single<Scenes>().kept.Add(item);

    /// <summary>Replaces the current scene at once.</summary>
    public static void Load(string name)
    {
        var layout = Resources.Load<Layout>($"Scenes/{name}") ?? throw LayoutException.Missing($"Scenes/{name}");
        var root = Stage.Current.Root;
        foreach (var item in root.Children.Except(Stage.Single<Scenes>().kept).Reverse().ToList())
            item.DestroyNow();

        // Objects wake in the order of the layout: one finds by name those that stand before it.
        foreach (var item in layout.Build().Children.ToList())
            item.SetParent(root, keepWorldPlacement: false);
    }
}

using Registry = ClientFrame.Managers.UIManage;

namespace LastSeen.Game;

/// <summary>Copies of registered layouts that stay out of the panel pool: list items, toasts and effects.</summary>
public static class Prefabs
{
    /// <summary>
    /// Makes a copy on the layout's own layer or under a parent; null for an unregistered identifier.
    /// </summary>
    public static SceneObject? Create(EnumScene id, SceneObject? parent = null)
    {
        SceneObject? copy = null;
        Registry.Instance.LoadUI((byte)id, created => copy = created.FirstOrDefault());
        if (parent is not null)
            copy?.SetParent(parent, keepWorldPlacement: false);
        return copy;
    }

    /// <summary>Destroys a copy at once.</summary>
    public static void Destroy(SceneObject copy)
    {
        Registry.Instance.UnLoadUI(copy.Name);
        // The registry knows its copies by name, so it misses one that has been renamed.
        copy.DestroyNow();
    }
}

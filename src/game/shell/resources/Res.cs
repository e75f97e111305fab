namespace LastSeen.Game;

/// <summary>Resources by their identifier. Each answer is null when the table or the content folder lacks it.</summary>
public static class Res
{
    public static string? Path(int id) => ResManager.Instance.GetResourcesPath(ResManager.Instance.GetData(id));

    /// <summary>The last part of the path. For an animation it is the name of the state.</summary>
    public static string? FileName(int id) => ResManager.Instance.GetData(id)?.FileName;

    /// <summary>Names a resource in an error message.</summary>
    public static string Describe(int id) => Path(id) is { } path ? $"{id} ({path})" : $"{id}";

    public static T? Load<T>(int id)
        where T : class => Resources.Load<T>(Path(id));

    public static Picture? Picture(int id) => Load<Picture>(id);
}

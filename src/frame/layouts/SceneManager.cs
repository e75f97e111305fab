using ClientFrame.Infos;

namespace ClientFrame.Managers;

public delegate void SceneLoadCompleted(byte id);

/// <summary>A second registry, for layouts that are whole scenes, of which one is the current one.</summary>
public sealed class SceneManager : IManager
{
    private readonly List<UISceneInfo> sceneList = [];
    private readonly CreatedCopies createdList = new();

    public event SceneLoadCompleted? OnSceneLoadCompleted;

    public static SceneManager Instance => Stage.Single<SceneManager>();

    /// <summary>The registration that was asked for last.</summary>
    public UISceneInfo? CurrentScene { get; private set; }

    public void Init() { }

    public void Dispose()
    {
        sceneList.Clear();
        createdList.DestroyAll();
    }

    public void LoadData() => sceneList.Clear();

    public void AddData(byte id, string url, SceneObject? parent) =>
        sceneList.Add(UISceneInfo.CreateInfo(id, url, parent));

    public UISceneInfo? GetSceneData(byte id) => sceneList.Find(scene => scene.Id == id);

    public void LoadScene(byte id, Action<SceneObject>? callback = null)
    {
        CurrentScene = GetSceneData(id);
        if (CurrentScene is null)
            return;

        var copy = CurrentScene.Create(createdList.Holds);
        createdList.Record(id, copy);
        OnSceneLoadCompleted?.Invoke(id);
        callback?.Invoke(copy);
    }

    /// <summary>Ends the scene's turn as the current one. Its copies stay until they are unloaded by name.</summary>
    public void UnLoadScene(byte id)
    {
        if (GetSceneData(id) == CurrentScene)
            CurrentScene = null;
    }

    public void UnLoadScene(string? resName) => createdList.Unload(resName);

    public byte GetCurScene() => CurrentScene?.Id ?? 0;
}

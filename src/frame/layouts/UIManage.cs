using ClientFrame.Infos;

namespace ClientFrame.Managers;

public delegate void UILoadCompleted(byte id);

/// <summary>The registry of screen layouts: makes copies by identifier and destroys them by instance name.</summary>
public sealed class UIManage : IManager
{
    private readonly List<UISceneInfo> uiList = [];
    private readonly CreatedCopies createdList = new();

    public event UILoadCompleted? OnUILoadCompleted;

    public static UIManage Instance => Stage.Single<UIManage>();

    public void Init() { }

    /// <summary>Destroys every copy. The registrations stay.</summary>
    public void Dispose() => createdList.DestroyAll();

    public void AddData(byte id, string url, SceneObject? parent) =>
        uiList.Add(UISceneInfo.CreateInfo(id, url, parent));

    public void AddData(byte id, string[] mutiUrl, SceneObject? parent) =>
        uiList.Add(UISceneInfo.CreateInfo(id, mutiUrl, parent));

    /// <summary>Reads every registered layout on other threads, so that no screen's first visit waits for its file.</summary>
    public void PrepareAll()
    {
        foreach (var ui in uiList)
        {
            foreach (var url in ui.MutiUrl ?? [ui.Url ?? ""])
                Resources.Prepare<Layout>(url, soon: false);
        }
    }

    /// <summary>The first registration with this identifier.</summary>
    public UISceneInfo? GetUIData(byte id) => uiList.Find(ui => ui.Id == id);

    /// <summary>
    /// Makes the registration's copies and hands them to the callback, all before it returns. An identifier that is
    /// not registered does nothing.
    /// </summary>
    public void LoadUI(byte id, Action<SceneObject[]>? callback = null)
    {
        if (GetUIData(id) is not { } ui)
            return;

        Log.Info(ui.MutiUrl is null ? $"id={id}, ui.Url={ui.Url}" : $"id={id}, ui.MutiUrl={ui.MutiUrl.Length}");
        var copies = ui.MutiUrl is null ? [ui.Create(createdList.Holds)] : ui.CreateArr(createdList.Holds);
        foreach (var copy in copies)
        {
            createdList.Record(id, copy);
            copy.ResetPlacement();
        }

        OnUILoadCompleted?.Invoke(id);
        callback?.Invoke(copies);
    }

    /// <summary>Destroys the copy of this instance name at once, if there is one.</summary>
    public void UnLoadUI(string? resName) => createdList.Unload(resName);

    /// <summary>Destroys every copy of this identifier at once.</summary>
    public void UnLoadUI(byte id) => createdList.UnloadAllOf(id);

    /// <summary>Loads an identifier and hands on its first copy, if it has one.</summary>
    internal void LoadFirst(byte id, Action<SceneObject> use) => LoadUI(id, copies =>
    {
        if (copies is [var first, ..])
            use(first);
    });
}

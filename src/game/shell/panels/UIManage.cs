namespace LastSeen.Game;

/// <summary>
/// The panel pool: it opens and closes panels by scene identifier, and keeps each until it is destroyed.
/// </summary>
public sealed partial class UIManage : Component
{
    private readonly Dictionary<EnumScene, SceneObject> pool = [];

    /// <summary>Runs at the end of an open, before the open returns.</summary>
    public delegate void OpenEnd();

    /// <summary>An opening transition, which places the panel in the pool's stead.</summary>
    public delegate void Animetion(SceneObject go);

    public static UIManage? Instance => Stage.Live<UIManage>();

    /// <summary>The pooled panels, shown or hidden. One that was destroyed by other means has left the pool.</summary>
    public Dictionary<EnumScene, SceneObject> PanelPool
    {
        get
        {
            foreach (var (id, panel) in pool)
            {
                if (!panel.Exists)
                    pool.Remove(id);
            }

            return pool;
        }
    }

    /// <summary>Which picture the home screen's phone button showed last.</summary>
    public int PhoneElement { get; set; }

    /// <summary>The story background that was shown last.</summary>
    public int BgId { get; set; } = 1;

    // Panels still close one another while the scene is torn down, after the pool's own object has gone.
    public static UIManage GetIstance() =>
        Stage.Latest<UIManage>() ?? new SceneObject(nameof(UIManage)).Add<UIManage>();

    /// <summary>Opens a panel, or shows the pooled one again, over its siblings.</summary>
    /// <param name="ParentSet">The phone's page container, for a panel that is a page of the phone.</param>
    public void ShowPanelNew(
        EnumScene enumScene, Animetion? animetion = null, OpenEnd? CallBack = null, SceneObject? ParentSet = null)
    {
        if (PanelPool.TryGetValue(enumScene, out var panel))
        {
            Log.Info($"{enumScene}2");
        }
        else
        {
            if ((panel = Prefabs.Create(enumScene)) is null)
                return;

            pool[enumScene] = panel;
            if (ParentSet is not null)
                panel.SetParent(ParentSet);
        }

        if (ParentSet is not null)
            MobilePanelView.Instance?.NowPanel = panel;
        panel.Active = true;
        Place(panel, animetion);
        panel.MoveToFront();
        CallBack?.Invoke();
    }

    /// <summary>Destroys a pooled panel, or hides it and keeps it for the next open.</summary>
    public void ClosePanel(EnumScene enumScene, bool isDestroy)
    {
        if (!PanelPool.TryGetValue(enumScene, out var panel))
            return;

        if (isDestroy)
        {
            pool.Remove(enumScene);
            Prefabs.Destroy(panel);
        }
        else
        {
            panel.Active = false;
        }
    }

    /// <summary>Shows the story screen, then its background.</summary>
    public void FirstLoadPlotPanel()
    {
        ShowPanelNew(EnumScene.STORYPLAY);
        ShowPanelNew(EnumScene.PLOTBG);
    }

    private static void Place(SceneObject panel, Animetion? transition)
    {
        if (transition is null)
            panel.ResetPlacement();
        else
            transition(panel);
    }
}

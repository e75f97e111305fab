namespace LastSeen.Game;

// The older way to open panels: by the name of their layout under "Panel/", beside the pool.
public sealed partial class UIManage
{
    public const int CommonLayer = 0, TopLayer = 1, PhoneLayer = 2;

    private const float FirstHomeScreenDelay = 3;

    public SceneObject? CanvasCommon { get; set; }

    public SceneObject? CanvasTop { get; set; }

    /// <summary>The home screen has not been opened through <see cref="ShowPanel"/> yet.</summary>
    public bool FirstLoad { get; private set; } = true;

    public Dictionary<string, SceneObject> PanelGbDic { get; } = [];

    public void Init(SceneObject? canvasCommon, SceneObject? canvasTop) =>
        (CanvasCommon, CanvasTop) = (canvasCommon, canvasTop);

    /// <param name="ScriptName">The class of a component that the panel gets, unless its layout carries one.</param>
    public void ShowPanelNew(
        string PanelName, string? ScriptName, int Layer, OpenEnd? CallBack = null, Animetion? animetion = null)
    {
        // A page of the phone is destroyed with the phone, and its name stays behind.
        var held = PanelGbDic.GetValueOrDefault(PanelName) is { Exists: true } alive ? alive : null;
        var (isNew, panel) = (held is null, held ?? CreateNamed(PanelName, Layer));
        if (!isNew || Layer != PhoneLayer)
            Place(panel, animetion);
        if (isNew && ScriptName is not null)
            ScriptOf(panel, ScriptName);
        panel.Active = true;
        panel.MoveToFront();
        CallBack?.Invoke();
    }

    public void ClosePanel(string PanelName, bool isDestroy)
    {
        if (!isDestroy)
            PanelGbDic.GetValueOrDefault(PanelName)?.Active = false;
        else if (PanelGbDic.Remove(PanelName, out var panel))
            panel.Destroy();
    }

    /// <summary>A timed step that opens a panel over several frames.</summary>
    /// <param name="WaitAnime">Wait for the older fade before showing a held panel, and before the callback.</param>
    /// <param name="LoadComplete">Runs once a new layout is loaded; the open then waits for the older fade.</param>
    public IEnumerable<Wait> ShowPanel(
        string PanelName, string? ScriptName, int Layer, bool WaitAnime, OpenEnd? LoadComplete, OpenEnd? CallBack)
    {
        var fadeDone = Wait.Until(() => FadeInOutPanel.Instance?.AnimaCallBack() ?? true);
        if (FirstLoad && PanelName == "MainPanel")
        {
            yield return Wait.Seconds(FirstHomeScreenDelay);
            FirstLoad = false;
        }

        if (!PanelGbDic.ContainsKey(PanelName))
        {
            LayoutOf(PanelName);
            yield return Wait.Frame;
            LoadComplete?.Invoke();
            if (LoadComplete is not null)
                yield return fadeDone;
        }
        else if (WaitAnime)
        {
            yield return fadeDone;
        }

        ShowPanelNew(PanelName, ScriptName, Layer);
        if (WaitAnime)
            yield return fadeDone;
        CallBack?.Invoke();
    }

    public void InitMainPanel() => OpenFixed("MainPanel", "MainPanelView");

    public void InitMobilPanel() => OpenFixed("MobiPhonelPanel", "MobilePanelView");

    public void InitSignInPanel() => OpenFixed("SignInPanel", "SignInPanelView");

    public void InitShopPanel() => OpenFixed("ShopPanel", "ShopPanelView");

    public void InitMessagePanel() => OpenFixed("MessagePanel", "MessagePanelView");

    public void InitMessageChildPanel() => OpenFixed("Message_2Panel", "MessageChildPanelView");

    public void InitPersonalfilePanel() => OpenFixed("PersonalfilesPanel", "PersonalfilesPanelView");

    public void InitPersonalHomePagePanel() => OpenFixed("PersonalHomePagePanel", "HomePagePanelView");

    public void InitPersonalHomePageChildPanel() => OpenFixed("PersonalHomePage_2Panel", "HomePageChildPanelView");

    public void InitSearchPanel() => OpenFixed("SearchPanel", "SearchPanelView");

    /// <summary>The panel's component of a class, which is added when the panel has none.</summary>
    private static (Component View, bool Added) ScriptOf(SceneObject panel, string className) =>
        panel.ComponentsInTree<Component>().FirstOrDefault(part => part.GetType().Name == className) is { } view
            ? (view, false)
            : (panel.Add(className) ?? throw new ArgumentException($"There is no component {className}."), true);

    private static Layout LayoutOf(string name) => Resources.Require<Layout>("Panel/" + name switch
    {
        "MobiPhonelPanel" => "MobilePhonePanel",
        "PersonalfilesPanel" => "PersonalFilesPanel",
        "FadeInOutPanel" => "ColourFadePanel", // The layout of its own name carries the newer fade.
        _ => name,
    });

    private void OpenFixed(string name, string className)
    {
        if (!PanelGbDic.TryGetValue(name, out var panel))
        {
            panel = CreateNamed(name, CommonLayer);
            panel.ResetPlacement();
            // A view that came with its layout initialises itself, and must not bind its buttons twice.
            if (ScriptOf(panel, className) is (var view, Added: true))
                view.GetType().GetMethod(nameof(Init), [])?.Invoke(view, null);
        }

        panel.Active = true;
        panel.MoveToFront();
    }

    private SceneObject CreateNamed(string name, int layer)
    {
        var parent = layer switch
        {
            CommonLayer => CanvasCommon ?? GameEntrance.Instance.CanvasCommon,
            TopLayer => CanvasTop ?? GameEntrance.Instance.CanvasTop,
            PhoneLayer => MobilePanelView.ParentPhone,
            _ => throw new ArgumentOutOfRangeException(nameof(layer)),
        };
        var panel = LayoutOf(name).Create(parent);
        panel.Name = name;
        return PanelGbDic[name] = panel;
    }
}

namespace LastSeen.Game;

public sealed partial class MobilePanelView
{
    private SceneObject pages = null!;

    /// <summary>The slide of a push. It gets the page container.</summary>
    public delegate void InitCallBack(SceneObject parent);

    /// <summary>The container in which the pages lie side by side.</summary>
    public static SceneObject? ParentPhone => Instance?.pages;

    /// <summary>The object names of the pages in the stack, bottom first.</summary>
    public List<string> PageName { get; } = [];

    /// <summary>The depth of the stack: 1 on the first page, 0 once the phone leaves from there.</summary>
    public int PageIndex => PageName.Count;

    /// <summary>The page on top. The panel pool sets it to the page that is about to be pushed.</summary>
    public SceneObject? NowPanel { get; set; }

    /// <summary>Opens a panel as the next page and slides it in. The slide releases the double-tap lock.</summary>
    public static void OpenPage(EnumScene page, Action? then = null) =>
        UIManage.GetIstance().ShowPanelNew(page, ParentSet: ParentPhone, CallBack: () =>
        {
            Instance?.SlideToLeftInitUI(AnimeManager.GetInstance().SliderPanelToLeftNew);
            then?.Invoke();
        });

    /// <summary>Pushes <see cref="NowPanel"/>. A page that is in the stack already moves to its top.</summary>
    public void SlideToLeftInitUI(InitCallBack? initCallBack)
    {
        if (NowPanel is not { } page)
            return;

        PageName.Remove(page.Name);
        PageName.Add(page.Name);
        foreach (var (place, name) in PageName.Index())
            pages.TryChild(name)?.LocalPosition = new Vector2(Screen.Width * place, 0);
        page.Scale = Vector2.One;

        // Slides are relative, so each must start from a whole page.
        ShowDepth(PageIndex - 1);
        initCallBack?.Invoke(pages);
        BackMainIsFade();
        Log.Info(page.Name);
    }

    /// <summary>Pops the top page, which is destroyed once it has slid out.</summary>
    public void SlideToRightInitUI()
    {
        if (NowPanel is not { } page)
            return;

        ShowDepth(PageIndex);
        AnimeManager.GetInstance(pages).SliderPanelToRightNew(page);
        DropTopPage();
        BackMainIsFade();
        Log.Info(NowPanel?.Name);
    }

    /// <summary>Puts the page at this depth in view at once.</summary>
    public void ShowDepth(int depth) => pages.LocalPosition = new Vector2(-Screen.Width * (depth - 1), 0);

    /// <summary>Main is hidden on the first page only.</summary>
    public void BackMainIsFade()
    {
        homeBar.Active = mainButton.Object.Active = PageIndex != 1;
        if (PageIndex != 1)
            SetFlashing(false);
    }

    protected override void OnCreated() => pages = Object.Find("ParentPhone");

    private void StackActivePages()
    {
        PageName.AddRange(pages.Children.Where(page => page.Active).Select(page => page.Name));
        NowPanel = pages.TryChild(PageName[^1]);
        Log.Info(NowPanel?.Name);
    }

    private void DropTopPage()
    {
        PageName.RemoveAt(PageName.Count - 1);
        NowPanel = pages.TryChild(PageName[^1]);
    }
}

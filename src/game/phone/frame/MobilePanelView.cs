/*
 * Runs the phone's frame: it binds the buttons, pops the app icons in, shows the red points and
 * opens apps as pages on a stack. Enabling the phone fills the stack from the active pages, and
 * disabling empties it. The first run calls Init, which shrinks the icons to nothing, so
 * AnimeStart has to follow. A tap on an app goes through OpenApp to OpenPage, whose slide releases
 * the lock that the tap took.
 */
namespace LastSeen.Game;

/// <summary>The phone: its apps, Back and Main, and the hint that a chat is over.</summary>
public sealed partial class MobilePanelView : Component
{
    private const float AppPopInterval = 0.1f;

    public Button backButton = null!;
    public Button mainButton = null!;
    public Button messageButton = null!;
    public Button archivesButton = null!;
    public Button homePageButton = null!;
    public Button searchButton = null!;
    public Text messageText = null!;
    public Text archivesText = null!;
    public Text homePageText = null!;
    public Text searchText = null!;
    public Animator FlashImage = null!;
    public Text flashText = null!;
    public SceneObject homeBar = null!;
    public SceneObject MessageRedPoint = null!;
    public SceneObject StoriesRedPoint = null!;
    public SceneObject ProfileRedPoint = null!;
    public SceneObject SearchRedPoint = null!;

    public delegate void OpenGame();

    public delegate void OpenGuide();

    /// <summary>Raised when Back leaves the phone from its first page.</summary>
    public event OpenGame? EventOpenGame;

    /// <summary>Raised once, when the phone first runs.</summary>
    public event OpenGuide? EventOpenGuide;

    public static MobilePanelView? Instance => Stage.Live<MobilePanelView>();

    /// <summary>
    /// The order here is the order in which the icons pop in.
    /// </summary>
    private Button[] AppButtons => [messageButton, archivesButton, homePageButton, searchButton];

    public void Init()
    {
        BindUI();
        AnimeReady();
        CheckRedPoint();
        messageText.Value = Texts.Get(TextId.MessagesApp);
        archivesText.Value = Texts.Get(TextId.StoriesApp);
        homePageText.Value = Texts.Get(TextId.ProfileApp);
        searchText.Value = Texts.Get(TextId.SearchApp);
        SetFlashing(false);
    }

    /// <summary>
    /// Asks each manager afresh, so call it after anything that may have changed a red point.
    /// StoriesRedPoint is not touched here; opening its app turns it off.
    /// </summary>
    public void CheckRedPoint()
    {
        MessageRedPoint.Active = MessageManager.Instance.GetRedPoint();
        ProfileRedPoint.Active = HomePageManager.Instance.GetRedPoint();
        SearchRedPoint.Active = SearchManager.Instance.GetRedPoint();
    }

    /// <summary>Turns the Main button into a flashing call to leave, or back.</summary>
    public void SetFlashing(bool flashing)
    {
        // Only a phone that was opened from a notification has the story waiting under it.
        flashText.Value = Texts.Get(MessageManager.Instance.MessageJumpMode ? TextId.BackToStory : TextId.ChatOver);
        // The wording above is set even when the blinking stops, so MessageJumpMode must have its
        // new value before the call.
        FlashImage.SetBlinking(flashing);
    }

    public void MessageBtnClick() => OpenApp(EnumScene.MESSAGE, MessageRedPoint, GuideControl.MessagesApp);

    public void ArchivesBtnClick() => OpenApp(EnumScene.MYSTORIES, StoriesRedPoint, GuideControl.StoriesApp);

    public void HomePageBtnClick() => OpenApp(EnumScene.MYPROFILE, ProfileRedPoint, GuideControl.ProfileApp);

    /// <summary>The search's red point stays until the new term has been searched for.</summary>
    public void SearchBtnClick() => OpenApp(EnumScene.SEARCH, redPoint: null, GuideControl.Search);

    protected override void OnEnabled()
    {
        // Needs at least one active page, because the last active one becomes the top page.
        StackActivePages();
        AnimeStart();
    }

    protected override void OnFirstRun()
    {
        Init();
        AnimeStart();
        BackMainIsFade();
        EventOpenGuide?.Invoke();
        EventOpenGuide = null;
    }

    protected override void OnDisabled()
    {
        NowPanel = null;
        // Enabling appends to this list, so names left here would be stacked twice.
        PageName.Clear();
        if (backButton.Object.Scale == Vector2.Zero)
            backButton.Object.Scale = Vector2.One;
        // Subscribers last for one showing only and must subscribe again after the phone has been
        // disabled.
        EventOpenGame = null;
    }

    /// <summary>
    /// Handlers are added and not removed, so a second call would make each tap act twice.
    /// </summary>
    private void BindUI()
    {
        backButton.Clicked += BackBtnClick;
        mainButton.Clicked += BackMainClick;
        messageButton.Clicked += MessageBtnClick;
        archivesButton.Clicked += ArchivesBtnClick;
        homePageButton.Clicked += HomePageBtnClick;
        searchButton.Clicked += SearchBtnClick;
    }

    private void AnimeReady()
    {
        foreach (var app in AppButtons)
            app.Object.Scale = Vector2.Zero;
    }

    private void AnimeStart()
    {
        // Drops the pops still pending from an earlier start, since enabling and the first run
        // both come here.
        PopIn.Cancel(this);
        // With an interval of 0.1, the four icons start 0, 0.1, 0.2 and 0.3 after PopIn.Delay.
        foreach (var (place, app) in AppButtons.Index())
            PopIn.Start(this, app.Object, PopIn.Delay + place * AppPopInterval);
    }

    private static void OpenApp(EnumScene page, SceneObject? redPoint, string control)
    {
        // A tap that comes while the lock is held is dropped without sound, page or guidance.
        if (!EventTriggerListener.TryLock())
            return;

        AudioManager.Instance.ButtonAudioClip();
        OpenPage(page);
        redPoint?.Active = false;
        GuidanceManager.Instance.HasGuidance(GuideSection.Phone, control);
    }
}

/*
 * Connects the home screen's buttons to the panels they open and the stories they start.
 * ShowOptionalButtons runs when the component is created and decides which optional buttons are
 * visible; BindButtons runs later, from Init in the first run, and attaches the handlers. Handlers
 * are added with +=, so a second Init on the same component would make each tap act twice.
 */
namespace LastSeen.Game;

public sealed partial class MainPanelView
{
    public const string ContinueTutorialKey = "Mainplot_GUID";
    private const int TestThread = 700003;

    public Button signInButton = null!;
    public Button shopButton = null!;

    /// <summary>Opens the wardrobe.</summary>
    public Button reloadButton = null!;

    /// <summary>Continues the main story.</summary>
    public Button loadButton = null!;
    public Button newGameButton = null!;
    public Button mobilButton = null!;

    /// <summary>Opens the game's social page.</summary>
    public Button faceBook = null!;
    public Button testButton = null!;
    public Button PlotTestButton = null!;

    private SocialPage socialPage = null!;

    public void SignInBtnClick()
    {
        AudioManager.Instance.ButtonAudioClip();
        SignInPanelView.DropIn();
    }

    public void ShopBtnClick()
    {
        AudioManager.Instance.ButtonAudioClip();
        ShopPanelView.DropIn();
    }

    public void OpenReload()
    {
        ClothesManager.Instance.IsHomePageToReload = true;
        Heroine.Prepare();
        Fade.Through(() =>
        {
            Panels.Open(EnumScene.RELOADING);
            ClothesManager.Instance.IsHomePageToReload = true;
            // Close destroys the pooled home panel, and this component with it, so it comes after
            // the wardrobe has been opened.
            Panels.Close(EnumScene.HOMEPAGE);
        });
    }

    public void LoadBtnClick()
    {
        AudioManager.Instance.ButtonAudioClip();
        // Without an entry in Story.myFile there is nothing to continue, so the button begins a
        // new game without the question that NewGameBtnClick asks.
        if (!HasSaveSlot)
        {
            Panels.Close(EnumScene.LOADFILEPANEL);
            ChapterStarter.StartAfresh();
            return;
        }

        Panels.Open(EnumScene.LOADFILEPANEL);
        // Reached only with a save slot, so a player who starts afresh above does not touch this
        // key.
        if (FirstTime.For(ContinueTutorialKey))
            Panels.Open(EnumScene.MAINPLOT_GUID_1);
    }

    /// <summary>Asks first, because a new game clears the main story's favour and chats.</summary>
    public void NewGameBtnClick()
    {
        AudioManager.Instance.ButtonAudioClip();
        Dialogs.Confirm(Texts.Get(TextId.NewGameQuestion), onOk: ChapterStarter.StartAfresh);
    }

    public void PlotBtnClick() => Panels.Open(EnumScene.TESTPANEL);

    public void OpenFaceBook() => Device.OpenLink(socialPage.Link);

    public void testFuction() => MessageManager.Instance.DeleteAreaMessage(TestThread);

    private void ShowOptionalButtons()
    {
        socialPage = SocialPage.Load();
        // Load turns a missing or malformed setting into empty addresses, so those cases hide the
        // button just as an unset link does.
        faceBook.Object.Active = socialPage.Link != "";
        testButton.Object.Active = PlotTestButton.Object.Active = Device.IsDeveloper;
    }

    private void BindButtons()
    {
        signInButton.Clicked += SignInBtnClick;
        shopButton.Clicked += ShopBtnClick;
        reloadButton.Clicked += OpenReload;
        loadButton.Clicked += LoadBtnClick;
        newGameButton.Clicked += NewGameBtnClick;
        mobilButton.Clicked += MobilBtnClick;
        PlotTestButton.Clicked += PlotBtnClick;
        faceBook.Clicked += OpenFaceBook;
        testButton.Clicked += testFuction;
    }
}

namespace LastSeen.Game;

/// <summary>The shop: the player's energy, a page of items and a page that shows off the wardrobe's clothes.</summary>
public sealed partial class ShopPanelView : Component
{
    public const int ItemPage = 0, ClothesPage = 1;

    private const string Sheet = "PanelContent";
    private const float FullBar = 200;
    private const float PulseScale = 0.8f, PulseSeconds = 0.5f;
    private const int ChineseSign = 11001, EnglishSign = 11002;
    private const int ChineseAdvertTitle = 11007, EnglishAdvertTitle = 11008;

    public Button CloseButton = null!;

    /// <summary>The two tabs.</summary>
    public Button ShopButton = null!, ClothesButton = null!;
    public SceneObject[] ShopPage = [];

    /// <summary>The energy, as a bar and as a number.</summary>
    public Image RedImage = null!;
    public Text TiliText = null!;
    public Image ShopTittleImage = null!;
    public Image ADTitleImage = null!;

    /// <summary>The pulsing picture of the advertisement block.</summary>
    public Image ShanshanImage = null!;
    public Text ADText = null!;
    public Text ADContent = null!;

    /// <summary>The red dots of the first tab, the advertisement block and the second tab.</summary>
    public Animator ItemRed = null!, ADRed = null!, ClothesRed = null!;

    private int index;
    private bool isInit;
    private bool isLeaving;

    public static ShopPanelView? Instance => Stage.Live<ShopPanelView>();

    private static SignInManerger State => SignInManerger.Instance;

    /// <summary>Opens the shop from above.</summary>
    public static void DropIn(int page = ItemPage)
    {
        Panels.DropIn(EnumScene.SHOP, Sheet);
        Instance?.SetIndex(page);
    }

    /// <summary>Chooses the page that the shop starts on.</summary>
    public void SetIndex(int index) => this.index = index;

    public void Init()
    {
        if (!isInit)
            BindUINew();
        isInit = true;
        ShopTittleImage.Picture = Res.Picture(Device.ByLanguage(EnglishSign, ChineseSign));
    }

    public void InitByIndex()
    {
        if (index is not (ItemPage or ClothesPage))
            return;

        ShopPage[ItemPage].Active = index == ItemPage;
        ShopPage[ClothesPage].Active = index == ClothesPage;
        if (index == ItemPage)
            State.ClickItemButton = 1;
        else
            State.ClickClothseButton = 1;
        State.SetShopClick();
        InitFlash();
    }

    public void BindButton()
    {
        ShopButton.Clicked += () => TurnTo(ItemPage);
        ClothesButton.Clicked += () => TurnTo(ClothesPage);
    }

    public void FreshUI()
    {
        RedImage.FillAmount = Energy.Amount / FullBar;
        TiliText.Value = $"{Energy.Amount}";
    }

    public void InitAD()
    {
        ADTitleImage.Picture = Res.Picture(Device.ByLanguage(EnglishAdvertTitle, ChineseAdvertTitle));
        ADText.Value = Texts.Get(TextId.Economy.ShopCaption);
        ADContent.Value = Texts.Get(TextId.Economy.ShopAdvice);
        ShanshanImage.Object.ScaleTo(PulseScale, PulseSeconds).Loop(Tween.Forever, yoyo: true);
    }

    /// <summary>Stops the red dots of what has been seen.</summary>
    public void InitFlash()
    {
        StopIfSeen(ItemRed, State.ClickItemButton);
        StopIfSeen(ADRed, State.ClickADButton);
        StopIfSeen(ClothesRed, State.ClickClothseButton);
    }

    public void BackBtnClick()
    {
        if (isLeaving)
            return;

        isLeaving = true;
        Panels.LiftOut(EnumScene.SHOP, Sheet);
        ChoicesManager.isHaveStrength = true;
    }

    protected override void OnFirstRun()
    {
        InitByIndex();
        BindButton();
        Init();
        FreshUI();
        InitAD();
        InitFlash();
    }

    private static void StopIfSeen(Animator dot, int seen)
    {
        if (seen == 1)
            dot.SetBlinking(false);
    }

    private void TurnTo(int page)
    {
        if (index == page)
            return;

        index = page;
        InitByIndex();
    }
}

namespace LastSeen.Game;

/// <summary>The home screen. Every way out destroys it, so each visit builds it anew.</summary>
public sealed partial class MainPanelView : Component
{
    private const int ChineseHintPicture = 11005;
    private const int EnglishHintPicture = 11006;
    private const float PulseScale = 1.25f;
    private const float PulseSeconds = 1;
    private const float SignInDelay = 0.5f;

    public Text Mymission = null!;
    public Text MystoryText = null!;

    /// <summary>The energy.</summary>
    public Text TiLiZhiText = null!;

    /// <summary>Draws the eye to the main story until it has been begun.</summary>
    public SceneObject Mystory = null!;
    public Image MystoryImage = null!;

    /// <summary>Covers the screen with the opening video until a new player has given a name.</summary>
    public SceneObject LoadPanel = null!;

    public static MainPanelView? Instance => Stage.Live<MainPanelView>();

    private static SummaryManager Story => SummaryManager.Instance;

    private static bool HasSaveSlot => Story.myFile.Count > 0;

    public void Init()
    {
        BindButtons();
        InitPersonal();
        CheckRedPoint();
        SetObjIsAct();
        CheckTiLi();
        InitScrolling();
    }

    public void CheckTiLi() => TiLiZhiText.Value = $"{Energy.Amount}";

    public void SetObjIsAct()
    {
        Mymission.Value = Texts.Get(TextId.CasesCaption);
        MystoryText.Value = Texts.Get(TextId.MainStoryHint);
        Mystory.Active = !HasSaveSlot;
        if (HasSaveSlot)
            return;

        MystoryImage.Picture = Res.Picture(Device.ByLanguage(EnglishHintPicture, ChineseHintPicture));
        newGameButton.Object.ScaleTo(PulseScale, PulseSeconds).WithEase(Ease.InOut).Loop(Tween.Forever, yoyo: true);
    }

    public void InitGuide()
    {
        var main = MainManager.Instance;
        if (!main.GetGuidanceMode(EnumGuidType.MAINPAGE))
            After(SignInDelay, OfferSignInIfDue);
        else if (SaveGame.Record.NameInput && !main.GetGuidanceMode(EnumGuidType.MESSAGE))
            GuidanceManager.Instance.BeginGuid(GuideSection.Home, EnumGuidType.MAINPAGE);
    }

    /// <summary>Opens the sign-in for a named player who has not claimed today's reward.</summary>
    public void OfferSignInIfDue()
    {
        if (SaveGame.Record.NameInput && !SignInManerger.Instance.IsOneDay())
            OfferSignInOnce();
    }

    /// <summary>Opens the sign-in, unless it has been offered in this run.</summary>
    public void OfferSignInOnce()
    {
        if (SignInManerger.Instance.isSign)
            return;

        SignInManerger.Instance.isSign = true;
        SignInBtnClick();
    }

    protected override void OnCreated() => ShowOptionalButtons();

    protected override void OnEnabled()
    {
        SaveGame.Write();
        ShowProgress();
    }

    protected override void OnFirstRun()
    {
        Init();
        Object.Scale = Vector2.One;
        UIManage.GetIstance().PanelPool.TryAdd(EnumScene.HOMEPAGE, Object);
        InitGuide();
    }

    protected override void OnFrame() => ShakePhoneWhileUnread();

    protected override void OnDestroyed()
    {
        Story.EventProgress -= ShowProgress;
        SaveGame.Write();
    }
}

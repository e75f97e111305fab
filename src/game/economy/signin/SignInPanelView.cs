namespace LastSeen.Game;

/// <summary>The daily sign-in: today's energy, plain or doubled by an advertisement. Either button leads out.</summary>
public sealed partial class SignInPanelView : Component
{
    private const string Sheet = "signinpanel";

    public Button ReceiveButton = null!;
    public Button DoubleReceiveButton = null!;
    public Text TitleText = null!;
    public Text TipsText = null!;
    public Text ClaimText = null!;

    /// <summary>A way out has been taken, and the buttons no longer count.</summary>
    private bool isLeaving;

    public static SignInPanelView? Instance => Stage.Live<SignInPanelView>();

    /// <summary>The story opened the panel, for lack of energy.</summary>
    public bool PlotMode { get; set; }

    private static SignInManerger State => SignInManerger.Instance;

    /// <summary>Opens the sign-in from above.</summary>
    public static void DropIn() => Panels.DropIn(EnumScene.SIGNIN, Sheet);

    public void Init()
    {
        BindUI();
        TitleText.Value = Texts.Get(TextId.Economy.SignInTitle);
        TipsText.Value = Texts.Get(TextId.Economy.SignInAdvice);
        ClaimText.Value = Texts.Get(TextId.Economy.Claim);
        if (!State.CanClaim)
            DressAsClaimed();
    }

    public void BindUI()
    {
        ReceiveButton.Clicked += SignInBtnClick;
        DoubleReceiveButton.Clicked += DoubleReceiveClick;
    }

    public void SignInBtnClick()
    {
        if (isLeaving)
            return;

        ChoicesManager.isHaveStrength = true;
        if (State.CanClaim && !State.isLookAD)
            Claim(times: 1);
        else
            Leave(SayAlreadyClaimed);
    }

    public void DoubleReceiveClick()
    {
        if (isLeaving)
            return;

        ChoicesManager.isHaveStrength = true;
        if (State.isLookAD)
            Leave(SayAlreadyClaimed);
        else
            RewardedAdvert.Ask(TextId.Economy.DoubleQuestion, onYes: WatchAdvert);
    }

    /// <summary>Pays today's reward twice, or once more if it has been claimed already.</summary>
    public void ADSignSucces()
    {
        if (State.CanClaim)
            Claim(times: 2);
        else
            Leave(() => Pay(State.LastReward));
        State.SetLookAD(1);
    }

    protected override void OnFirstRun()
    {
        Init();
        InitItem();
    }

    private static void Pay(int amount)
    {
        Toasts.Energy(amount);
        Energy.Add(amount);
        SaveGame.Write();
    }

    private static void SayAlreadyClaimed() =>
        Toasts.OverDialogs($"<color=#FFFFFF>{Texts.Get(TextId.Economy.AlreadyClaimed)}</color>");

    /// <summary>With the day's energy taken, the buttons say what is left for them to do.</summary>
    private void DressAsClaimed()
    {
        ClaimText.Value = Texts.Get(TextId.Economy.Close);
        DoubleReceiveButton.Object.Find<Text>("Label").Value = Texts.Get(TextId.Economy.DoubleAfterClaim);
        DoubleReceiveButton.Object.Find("Spent").Active = State.isLookAD;
    }

    private void WatchAdvert()
    {
        Log.Info("ok");
        UmengManager.Instance.AD_DoubleStrength();
        RewardedAdvert.WatchCounted(nameof(DoubleReceiveButton), ADSignSucces, _ => RewardedAdvert.BlameNetwork());
    }

    private void Claim(int times)
    {
        isLeaving = true;
        LightUp(State.signNum).OnComplete(() => Leave(() =>
        {
            // A late cloud save may have made the state read its day anew in the meantime.
            if (State.CanClaim)
                Pay(times * State.ClaimToday());
        }));
    }

    private void Leave(Action then)
    {
        isLeaving = true;
        Panels.LiftOut(EnumScene.SIGNIN, Sheet, () =>
        {
            FollowWithShop();
            State.isSign = true;
            then();
        });
    }

    /// <summary>Once in a run, for a player who came here unasked.</summary>
    private void FollowWithShop()
    {
        if (PlotMode || State.isShowShop || State.isSign || MainManager.Instance.GetGuidanceMode(EnumGuidType.MESSAGE))
            return;

        State.isShowShop = true;
        ShopPanelView.DropIn(ShopPanelView.ClothesPage);
    }
}

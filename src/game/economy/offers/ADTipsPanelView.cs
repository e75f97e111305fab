using Sdk;

namespace LastSeen.Game;

/// <summary>The four ways on from a locked option: a hint, a payment, a rewind or the next chapter.</summary>
public sealed partial class ADTipsPanelView : Component
{
    private const int Price = 200;
    private const float DoubleTapSeconds = 0.4f;

    /// <summary>In the order of the four ways.</summary>
    public Button button_1 = null!, button_2 = null!, button_3 = null!, button_4 = null!;
    public Text TipsText = null!;
    public Text ADBtnText = null!;
    public Text StrBtnText = null!;
    public Text StrBtnText_1 = null!;
    public Text Btntext_1 = null!;
    public Text BtnText_2 = null!;

    /// <summary>What the player has to pay with, which the story screen does not show.</summary>
    public Text energyText = null!;

    /// <summary>Covers the buttons at first: the payment appears under the finger that tapped the option.</summary>
    public SceneObject shield = null!;

    public static ADTipsPanelView? Instance => Stage.Live<ADTipsPanelView>();

    /// <summary>The locked option.</summary>
    public int currentID { get; private set; }

    private static SummaryManager Story => SummaryManager.Instance;

    private static UmengManager Statistics => UmengManager.Instance;

    public void BindUI(int id)
    {
        currentID = id;
        button_1.Clicked += ADTips;
        button_2.Clicked += PhysicalExertion;
        button_3.Clicked += MissingEvidence;
        button_4.Clicked += NextPlot;
    }

    public void AllLanguage()
    {
        StrBtnText.Value = Texts.Get(TextId.Economy.BeforeOfferPrice) + Price;
        StrBtnText_1.Value = Texts.Get(TextId.Economy.Pay);
        ADBtnText.Value = Texts.Get(TextId.Economy.WatchForHint);
        TipsText.Value = Texts.Get(TextId.Economy.OfferAdvice);
        Btntext_1.Value = Texts.Get(TextId.Economy.GoBack);
        BtnText_2.Value = Texts.Get(TextId.Economy.NextChapter);
    }

    /// <summary>A hint for an advertisement.</summary>
    public void ADTips()
    {
        RewardedAdvert.WatchCounted(nameof(ADTips), ShowHint, onMissed: code => Dialogs.Tell(
            Texts.Get(code == AdResult.ClosedEarly ? TextId.Economy.AdvertClosedEarly : TextId.Economy.AdvertMissed),
            onClosed: ReplayDecision));
        Statistics.AD_GetEvidence();
    }

    /// <summary>Opens the option for energy, or sends the player to the shop.</summary>
    public void PhysicalExertion()
    {
        if (Energy.TrySpend(Price))
        {
            Statistics.Energy_GetEvidence();
            GetExertion(currentID);
            return;
        }

        ReturnToDecision();
        Close();
        Log.Info("体力值不足");
        Dialogs.Tell(Texts.Get(TextId.Economy.TooLittleEnergy), onClosed: () => Panels.Open(EnumScene.SHOP));
    }

    /// <summary>Gives the player what an option waits for, and replays the decision.</summary>
    public void GetExertion(int id)
    {
        if (Story.GetData(id) is { } option)
            GrantEvidence(option);
        ReplayDecision();
    }

    public void MissingEvidence()
    {
        ReturnToDecision();
        Panels.Replace(EnumScene.ADTIPS, EnumScene.EVENTSPANEL);
    }

    protected override void OnFirstRun()
    {
        AllLanguage();
        energyText.Value = $"{Energy.Amount}";
        After(DoubleTapSeconds, () => shield.Active = false);
        MessageManager.Instance.DeleteChapterMessage(Story.CurrentPlotID);
    }

    private static void GrantEvidence(SummaryInfo option)
    {
        var chapter = Story.CurrentPlotID;
        var required = Tools.FirstId(option.OptionsTrigger);
        Story.AddID(required);

        var node = Story.GetData(required);
        if (node is { KeyWords: not "" })
            Record(Story.HasEvidenceOf(required) ? "" : node.KeyWords, line: $"{required}");
        else if (node is { SearchKeysID: not 0 } or { HomePageKeysID: not 0 })
            HomePageManager.Instance.AddKeyWord(Tools.FirstId(option.EnergyTips));

        // What was paid for must open, now and after a restart. A record without words counts as no evidence.
        if (!Story.KeyNums.Exists(found => found.PlotID == chapter && found.OpenedNodes().Contains(option.Id)))
            Record("");
        Story.UnLockKeys(chapter);

        // Naming the line keeps it from granting the same evidence again when it is read.
        void Record(string words, string? line = null) => Story.KeyNums.Add(
            new KeyWordsInfo { PlotID = chapter, keyWordsID = option.Id, KeyWords = words, keyWordsIDS = line });
    }

    private static void ReturnToDecision() => Story.ID = Story.CurrentChoiceID;

    private static void ReplayDecision()
    {
        ReturnToDecision();
        PlotManager.Instance?.Plot();
        Close();
    }

    private static void Close() => Panels.Close(EnumScene.ADTIPS);

    private void ShowHint()
    {
        Statistics.Ad_GetAHint();
        if (Story.GetData(currentID) is { } option)
        {
            Panels.Open<EvidenceTips>(EnumScene.EVIDENCETIPS)
                ?.GetData(currentID, option.ADTips, option.PlotJumpId, Story.CurrentType);
            Story.AddEvidenceTips(currentID, option.TipsView);
        }

        Close();
    }
}

namespace LastSeen.Game;

/// <summary>The hint at a locked option, with a button that leads to where the missing evidence is.</summary>
public sealed class EvidenceTips : Component
{
    /// <summary>The children of the jump button that cover its picture with an app of the phone.</summary>
    private const int SearchFace = 1, ProfileFace = 2;

    public Text TipText = null!;
    public Text PlotJumpText = null!;
    public Button PlotJumpButton = null!;
    public Button CloseButton = null!;
    public Text Text_cancle = null!;
    public Text Tip = null!;
    public Text Tipstext_2 = null!;
    public Text SearchText = null!;
    public Text PersonText = null!;

    public static EvidenceTips? Instance => Stage.Live<EvidenceTips>();

    /// <summary>The locked option for which the hint was bought.</summary>
    public int ID { get; private set; }

    /// <summary>The <see cref="EvidencePlace"/> to which the button leads.</summary>
    public int CurrentType { get; private set; }

    private static SummaryManager Story => SummaryManager.Instance;

    public void GetData(int currentID, string Tips, int PlotJumpId, int currentType)
    {
        (ID, CurrentType) = (currentID, currentType);
        TipText.Value = Tips;
        if (PlotJumpManager.Instance.GetData(PlotJumpId) is { } point)
        {
            PlotJumpButton.Image.Picture = point.LoadPicture();
            PlotJumpText.Value = " " + point.Name;
        }

        PlotJumpButton.RemoveAllListeners();
        PlotJumpButton.Clicked += () => PlotJump(PlotJumpId);
        PlotJumpButton.Object.Child(0).Active = currentType == EvidencePlace.StoryLine;
        PlotJumpButton.Object.Child(SearchFace).Active = currentType == EvidencePlace.SearchPage;
        PlotJumpButton.Object.Child(ProfileFace).Active = currentType == EvidencePlace.Post;
    }

    /// <summary>Goes to a rewind point, or to the phone with the decision waiting for the player's return.</summary>
    public void PlotJump(int id)
    {
        Story.ID = Story.CurrentChoiceID;
        if (CurrentType == EvidencePlace.Post)
            UIManage.GetIstance().OpenPersonPage();
        else if (CurrentType != EvidencePlace.StoryLine)
            UIManage.GetIstance().OpenSearchPage();
        else if (PlotJumpManager.Instance.GetData(id) is { } point)
            Rewind.To(point.JumpToId);
        else
            Log.Error($"Option {ID} names the rewind point {id}, which does not exist.");

        Panels.Close(EnumScene.EVIDENCETIPS);
    }

    /// <summary>Goes on without the evidence, by the option's node for giving up.</summary>
    public void ClosePanel()
    {
        var triggers = Tools.IdList(Story.GetData(ID)?.OptionsTrigger);
        if (triggers is [_, var second, ..] && Story.GetData(second) is { } givingUp)
            PlotManager.Instance?.MoveOn(givingUp);
        else
            Log.Error($"Option {ID} has no node for giving up.");

        PlotManager.Instance?.Plot();
        Log.Info($"{Story.ID}");
        Panels.Close(EnumScene.ADTIPS);
        Panels.Close(EnumScene.EVIDENCETIPS);
    }

    protected override void OnFirstRun()
    {
        CloseButton.Clicked += ClosePanel;
        Text_cancle.Value = Texts.Get(TextId.Decline);
        Tip.Value = Texts.Get(TextId.HintTitle);
        Tipstext_2.Value = Texts.Get(TextId.HintWay);
        SearchText.Value = Texts.Get(TextId.HintOpensSearch);
        PersonText.Value = Texts.Get(TextId.HintOpensProfiles);
    }
}

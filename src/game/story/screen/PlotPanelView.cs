namespace LastSeen.Game;

/// <summary>The story screen, but for characters and typing: boxes, menu, evidence, background.</summary>
public sealed partial class PlotPanelView : Component
{
    public Text videoText = null!;

    private Text homePageText = null!;
    private Text phoneText = null!;
    private Text SetUpText = null!;
    private Text EventsText = null!;
    private Text EvidenceText = null!;
    private Text EvidenceText_1 = null!;
    private Text OKText = null!;
    private Text FileText = null!;

    private PlotManager runner = null!;

    /// <summary>The view of the pooled story screen.</summary>
    public static PlotPanelView? Instance => Panels.Find(EnumScene.STORYPLAY)?.TryGet<PlotPanelView>();

    /// <summary>Skips lines that have been read before.</summary>
    public Button PlotJumpButton { get; private set; } = null!;

    /// <summary>Skips the video.</summary>
    public Button CrossButton { get; private set; } = null!;

    private static SummaryManager Story => SummaryManager.Instance;

    public void Init()
    {
        FindUI();
        BindUI();
    }

    public void CrossBtnClick()
    {
        runner.CrossVideo();
        CrossButton.Object.Active = false;
    }

    /// <summary>Runs through the plain lines that have been read, and shows the first other node.</summary>
    public void PlotJump()
    {
        if (!Story.isChoices)
            return;

        var visited = Story.AllId.ToHashSet();
        bool IsCross(int node) => visited.Contains(node);

        for (var passes = Story.GetDatas().Count; passes > 0; passes--)
        {
            // A game's node counts as read as soon as the game opens; only the line after it shows that it was won.
            if (runner.HasPendingAction || !IsCross(Story.ID) || PlainSuccessor(Story.CurrentNode) is not { } next
                || (SpecialNode.IsGame(Story.ID) && !IsCross(next)))
            {
                runner.CompleteLine();
                runner.Plot();
                break;
            }

            Story.ID = next;
            ownsBackground = false;
        }

        PlotJumpButton.Object.Active = false;
    }

    protected override void OnCreated()
    {
        Init();
        MainManager.Instance.PlayBackgound(false);
    }

    protected override void OnFirstRun()
    {
        homePageText.Value = Texts.Get(TextId.MenuHome);
        phoneText.Value = Texts.Get(TextId.MenuPhone);
        SetUpText.Value = Texts.Get(TextId.MenuSettings);
        EventsText.Value = Texts.Get(TextId.MenuRewind);
        EvidenceText.Value = EvidenceText_1.Value = Texts.Get(TextId.EvidenceHeading);
        OKText.Value = Texts.Get(TextId.Ok);
        FileText.Value = Texts.Get(TextId.MenuSave);
        foreach (var slot in EvidenceContent.Children)
            slot.Child(0).Get<Text>().Value = Texts.Get(TextId.EvidenceNotFound);

        ProgressParent.Active = !Chapter.IsMainStory(Story.CurrentPlotID);
        RefreshNZBox(true);
    }

    protected override void OnDestroyed()
    {
        AbandonPan();
        // The settings belong to the story's menu. Left behind, they would come up over the phone, which is put
        // beneath everything for its tutorial.
        Panels.Close(EnumScene.SETUP);
        Panels.Close(EnumScene.MASKPANEL);
        AudioManager.Instance.CloseAudio();
        MainManager.Instance.PlayBackgound(true);
    }

    /// <summary>What follows a mere line; null at a decision, a test, a message or a change of favour.</summary>
    private static int? PlainSuccessor(SummaryInfo? node) =>
        node is { MsgFinishedToId: "", RequiredIds: "", FavorableDegreeNextIds: 0, ClothesSuccessNextId: 0 }
            and { CharacterFavorability: "", IsChoice: not NodeKind.Decision }
            and not { IsChoice: NodeKind.VisitedBranch or NodeKind.EvidenceBranch, OptionsTrigger: not "" }
        && Tools.IdList(node.NextIds) is [var next]
        && (StoryNode.IsEnding(next) || Story.GetData(next) is not null)
            ? next
            : null;

    private void FindUI()
    {
        runner = Object.Get<PlotManager>();
        Dialogue = Object.Find("Dialogue");
        tapHint = Object.Find("TapHint");
        nameText = Object.Find<Text>("NameText");
        dialogueText = Object.Find<Text>("dialogueText");
        setUpPanel = Object.Find("SetParent");
        ProgressParent = Object.Find("ProgressView");
        EvidencePanel = Object.Find("EvidencePanel");
        EvidenceContent = Object.Find("EvidenceContent");
        PlotJumpButton = Object.Find<Button>("PlotJumpButton");
        CrossButton = Object.Find<Button>("VideoCrossButton");
    }

    private void BindUI()
    {
        Bind("functionButton", FunctionBtnClick);
        Bind("BackButton_plot", BackBtnClick);
        Bind("MainButton", MainBtnClick);
        Bind("di_home", MainBtnClick);
        Bind("di_mobil", MobilBtnClick);
        Bind("di_setting", SetUpBtnClick);
        Bind("di_events", EventBtnclick);
        Bind("di_file", FileBtnClick);
        Bind("di_Shop", ShopBtnClick);
        Bind("ProgressButton", Progress);
        Bind("ProgressViewButton", ProgressView);
        Bind("EvidenceButton", CloseEvidencePanel);
        Bind("VideoCrossButton", CrossBtnClick);
        Bind("PlotJumpButton", PlotJump);

        void Bind(string name, Action handler) => Object.Find<Button>(name).Clicked += handler;
    }
}

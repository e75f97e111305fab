/*
 * Lists the current chapter's rewind points as picture buttons and, once the player confirms,
 * restarts the story at the chosen node. OnEnabled reads the furthest node and rebuilds the list
 * under the content that Init looked up, so Init has to run first. AddItem and GoToStory both
 * judge a point against that one BestID.
 */
namespace LastSeen.Game;

/// <summary>The rewind panel: the chapter's scenes, of which those already passed can be played again.</summary>
public sealed class EventsPanelView : Component
{
    private const string ItemLayout = "Prefabs/PlotNodeItem";
    private const float CloseSeconds = 0.3f;

    public Text CommissionText = null!;
    public Text PlannedendcounterText = null!;
    public Text preparedDateText = null!;
    public Text LastdinnerText = null!;
    public Text NightofTruthText = null!;

    private Button backButton = null!;
    private SceneObject content = null!;

    /// <summary>The node of each listed point.</summary>
    public List<int> currentIDList { get; } = [];

    /// <summary>The furthest node that the chapter has reached.</summary>
    public int BestID { get; private set; }

    private static SummaryManager Story => SummaryManager.Instance;

    public void Init()
    {
        content = Object.Find("Content");
        backButton = Object.Find<Button>("BackButton_Event");
        // Init is public, and a second call without this would make one tap run ClosePanel twice.
        backButton.RemoveAllListeners();
        backButton.Clicked += ClosePanel;
    }

    public void GoToStory(int id)
    {
        Log.Info($"gggu{id}");
        // With BestID 120, a point at 80 goes on to the question, while 120 and 150 get the
        // notice.
        if (id >= BestID)
        {
            Dialogs.Notice(Texts.Get(TextId.RewindRefusal));
            return;
        }

        Dialogs.Confirm(Texts.Get(TextId.RewindQuestion), onOk: () =>
        {
            // Going back does not lower the chapter's furthest node, because TheBestID keeps the
            // larger value.
            Rewind.To(id);
            PlotPanelView.Instance?.BackBtnClick();
            Panels.Close(EnumScene.EVENTSPANEL);
        });
    }

    public void ClosePanel()
    {
        Log.Info($"{Story.isChoices}");
        Object.ScaleTo(0, CloseSeconds).OnComplete(() => Panels.Close(EnumScene.EVENTSPANEL));
    }

    protected override void OnCreated() => Init();

    protected override void OnEnabled()
    {
        BestID = Story.BestIDList.Find(best => best.plotID == Story.CurrentPlotID)?.BestID ?? BestID;
        // Enabling the panel again would otherwise add the same points below the old ones.
        currentIDList.Clear();
        content.DestroyChildren();
        foreach (var point in PlotJumpManager.Instance.GetDatas().Where(point => point.PlotId == Story.CurrentPlotID))
            AddItem(point);
    }

    protected override void OnFirstRun()
    {
        CommissionText.Value = Texts.Get(TextId.RewindTitle);
        PlannedendcounterText.Value = Texts.Get(TextId.RewindAdvice);
        preparedDateText.Value = Texts.Get(TextId.RewindReached);
        LastdinnerText.Value = Texts.Get(TextId.RewindAhead);
        NightofTruthText.Value = Texts.Get(TextId.RewindKeepsEvidence);
    }

    private void AddItem(PlotJumpInfo point)
    {
        currentIDList.Add(point.JumpToId);
        var item = Layout.Create(ItemLayout, content);
        var button = item.Child(0).Get<Button>();
        button.Image.Picture = point.LoadPicture();
        button.Clicked += () => GoToStory(point.JumpToId);
        item.Find<Text>("PointName").Value = point.Name;

        var isReached = BestID >= point.JumpToId;
        // A point not yet reached keeps the tint that the layout gives its picture.
        if (isReached)
            button.Image.Color = Color.White;
        item.Find("Reached").Active = isReached;
        item.Find("Lock").Active = !isReached;
    }
}

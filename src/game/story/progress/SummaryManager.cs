namespace LastSeen.Game;

/// <summary>The story's progress, and the node table of the chapter being played.</summary>
public sealed partial class SummaryManager() : ConfigTable<SummaryInfo>(row => row.Id)
{
    public delegate void UpdateProgress();

    public event UpdateProgress? EventProgress;

    public static SummaryManager Instance => Stage.Single<SummaryManager>();

    /// <summary>The node to show next, which is the current node once it is shown.</summary>
    public int ID { get; set; }

    /// <summary>The chapter being played.</summary>
    public int CurrentPlotID { get; set; }

    /// <summary>The node at which the chapter that is being started resumes.</summary>
    public int currentPlanID { get; set; }

    /// <summary>The gate: while it is false, taps do not advance the story.</summary>
    public bool isChoices { get; set; } = true;

    /// <summary>The options of the current required set that have been taken. They outlast the story screen.</summary>
    public HashSet<int> RequiredTaken { get; } = [];

    /// <summary>For each chapter left in the middle of a required set: the node where it was left, and the set.</summary>
    private readonly Dictionary<int, (int Node, int[] Taken)> setsAside = [];

    public int RequireNum => RequiredTaken.Count;

    /// <summary>The decision that was shown last.</summary>
    public int CurrentChoiceID { get; set; }

    /// <summary>The <see cref="EvidencePlace"/> of what the last locked option lacks.</summary>
    public int CurrentType { get; set; }

    /// <summary>How many pieces of the jigsaw are in place.</summary>
    public int Speed { get; set; }

    /// <summary>Whether a thought in a chat, not a story node, sent the player to the wardrobe.</summary>
    public bool IsmessageToClothes { get; set; }

    /// <summary>The file name of the table last started from a card of the home screen.</summary>
    public string? PlotName { get; set; }

    public List<SummaryInfo> summaryList => dataList;

    /// <summary>The row of <see cref="ID"/>; null at a chapter's start and at its endings.</summary>
    public SummaryInfo? CurrentNode => StoryNode.IsEnding(ID) ? null : GetData(ID);

    /// <summary>The nodes that have been shown.</summary>
    public List<int> AllId => SaveGame.Record.AllID;

    public List<BestIDInfo> BestIDList => SaveGame.Record.BestID;

    public List<int> CheckpointUnlock => SaveGame.Record.CheckpointUnlock;

    protected override string TablePath => "Configs/Summarys/SummaryInfo05";

    /// <summary>
    /// Whether a chapter is under way: its story screen is open, or what it opened will hand back to it: the phone,
    /// the wardrobe, or the rewind panel, which a failed chat may leave over the home screen. Otherwise, once the home
    /// screen is up, the chapter has been left.
    /// </summary>
    private bool IsChapterRunning =>
        CurrentPlotID != Chapter.None
        && (Panels.IsPooled(EnumScene.STORYPLAY) || Panels.IsPooled(EnumScene.EVENTSPANEL)
            || (!Panels.IsPooled(EnumScene.HOMEPAGE) && !ClothesManager.Instance.IsHomePageToReload));

    public override void Init()
    {
        if (IsChapterRunning)
        {
            // A cloud save has come in the middle of a chapter, which keeps its table and its position.
            EnsurePosition().PlanId = ID;
            UnLockKeys(CurrentPlotID);
        }
        else
        {
            // Outside a chapter a save is taken whole, as at start-up: the position in the chapter last played is
            // the new save's, and no later save point writes the old one over it. A set half asked there waits, for
            // the case that the new position is still at it.
            PutSetAside();
            CurrentPlotID = Chapter.None;
            base.Init();
        }

        AddCheckPointUnlock(Chapter.Tutorial);
    }

    /// <summary>Keeps the current chapter's required set, half asked, for the chapter's return to the same node.</summary>
    public void PutSetAside()
    {
        if (CurrentPlotID != Chapter.None && RequiredTaken.Count > 0)
            setsAside[CurrentPlotID] = (ID, [.. RequiredTaken]);
        RequiredTaken.Clear();
    }

    /// <summary>Takes the chapter's set back, if the chapter is entered where it was left; else it is forgotten.</summary>
    public void TakeSetBack(int chapter, int node)
    {
        if (setsAside.Remove(chapter, out var left) && left.Node == node)
            RequiredTaken.UnionWith(left.Taken);
    }

    public void AddID(int id) => AddOnce(AllId, id);

    public bool IsCrossCurrentId(int id) => AllId.Contains(id);

    /// <summary>Records the current node as the chapter's furthest, if it is.</summary>
    public void TheBestID()
    {
        if (BestIDList.Find(best => best.plotID == CurrentPlotID) is { } furthest)
            furthest.BestID = Math.Max(furthest.BestID, ID);
        else
            BestIDList.Add(new BestIDInfo { plotID = CurrentPlotID, BestID = ID });
    }

    /// <summary>True when the chapter is unlocked.</summary>
    public bool IsCheckpointLock(int checkPointID) => CheckpointUnlock.Contains(checkPointID);

    public void AddCheckPointUnlock(int id) => AddOnce(CheckpointUnlock, id);

    /// <summary>Appends an identifier unless the list has it, and tells whether it did.</summary>
    private static bool AddOnce(List<int> list, int id)
    {
        if (list.Contains(id))
            return false;

        list.Add(id);
        return true;
    }
}

namespace LastSeen.Game;

/// <summary>
/// The ways into a chapter. Each ends the story screen of a running chapter, opens a new one, whose first run shows
/// the node, and closes the home screen. A fade around it, and any other panel to close, are the caller's.
/// </summary>
public static class ChapterStarter
{
    public static readonly Vector2 BackgroundSize = new(2900, Screen.Height);

    private static SummaryManager Story => SummaryManager.Instance;

    /// <summary>Enters a chapter where the player left it, or at the given node.</summary>
    public static void Start(int chapter, int? node = null)
    {
        LeaveRunningChapter();
        OpenBackground();
        Enter(chapter, node ?? Story.AllPlotData(chapter)[1]);
    }

    /// <summary>A new game: the main story from its first line, without its favour and its chats.</summary>
    public static void StartAfresh()
    {
        LeaveRunningChapter();
        FavorableManager.Instance.Restore(null);
        MessageManager.Instance.ResetMainStoryContacts();
        Enter(Chapter.FirstMain, StoryNode.Start);
    }

    /// <summary>Continues from a save slot. One that names no chapter leads to the main story's first line.</summary>
    public static void Resume(FileInfo slot)
    {
        LeaveRunningChapter();
        FavorableManager.Instance.Restore(slot);
        // The slot's own path is that of the language in which it was saved.
        if (Chapter.TablePath(slot.PlotID) is not null)
            Enter(slot.PlotID, slot.CurrentPlanID);
        else
            Enter(Chapter.FirstMain, StoryNode.Start);
    }

    private static TableAhead Ahead => Stage.Single<TableAhead>();

    /// <summary>
    /// Reads a chapter's table off the frame, and then what it shows first where the player left it, so that the
    /// fade into the chapter hides the work.
    /// </summary>
    public static void Foresee(int chapter)
    {
        var tablePath = Chapter.TablePath(chapter);
        if (Resources.Load<TextResource>(tablePath) is not { Text: var text })
            return;

        var (stage, entry) = (Stage.Current, Story.AllPlotData(chapter)[1]);
        // A malformed table fails here unseen: entering the chapter reports it.
        var rows = Task.Run(() => TableReader<SummaryInfo>.Read(text, $"{tablePath}.json"));
        (Ahead.Path, Ahead.Rows) = (tablePath, rows);
        rows.ContinueWith(read =>
        {
            if (read.IsCompletedSuccessfully)
                stage.Post(() => ForeseeEntry(read.Result, entry));
            else
                _ = read.Exception;
        });
    }

    private static void ForeseeEntry(List<SummaryInfo> rows, int entry)
    {
        var byId = rows.DistinctBy(row => row.Id).ToDictionary(row => row.Id);
        if ((byId.GetValueOrDefault(entry) ?? rows.FirstOrDefault()) is { } first)
            Foresight.From(first, byId.GetValueOrDefault, andShown: true);
    }

    /// <summary>Opens the layer behind the characters, at the width across which it pans.</summary>
    public static void OpenBackground()
    {
        var background = Panels.Open(EnumScene.PLOTBG);
        if (!MainManager.Instance.firstOpenPlot)
            background?.Size = BackgroundSize;
        MainManager.Instance.firstOpenPlot = false;
    }

    // The runner's pending actions go with its screen, and the position is written while it is still this chapter's.
    // A required set that is half asked waits for the chapter to come back to it.
    private static void LeaveRunningChapter()
    {
        Panels.Close(EnumScene.STORYPLAY);
        Story.RecordPosition();
        Story.PutSetAside();
    }

    /// <summary>Makes a chapter's node table the story's, and tells whether there is one.</summary>
    public static bool LoadTable(int chapter)
    {
        var tablePath = Chapter.TablePath(chapter);
        var readAhead = Ahead.Path == tablePath && Ahead.Rows is { IsCompletedSuccessfully: true } rows
            ? rows.Result
            : null;
        (Ahead.Path, Ahead.Rows) = (null, null);
        if (Story.LoadConfigData(tablePath, readAhead))
            return true;

        Log.Error($"Chapter {chapter} has no node table ({tablePath}).");
        return false;
    }

    private static void Enter(int chapter, int node)
    {
        if (LoadTable(chapter) && !StoryNode.IsEnding(node) && Story.GetData(node) is null)
            node = StoryNode.Start;

        Story.CurrentPlotID = chapter;
        Story.ID = Story.currentPlanID = node;
        Panels.Open<PlotManager>(EnumScene.STORYPLAY)?.PlotBegin();
        Panels.Close(EnumScene.HOMEPAGE);
    }

    /// <summary>A chapter's table that is being read ahead of its start.</summary>
    private sealed class TableAhead
    {
        public string? Path { get; set; }

        public Task<List<SummaryInfo>>? Rows { get; set; }
    }
}

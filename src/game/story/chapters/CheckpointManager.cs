namespace LastSeen.Game;

/// <summary>One chapter.</summary>
public sealed class CheckpointInfo
{
    public int Id;
    public string Name = "";
    public string Desciption = "";
    public int HeadRes;
    public int LockHeadRes;

    /// <summary>The resource that is the chapter's node table.</summary>
    public int SummaryRes;
    public int evidenceNum;
    public int UnlockStrength;
    public string Target = "";

    /// <summary>The chapter that follows; 0 for none.</summary>
    public int NextPlotId;

    /// <summary>Shows the chapter's picture. For a chapter that has none the image stays as it is.</summary>
    public void ShowCover(Image image, bool unlocked)
    {
        if (Res.Path(HeadRes) is not null)
            image.Picture = Res.Picture(unlocked ? HeadRes : LockHeadRes);
    }
}

/// <summary>The table of chapters, in the order in which the lists show them.</summary>
public sealed class CheckpointManager() : ConfigTable<CheckpointInfo>(row => row.Id)
{
    public static CheckpointManager Instance => Stage.Single<CheckpointManager>();

    public List<CheckpointInfo> checkPointList => dataList;

    protected override string TablePath => Translated("Configs/CheckpointInfo");

    /// <summary>The reading of every chapter's node table, begun after the first initialisation.</summary>
    private Task? chapterCheck;
    private bool chapterCheckDue;

    /// <summary>
    /// The first time, also has every chapter's node table read, so that a damaged one stops the start and not the
    /// chapter. That waits for the next frame and runs on another thread, so that it holds up neither the frame that
    /// loads the save nor, by what it leaves for the collector, the rest of that frame's tables. The files do not
    /// change while the game runs, so one reading is enough; <see cref="AwaitChapterCheck"/> gives its verdict.
    /// </summary>
    public override void Init()
    {
        base.Init();
        if (chapterCheckDue)
            return;

        chapterCheckDue = true;
        Stage.Current.Post(BeginChapterCheck);
    }

    /// <summary>Waits for the reading of the chapters' tables, which has had the loading bar's time to itself.</summary>
    /// <exception cref="TableException">A chapter's node table is malformed.</exception>
    public void AwaitChapterCheck()
    {
        if (chapterCheckDue)
            BeginChapterCheck();
        chapterCheck?.GetAwaiter().GetResult();
    }

    private void BeginChapterCheck()
    {
        if (chapterCheck is not null)
            return;

        // A chapter without its table is named when it is started, and the player can go home from it.
        var tables = checkPointList
            .Select(chapter => Chapter.TablePath(chapter.Id))
            .Select(path => (Path: path, Resources.Load<TextResource>(path)?.Text))
            .Where(table => table.Text is not null)
            .ToList();
        chapterCheck = Task.Run(() =>
            tables.ForEach(table => TableReader<SummaryInfo>.Read(table.Text!, $"{table.Path}.json")));
    }

    /// <summary>Loads a chapter's node table by its file name alone.</summary>
    public void LoadSummaryData(CheckpointInfo? data)
    {
        if (data is { SummaryRes: > 0 } && Res.FileName(data.SummaryRes) is { Length: > 0 } fileName)
            SummaryManager.Instance.LoadConfigData("Configs/Summarys/" + fileName);
    }
}

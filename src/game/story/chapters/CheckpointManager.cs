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

    /// <summary>Also reads every chapter's node table, so that a damaged one stops the start and not the chapter.</summary>
    /// <exception cref="TableException">A chapter's node table is malformed.</exception>
    public override void Init()
    {
        base.Init();
        foreach (var chapter in checkPointList)
        {
            // A chapter without its table is named when it is started, and the player can go home from it.
            var path = Chapter.TablePath(chapter.Id);
            if (Resources.Load<TextResource>(path) is { } table)
                TableReader<SummaryInfo>.Read(table.Text, $"{path}.json");
        }
    }

    /// <summary>Loads a chapter's node table by its file name alone.</summary>
    public void LoadSummaryData(CheckpointInfo? data)
    {
        if (data is { SummaryRes: > 0 } && Res.FileName(data.SummaryRes) is { Length: > 0 } fileName)
            SummaryManager.Instance.LoadConfigData("Configs/Summarys/" + fileName);
    }
}

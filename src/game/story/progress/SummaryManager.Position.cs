using System.Globalization;

namespace LastSeen.Game;

public sealed partial class SummaryManager
{
    private readonly int[] ids = new int[2];

    /// <summary>The position in each chapter that has been entered.</summary>
    public List<PlotInfo> PlotID => SaveGame.Record.PlotId;

    public List<FileInfo> myFile => SaveGame.Record.myFile;

    public PlotInfo? PositionOf(int chapter) => PlotID.Find(position => position.CurrentPlotId == chapter);

    /// <summary>The chapter and the node at which it resumes. The next call overwrites the array.</summary>
    public int[] AllPlotData(int id)
    {
        ids[0] = id;
        ids[1] = PositionOf(id)?.PlanId ?? StoryNode.Start;
        return ids;
    }

    /// <summary>Which of its names the player chose in a chapter.</summary>
    public int CurrentNameID(int checkpointID) => PositionOf(checkpointID)?.NameID ?? 0;

    /// <summary>The current chapter's position record, which is added when the chapter has none.</summary>
    public PlotInfo EnsurePosition()
    {
        if (PositionOf(CurrentPlotID) is not { } position)
            PlotID.Add(position = new PlotInfo { CurrentPlotId = CurrentPlotID, PlanId = currentPlanID });
        return position;
    }

    /// <summary>
    /// Writes the current node into the chapter's position and, in the main story, the automatic slot.
    /// </summary>
    public void RecordPosition()
    {
        PositionOf(CurrentPlotID)?.PlanId = ID;
        if (!Chapter.IsMainStory(CurrentPlotID))
            return;

        var slot = NewSlot(Texts.Get(TextId.AutomaticSlot));
        if (myFile.Count == 0)
            myFile.Add(slot);
        else
            myFile[0] = slot;
    }

    /// <summary>A save slot for this moment of the story.</summary>
    public FileInfo NewSlot(string caption) => new()
    {
        PlotID = CurrentPlotID,
        CurrentPlanID = ID,
        PlotString = Chapter.TablePath(CurrentPlotID),
        Produce = caption,
        Time = Clock.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture),
        AllPlayerFav = FavorableManager.Instance.AllFavList.ConvertAll(favour => favour.Copy()),
    };
}

namespace LastSeen.Game;

// Entering and leaving a chapter.
public sealed partial class PlotManager
{
    private static readonly Vector2 LastDialogSize = new(600, 400);

    /// <summary>Enters the current chapter at the node that its starter chose.</summary>
    public void PlotBegin()
    {
        Story.ID = Story.currentPlanID;
        // Also on the way from one chapter of the main story to the next, which starts it afresh.
        Story.TakeSetBack(Story.CurrentPlotID, Story.ID);
        if (Story.PositionOf(Story.CurrentPlotID) is { } position)
            Log.Info($"{position.PlanId}");
        Story.EnsurePosition();
        Story.UnLockKeys(Story.CurrentPlotID);
    }

    /// <summary>Writes the chapter's position and, in the main story, the automatic slot.</summary>
    public void PlotEnd()
    {
        SettleGrant(show: false);
        Story.RecordPosition();
    }

    public void GameSuccess(bool isSuccess)
    {
        var chapter = Story.CurrentPlotID;
        if (!Chapter.IsMainStory(chapter))
        {
            if (!isSuccess)
                MessageManager.Instance.DeleteChapterMessage(chapter);
            Panels.Open(isSuccess ? EnumScene.GAMESUCCESS : EnumScene.GAMEFAIL);
        }
        else if (isSuccess && chapter == Chapter.LastMain)
        {
            EndMainStory();
        }
        else if (isSuccess)
        {
            Story.CurrentPlotID = chapter + 1;
            Story.currentPlanID = StoryNode.Start;
            ChapterStarter.LoadTable(Story.CurrentPlotID);
            PlotBegin();
        }
    }

    /// <summary>Goes home from a finished chapter, which will start from its first line next time.</summary>
    public static void LeaveFinishedChapter()
    {
        Story.ID = StoryNode.Start;
        Panels.Replace(EnumScene.STORYPLAY, EnumScene.HOMEPAGE);
    }

    private static void EndMainStory() => Dialogs.Tell(
        "To be continued", LeaveFinishedChapter, dress: box => box.BackGroundImage?.Object.Size = LastDialogSize);

    private static void CreateAutomaticSlot()
    {
        if (Story.myFile.Count > 0 || !Chapter.IsMainStory(Story.CurrentPlotID))
            return;

        var slot = Story.NewSlot(Texts.Get(TextId.AutomaticSlot));
        slot.CurrentPlanID = Story.currentPlanID;
        slot.PlotString = Res.Path(Story.CurrentPlotID);
        Story.myFile.Add(slot);
    }
}

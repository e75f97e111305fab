namespace LastSeen.Game;

// Leaving the chapter. It resumes at its decision, wherever the player goes.
public sealed partial class ADTipsPanelView
{
    /// <summary>Hears from the chapter unlock, with <see cref="UnlockQuest.Unlocked"/> or another value.</summary>
    public Action<int>? callback_check { get; private set; }

    public void NextPlot()
    {
        ReturnToDecision();
        var next = CheckpointManager.Instance.GetData(Story.CurrentPlotID)?.NextPlotId ?? Chapter.None;
        if (next == Chapter.None || Chapter.IsUnlocked(next))
        {
            LeaveFor(next);
            return;
        }

        Panels.Hide(EnumScene.ADTIPS);
        CheckLock(next, outcome => LeaveFor(outcome == UnlockQuest.Unlocked ? next : Chapter.None));
    }

    public void CheckLock(int id, Action<int> callback)
    {
        Panels.Open<UnlockQuest>(EnumScene.UNLOCKSTORY)?.SetUnlockID(id, null);
        callback_check = callback;
    }

    /// <param name="chapter"><see cref="Chapter.None"/> for the home screen.</param>
    private static void LeaveFor(int chapter)
    {
        if (chapter == Chapter.None)
            Panels.Replace(EnumScene.STORYPLAY, EnumScene.HOMEPAGE);
        else
            ChapterStarter.Start(chapter);

        Close();
    }
}

namespace LastSeen.Game;

/// <summary>The node runner.</summary>
public sealed partial class PlotManager : Component
{
    public static PlotManager? Instance => Stage.Live<PlotManager>();

    public int MaskID { get; set; }

    public void Plot() { } // PENDING

    public void ConditionReset() { } // PENDING

    public void PlotBegin()
    {
        var story = SummaryManager.Instance;
        story.ID = story.currentPlanID;
        story.EnsurePosition();
        story.UnLockKeys(story.CurrentPlotID);
    }
}

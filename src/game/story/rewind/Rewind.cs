namespace LastSeen.Game;

/// <summary>Going back in the current chapter. What the player has seen, found and chosen stays as it is.</summary>
public static class Rewind
{
    /// <summary>Drops whatever the story was in the middle of, and shows this node.</summary>
    public static void To(int node)
    {
        SummaryManager.Instance.ID = node;
        var runner = Panels.Open<PlotManager>(EnumScene.STORYPLAY);
        runner?.ConditionReset();
        runner?.Plot();
    }
}

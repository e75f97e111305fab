namespace LastSeen.Game;

public sealed partial class RaceChoicePanelView
{
    /// <summary>Stops every tween of the game.</summary>
    public static void clears()
    {
        foreach (var item in Stage.Current.Root.SelfAndDescendants().ToList())
            item.StopTweens();
    }
}

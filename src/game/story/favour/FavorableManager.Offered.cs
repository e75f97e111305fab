namespace LastSeen.Game;

public sealed partial class FavorableManager
{
    /// <summary>Sets the story's next node by the outcome of a test.</summary>
    public void FavTrigger(int id)
    {
        if (Outcome(id) is { } next)
            SummaryManager.Instance.ID = Tools.FirstId(next);
    }
}

namespace LastSeen.Game;

/// <summary>Invites a tap on what holds testimony, and afterwards explains why another does nothing.</summary>
public sealed class ClueTag : Component
{
    public SceneObject waiting = null!;
    public SceneObject noted = null!;

    private int page;

    /// <summary>Shows the tag for the testimony of this search page or post.</summary>
    public void Mark(int pageId)
    {
        page = pageId;
        Object.Active = true;
        Refresh();
    }

    /// <summary>Marks the tag that lies on a button, if the layout has given it one.</summary>
    public static void MarkOn(Button button, int pageId) =>
        button.Object.ComponentsInTree<ClueTag>().FirstOrDefault()?.Mark(pageId);

    protected override void OnFrame() => Refresh();

    private void Refresh()
    {
        noted.Active = SummaryManager.Instance.IsCrossKeys(page);
        waiting.Active = !noted.Active;
    }
}

namespace LastSeen.Game;

// Opening options, and going round a required set.
public sealed partial class PlotManager
{
    private const string ChoicesLayout = "Choice/ChoicesParent";

    private SceneObject choiceParent = null!;

    /// <summary>The buttons of the required set, hidden while one of its branches is played.</summary>
    private SceneObject? heldSet;

    /// <summary>Whether every option of the node has to be taken.</summary>
    public bool RequiredIds(int id) => Story.GetData(id) is { RequiredIds: not "" };

    public void Choice(string Ids, bool IsRequired)
    {
        // The phone may have been used over the story since the options were last unlocked.
        Story.UnLockKeys(Story.CurrentPlotID);
        if (IsRequired && heldSet is { Exists: true })
        {
            heldSet.Active = true;
            return;
        }

        var choices = CreateChoices();
        choices.MyChoices(Ids, IsRequired);
        if (IsRequired)
            heldSet = choices.Object;
    }

    public void NameChoice(string Names, int PLotIDs, int id) => CreateChoices().NameChoice(Names, PLotIDs, id);

    private void OptionPopup(SummaryInfo node, bool isRequired)
    {
        var options = Tools.IdList(node.NextIds);
        if (options.Length == 0 || !Array.TrueForAll(options, option => Story.GetData(option) is not null))
        {
            Report($"Node {node.Id} offers \"{node.NextIds}\", which are not all nodes.");
            return;
        }

        // What was taken belongs to another set, or leaves nothing of this one to choose.
        if (isRequired && (Story.RequiredTaken.Except(options).Any() || Story.RequireNum >= options.Length))
            DropChoices();

        Story.isChoices = false;
        Choice(node.NextIds, isRequired);
        if (node.ShowIndex is DialogueBox.Heroine or DialogueBox.Narration)
            plotPanelView.RefreshNZBox(false);
    }

    private ChoicesManager CreateChoices()
    {
        var choices = Layout.Create(ChoicesLayout, choiceParent);
        choices.ResetPlacement();
        return choices.Get<ChoicesManager>();
    }

    // The set's size comes from the table, since this screen may have been opened in the middle of a branch.
    private void ReturnToSet(SummaryInfo node, int set, int continuation)
    {
        var isDone = Tools.IdList(Story.GetData(set)?.NextIds).All(Story.RequiredTaken.Contains);
        MoveOn(node, $"{(isDone ? continuation : set)}");
        if (isDone)
            DropChoices();
    }

    private void DropChoices()
    {
        Story.RequiredTaken.Clear();
        choiceParent.DestroyChildren();
        heldSet = null;
    }
}

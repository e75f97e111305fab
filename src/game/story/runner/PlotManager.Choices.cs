namespace LastSeen.Game;

// Opening options, and going round a required set.
public sealed partial class PlotManager
{
    private const string ChoicesLayout = "Choice/ChoicesParent";

    private SceneObject choiceParent = null!;

    /// <summary>The buttons of the required set, hidden while one of its branches is played.</summary>
    private SceneObject? myChoices;

    /// <summary>The options that the armed popup offers.</summary>
    private string choiceid = "";

    /// <summary>Whether those options are a required set.</summary>
    private bool choiceEnd;

    /// <summary>Names to choose from are on offer without the gate being shut, so the gate alone cannot tell.</summary>
    private bool OffersChoices => choiceParent.Children.Any(choices => choices.Active);

    /// <summary>Whether every option of the node has to be taken.</summary>
    public bool RequiredIds(int id) => Story.GetData(id) is { RequiredIds: not "" };

    public void Choice(string Ids, bool IsRequired)
    {
        // The phone may have been used over the story since the options were last unlocked.
        Story.UnLockKeys(Story.CurrentPlotID);
        if (IsRequired && myChoices is { Exists: true })
        {
            myChoices.Active = true;
            return;
        }

        var choices = CreateChoices();
        choices.MyChoices(Ids, IsRequired);
        if (IsRequired)
            myChoices = choices.Object;
    }

    public void NameChoice(string Names, int PLotIDs, int id) => CreateChoices().NameChoice(Names, PLotIDs, id);

    private void ArmOptions(SummaryInfo node, bool isRequired) =>
        (pending, choiceid, choiceEnd) = (Pending.choiceBegin, node.NextIds, isRequired);

    private void OptionPopup(SummaryInfo node)
    {
        var offered = Tools.IdList(choiceid);
        var options = Array.FindAll(offered, IsNode);
        if (options.Length < offered.Length || offered.Length == 0)
            Report($"Node {node.Id} offers \"{choiceid}\", which are not all nodes.");
        // The options that are there are offered, so that the story can go on by them.
        if (options.Length == 0)
            return;

        // What was taken belongs to another set, or leaves nothing of this one to choose.
        if (choiceEnd && (Story.RequiredTaken.Except(options).Any() || Story.RequireNum >= options.Length))
            DropChoices();

        Story.isChoices = false;
        Choice(choiceid, choiceEnd);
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
        var isDone = Tools.IdList(Story.GetData(set)?.NextIds).Where(IsNode).All(Story.RequiredTaken.Contains);
        MoveOn(node, isDone ? continuation : set);
        if (isDone)
            DropChoices();
    }

    private static bool IsNode(int id) => Story.GetData(id) is not null;

    private void DropChoices()
    {
        Story.RequiredTaken.Clear();
        choiceParent.DestroyChildren();
        myChoices = null;
    }
}

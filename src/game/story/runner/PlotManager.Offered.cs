namespace LastSeen.Game;

public sealed partial class PlotManager
{
    public void GoodFeelingView(string view) => Favour.Explain(view);

    /// <summary>Makes another node table the story, from its start.</summary>
    public void GoodFeelingPlot(string file)
    {
        Story.LoadConfigData(file);
        Story.ID = StoryNode.Start;
    }

    public void MsgFinishedToId(int id) { }

    /// <summary>Shows or hides every model that has been made.</summary>
    public void CleanModel(bool istrue)
    {
        foreach (var model in modelParent.Children)
            model.Active = istrue;
    }

    /// <summary>The hand-over from one state to the next, for the character who is not in focus.</summary>
    public IEnumerable<Wait> AnimationClip_1() => HandOver(animator[1], HandOverSeconds);
}

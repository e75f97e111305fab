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
}

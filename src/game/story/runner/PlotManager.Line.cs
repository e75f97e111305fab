namespace LastSeen.Game;

// The line, its typing, and what it grants when it is complete.
public sealed partial class PlotManager
{
    private const string AliasPlaceholder = "+";
    private const string NameOfTheNameless = "你";

    /// <summary>Seconds for each character.</summary>
    private const float mytime = Typewriter.ReadingPace;

    private readonly Typewriter typewriter = new(mytime);

    /// <summary>The node whose evidence or page waits for the end of its line; 0 for none.</summary>
    private int currentKeywordsID;

    /// <summary>True while a line is being typed.</summary>
    public bool isEnd => typewriter.IsTyping;

    /// <summary>The whole of the current line.</summary>
    public string words => typewriter.Words;

    /// <summary>How much of the line is on show.</summary>
    public int myWords => typewriter.Shown;

    /// <summary>Starts a node's line, names its speaker and records the visit.</summary>
    public void SpeakView(int ID)
    {
        if (Story.GetData(ID) is not { } node)
            return;

        shownID = ID;
        typewriter.Start(plotPanelView.dialogueText, LineOf(node));
        if (!isEnd)
            SetTalking(false);

        if (string.IsNullOrEmpty(SaveGame.Record.Name))
            SaveGame.Record.Name = NameOfTheNameless;
        plotPanelView.nameText.Value = PlayerName.InsertInto(node.Speaker);

        Story.TheBestID();
        Story.AddID(ID);
        UmengManager.Instance.GetPlotBuryingPointInfo(ID);
    }

    /// <summary>Shows the rest of the line at once.</summary>
    public void CompleteLine()
    {
        typewriter.Finish();
        SetTalking(false);
    }

    /// <summary>For every save point: a position beyond a line is never saved without what the line grants.</summary>
    public void GrantBeforeSaving()
    {
        if (currentKeywordsID != Story.ID)
            SettleGrant(show: IsRunning);
    }

    private static string LineOf(SummaryInfo node)
    {
        if (node.SpecialSpeaker == "")
            return PlayerName.InsertInto(node.Dialogue);

        var aliases = node.SpecialSpeaker.Split(',');
        var alias = aliases.ElementAtOrDefault(Story.CurrentNameID(Story.CurrentPlotID)) ?? aliases[0];
        return node.Dialogue.Replace(AliasPlaceholder, alias);
    }

    private IEnumerable<Wait> KeyWordView()
    {
        while (isEnd)
            yield return Wait.Frame;
        SettleGrant(show: true);
    }

    private void SettleGrant(bool show)
    {
        if (currentKeywordsID == 0)
            return;

        var node = currentKeywordsID;
        currentKeywordsID = 0;
        StopStep(nameof(KeyWordView));
        Story.KeyWord(Story.CurrentPlotID, node, show ? 1 : 0);
    }
}

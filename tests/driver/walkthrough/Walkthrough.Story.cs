/*
 * Chooses the next tap while the story screen, the scene list or an ending is in front. ActOn
 * picks the method by the front panel, and a result of false makes Move wait a moment and look
 * again. A task of several taps, such as opening the menu and then an entry, goes on because the
 * same checks lead to it at the next move. Aim, agenda and meansYes are shared with the rest of
 * the class.
 */
using LastSeen.Game;

namespace LastSeen.Tests;

// Lines, options, rewinds and endings.
public sealed partial class Walkthrough
{
    /// <summary>
    /// While a main-story chapter is wanted, standing in any other main-story chapter counts too,
    /// so ActInStory plays on instead of going home.
    /// </summary>
    private bool IsInWantedChapter =>
        Story.CurrentPlotID == Wanted || (Chapter.IsMainStory(Wanted) && Chapter.IsMainStory(Story.CurrentPlotID));

    /// <summary>The story stands at a decision of which no open option leads to the ending aimed at.</summary>
    private bool IsAtDeadEnd => Story.CurrentNode is { IsChoice: NodeKind.Decision, RequiredIds: "" } decision
        && new Route(Aim).BestOf(OpenOptions(decision)) is null;

    private static IEnumerable<int> OpenOptions(SummaryInfo decision) =>
        Story.RowsOf(Tools.IdList(decision.NextIds))
            .Where(option => option.OptionsTrigger == "" || ChoicesManager.IsOpen(option)).Select(option => option.Id);

    private bool ActInStory()
    {
        if (PlotManager.Instance is not { } runner || PlotPanelView.Instance is not { } view)
            return false;
        if (runner.isvideo)
            return !Leisurely && Tap(view.CrossButton.Object);
        if (runner.Object.Find("FilePanel") is { Active: true } slots)
            return Tap(slots, "CloseButton");
        if (Tap(runner.Object, "EvidenceButton"))
            return true;
        if (!IsInWantedChapter)
            return PickFromMenu("di_home");

        // The order matters: evidence is fetched before a choice is made, and a dead end leads to
        // the scene list before Choose can fall back on an option that misses the ending.
        var options = player.Options();
        var needsEvidence = options.Count > 0 || Story.CurrentNode?.IsChoice == NodeKind.EvidenceBranch;
        if (needsEvidence && !runner.isEnd && HasUnfoundEvidence)
            return PickFromMenu("di_mobil");
        if (options.Count > 0 && IsAtDeadEnd)
            return PickFromMenu("di_events");
        if (Tap(runner.Object, "BackButton_plot"))
            return true;
        if (options.Count > 0)
            return Choose(options);

        return Story.isChoices && !(Leisurely && runner.isEnd) && TapFreeSpot();
    }

    private bool PickFromMenu(string entry) =>
        Tap(EnumScene.STORYPLAY, entry) || Tap(EnumScene.STORYPLAY, "functionButton");

    private bool Choose(List<ChoiceBtnManager> options)
    {
        if (options.Count == 0)
            return false;
        if (options[0].Required)
            return Tap(options.Find(option => option.ChoiceButton.Interactable)?.Object);
        if (Story.CurrentNode is not { IsChoice: NodeKind.Decision } decision)
            return Tap(options[0].Object);

        // Buttons are matched to NextIds by position. If no option is open, the id is 0; when 0 is
        // not listed, IndexOf gives -1, the button is null and Tap returns false.
        var best = new Route(Aim).BestOf(OpenOptions(decision)) ?? OpenOptions(decision).FirstOrDefault();
        return Tap(options.ElementAtOrDefault(Array.IndexOf(Tools.IdList(decision.NextIds), best))?.Object);
    }

    /// <summary>Goes back to the last scene from which the ending can be reached with every line it needs.</summary>
    private bool RewindOrClose()
    {
        if (Panels.Find<EventsPanelView>(EnumScene.EVENTSPANEL) is not { } panel)
            return false;

        var route = new Route(Aim);
        var passed = panel.currentIDList.Where(scene => scene < panel.BestID).ToList();
        if (passed.Count == 0 || !(Story.ID == StoryNode.Start || (IsAtDeadEnd && !HasUnfoundEvidence)))
            return Leave(EnumScene.EVENTSPANEL);

        var chosen =
            passed.LastOrDefault(scene => scene <= route.FirstMissedLine && route.LeadsThere(scene), passed[0]);
        // Stays set while TapInList is still scrolling, until AnswerDialog has said yes. The row
        // is looked up in the full list, since passed leaves scenes out.
        meansYes = true;
        return TapInList(panel.Object.Find("Content").Child(panel.currentIDList.IndexOf(chosen)).Child(0));
    }

    private bool AcceptEnding(EnumScene ending)
    {
        if (ending == EnumScene.GAMESUCCESS)
            agenda.Remove(Story.CurrentPlotID);
        Aim = StoryNode.Success;
        return Tap(ending, "OkButton");
    }
}

/*
 * Carries out a tap on an option's button. An ordinary option moves the runner on at once, but the
 * story resumes only in MoveEnd, after the button's slide, or through a hint offer if the option
 * is locked behind one. A question of a required set is charged first, resumes the story in the
 * same call and leaves its buttons hidden.
 */
namespace LastSeen.Game;

// Taking an option.
public sealed partial class ChoicesManager
{
    /// <summary>
    /// The others are gone after 0.2 + 0.5 = 0.7 seconds, before the chosen button's slide ends at
    /// 1 and MoveEnd destroys them all.
    /// </summary>
    private const float ChosenX = 1600, ChosenSeconds = 1;
    private const float OthersX = 800, OthersSeconds = 0.5f, OthersDelay = 0.2f;

    /// <summary>Applies an option's change of favour and says what it means.</summary>
    public void NewFavorableDegree(int ID)
    {
        if (Story.GetData(ID) is not { CharacterFavorability: not "" } option)
            return;

        Favour.Change(option);
        Favour.Explain(option.FavorableDegreefeedback);
    }

    /// <summary>Slides away the buttons that were not chosen.</summary>
    public void ChoiceMove()
    {
        var looks = Container.ComponentsInTree<ChoiceBtnManager>().Select(button => button.Looks);
        // A chosen button has been sliding since before the delay, so its X is no longer 0 and it
        // is passed over.
        foreach (var look in looks.Where(look => look.LocalPosition.X == 0))
            look.MoveLocalX(OthersX, OthersSeconds);
    }

    /// <summary>Hands the story back to the runner.</summary>
    public void MoveEnd()
    {
        Story.isChoices = true;
        runner.Plot();
        Object.Destroy();
    }

    private void ChoicesBtnClick(SummaryInfo option, ChoiceBtnManager button)
    {
        // Recorded as taken before anything is charged: ordinary options are free.
        if (!ISCostStrength(option.Id))
            Taken.Add(option.Id);
        Panels.Close(EnumScene.CHOICE_GUID);
        Mask.Dismiss();

        var triggers = Tools.IdList(option.OptionsTrigger);
        var isLocked = triggers.Length > 0 && !IsOpen(option);
        if (isLocked && triggers.Length == HintTriggers)
        {
            OfferHint(option, triggers[0]);
        }
        else
        {
            // With triggers 11,12,13, a locked option goes on to the next nodes of 13, and an open
            // one to its own.
            var followed = isLocked && triggers.Length == BranchTriggers ? Story.GetData(triggers[^1]) : option;
            runner.MoveOn(option, followed?.NextIds ?? "");
            if (!isLocked && triggers.Length is not (0 or BranchTriggers) && option.IsChoice == NodeKind.Fracture)
                Panels.Open(EnumScene.FRACTUREPANEL);
            button.Looks.MoveLocalX(ChosenX, ChosenSeconds).OnComplete(MoveEnd);
        }

        maskImage.CatchesTaps = true;
        After(OthersDelay, ChoiceMove);
        NewFavorableDegree(option.Id);
        UmengManager.Instance.GetPlotBuryingPointInfo(option.Id);
    }

    private void RequireChoicesBtnClick(SummaryInfo option, ChoiceBtnManager button)
    {
        if (!CostStrength(option.Id))
            return;

        runner.MoveOn(option);
        Story.RequiredTaken.Add(option.Id);
        Log.Info(button.Object.Name);
        Story.isChoices = true;
        runner.Plot();
        // Hidden and not destroyed, because the set's other questions are still to be asked.
        Object.Active = false;
        NewFavorableDegree(option.Id);
        button.ChoiceBtnClick();
    }

    /// <summary>The offer takes the story on from here; until then it stays at the decision.</summary>
    private void OfferHint(SummaryInfo option, int trigger)
    {
        // If the needed node has been crossed, the option is locked by OptionsUnlock alone, and
        // its first EnergyTips id tells a post from a search page.
        Story.CurrentType = !Story.IsCrossCurrentId(trigger) ? EvidencePlace.StoryLine
            : Tools.FirstId(option.EnergyTips) < IdRange.SearchPages.First ? EvidencePlace.Post
            : EvidencePlace.SearchPage;
        Panels.Open<ADTipsPanelView>(EnumScene.ADTIPS)?.BindUI(option.Id);
        Story.isChoices = true;
        After(OthersDelay, Object.Destroy);
    }
}

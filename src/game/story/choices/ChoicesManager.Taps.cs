namespace LastSeen.Game;

// Taking an option.
public sealed partial class ChoicesManager
{
    private const float ChosenX = 1600, ChosenSeconds = 1;
    private const float OthersX = 800, OthersSeconds = 0.5f, OthersDelay = 0.2f;

    /// <summary>The values of <see cref="SummaryManager.CurrentType"/>.</summary>
    private const int MissingLine = 0, MissingPost = 1, MissingSearchPage = 2;

    private const int FirstSearchPage = 2000001;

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
        if (isLocked && triggers.Length == 2)
        {
            OfferHint(option, triggers[0]);
        }
        else
        {
            var followed = isLocked && triggers.Length == 3 ? Story.GetData(triggers[2]) : option;
            runner.MoveOn(option, followed?.NextIds ?? "");
            if (!isLocked && triggers.Length is not (0 or 3) && option.IsChoice == NodeKind.Fracture)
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

        runner.MoveOn(option, option.NextIds);
        Story.RequiredTaken.Add(option.Id);
        Log.Info(button.Object.Name);
        Story.isChoices = true;
        runner.Plot();
        Object.Active = false;
        NewFavorableDegree(option.Id);
        button.ChoiceBtnClick();
    }

    /// <summary>The offer takes the story on from here; until then it stays at the decision.</summary>
    private void OfferHint(SummaryInfo option, int trigger)
    {
        Story.CurrentType = !Story.IsCrossCurrentId(trigger) ? MissingLine
            : Tools.FirstId(option.EnergyTips) < FirstSearchPage ? MissingPost
            : MissingSearchPage;
        Panels.Open<ADTipsPanelView>(EnumScene.ADTIPS)?.BindUI(option.Id);
        Story.isChoices = true;
        After(OthersDelay, Object.Destroy);
    }
}

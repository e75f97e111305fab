namespace LastSeen.Game;

public sealed partial class ChoicesManager
{
    /// <summary>Takes an option at its price and at once, without the slide.</summary>
    public void PlotChoiceBtnClick(int id)
    {
        if (Story.GetData(id) is not { } option || !CostStrength(id))
            return;

        NewFavorableDegree(id);
        runner.MoveOn(option);
        MoveEnd();
        Mask.Dismiss();
    }

    /// <summary>Adds an option's favour to the extra favour, if it is for that character.</summary>
    public void FavorableDegree(int ID)
    {
        var extra = FavorableDegreemanager.Instance;
        if (Story.GetData(ID) is not { } option || option.CharacterFavorability != extra.MuSen)
            return;

        var amount = Tools.FirstId(option.FavorableDegreeValue);
        extra.MuSenFav += amount;
        Favour.Explain($"好感度{amount}");
    }
}

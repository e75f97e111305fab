namespace LastSeen.Game;

/// <summary>The change of favour that a line or an option carries.</summary>
public static class Favour
{
    /// <summary>Changes the favour of the node's one or two characters, and marks the moment with a mask.</summary>
    public static void Change(SummaryInfo node)
    {
        var characters = Tools.IdList(node.CharacterFavorability);
        if (characters.Length <= 2)
        {
            foreach (var (character, amount) in characters.Zip(Tools.IdList(node.FavorableDegreeValue)))
                FavorableManager.Instance.PlayerFavAdd(character, amount);
        }

        Log.Info(Mask.OpenedLine);
        Mask.Flash(MaskKind.Success);
    }

    public static void Explain(string feedback) => KeyWordPanel.Show(feedback);
}

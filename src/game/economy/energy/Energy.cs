namespace LastSeen.Game;

/// <summary>The player's energy. Neither gaining nor spending it is a save point by itself.</summary>
public static class Energy
{
    public static int Amount => SaveGame.Record.Strength;

    public static void Add(int amount) => Set(int.CreateSaturating((long)Amount + amount));

    /// <summary>Takes the price if the player has that much, and tells whether it did.</summary>
    public static bool TrySpend(int price)
    {
        if (Amount < price)
            return false;

        Set(Amount - price);
        return true;
    }

    private static void Set(int amount)
    {
        SaveGame.Record.Strength = amount;
        MainPanelView.Instance?.CheckTiLi();
        ClothesView.Instance?.ShowEnergy();
    }
}

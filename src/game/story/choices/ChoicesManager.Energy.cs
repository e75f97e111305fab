namespace LastSeen.Game;

// What the questions of the main story cost.
public sealed partial class ChoicesManager
{
    private const int Price = 10;
    private const string TipShownKey = "StrengthTips";

    /// <summary>False from a refused charge until the shop or the sign-in closes, or a charge succeeds.</summary>
    public static bool isHaveStrength
    {
        get => !Stage.Single<EnergyGate>().Refused;
        set => Stage.Single<EnergyGate>().Refused = !value;
    }

    private static List<int> Taken => SaveGame.Record.AllChoiceID;

    /// <summary>Whether the option has been taken before, and so is free.</summary>
    public bool ISCostStrength(int id) => Taken.Contains(id);

    /// <summary>Charges an option that has a price. False, with a way to more energy, if it cannot be paid.</summary>
    public bool CostStrength(int id)
    {
        if (!Chapter.IsMainStory(Story.CurrentPlotID) || ISCostStrength(id)
            || Story.GetData(id) is not { CostStrength: > 0 })
            return true;

        isHaveStrength = Energy.TrySpend(Price);
        if (!isHaveStrength)
        {
            OfferEnergy();
            return false;
        }

        Taken.Add(id);
        AudioManager.Instance.LoadAudioClip("Audios/strength");
        Prefabs.Create(EnumScene.STRENGTHREDUCE)?.Child(0).LocalPosition = Vector2.Zero;
        SaveGame.Write();
        return true;
    }

    private static void OfferEnergy()
    {
        Log.Info("体力值不足");
        if (KeyValueStore.GetInt(TipShownKey) == 0)
        {
            Panels.Open(EnumScene.SIGNTIPS);
            KeyValueStore.SetInt(TipShownKey, 1);
        }
        else
        {
            SignTips.LeadToEnergy();
        }
    }

    private sealed class EnergyGate
    {
        public bool Refused { get; set; }
    }
}

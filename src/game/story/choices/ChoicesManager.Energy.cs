using System.Globalization;

namespace LastSeen.Game;

// What the questions of the main story cost.
public sealed partial class ChoicesManager
{
    private const int Price = 10;
    private const string TipShownKey = "StrengthTips";

    /// <summary>The options, if they are a required set.</summary>
    private readonly List<int> questions = [];

    private SceneObject priceNote = null!;
    private Text priceText = null!;
    private (int Due, int Owned) priceShown;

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
        if (!HasPrice(id))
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

    private bool HasPrice(int id) =>
        Chapter.IsMainStory(Story.CurrentPlotID) && !ISCostStrength(id) && Story.GetData(id) is { CostStrength: > 0 };

    /// <summary>Every question of a set has to be asked, so this says what the rest of them will cost.</summary>
    private void ShowPrice()
    {
        var price = (Due: questions.Count(HasPrice) * Price, Owned: Energy.Amount);
        if (price == priceShown)
            return;

        priceShown = price;
        priceNote.Active = price.Due > 0;
        priceText.Value = string.Format(
            CultureInfo.InvariantCulture, Texts.Get(TextId.QuestionsPrice), price.Due, price.Owned);
    }

    private static void OfferEnergy()
    {
        Log.Info("体力值不足");
        if (FirstTime.For(TipShownKey))
            Panels.Open(EnumScene.SIGNTIPS);
        else
            SignTips.LeadToEnergy();
    }

    /// <summary>Outlasts the buttons whose charge was refused.</summary>
    private sealed class EnergyGate
    {
        public bool Refused { get; set; }
    }
}

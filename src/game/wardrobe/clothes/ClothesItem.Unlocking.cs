/*
 * Unlocks a clothes item for an advertisement or for energy, each after a confirming dialog. Both
 * ways end in Unlock, which records the id and refreshes the wardrobe; too little energy leads to
 * the shop instead.
 */
namespace LastSeen.Game;

public sealed partial class ClothesItem
{
    private static UmengManager Statistics => UmengManager.Instance;

    private void OfferForAdvert() => Dialogs.Confirm(Texts.Get(TextId.Wardrobe.AdvertQuestion), onOk: WatchAdvert);

    private void WatchAdvert() => RewardedAdvert.WatchCounted(
        "", UnlockAfterAdvert, onMissed: _ => Dialogs.Tell(Texts.Get(TextId.Economy.AdvertMissed)));

    private void UnlockAfterAdvert()
    {
        Statistics.AD_Clothes();
        Unlock();
    }

    private void OfferForEnergy()
    {
        if (Energy.Amount < row.CostStrength)
        {
            SendToShop();
            return;
        }

        var question =
            Texts.Get(TextId.Wardrobe.BeforePrice) + row.CostStrength + Texts.Get(TextId.Wardrobe.AfterPrice);
        Dialogs.Confirm(question, onOk: Buy);
    }

    // Another box may have been answered while this one was open, for this item or for a different one.
    private void Buy()
    {
        // If that answer freed this row, its cost is already 0, and going on would count the
        // purchase twice.
        if (row.IsFree)
            return;

        // Energy is checked again on paying: with 10 left and two open boxes of 8, the second
        // fails here.
        if (!Energy.TrySpend(row.CostStrength))
        {
            SendToShop();
            return;
        }

        Statistics.Strength_Clothes();
        Unlock();
        // Written last, so that the save holds both the payment and the unlocked id.
        SaveGame.Write();
    }

    private void Unlock()
    {
        if (!Clothes.PlayerAdClothes.Contains(row.Id))
            Clothes.PlayerAdClothes.Add(row.Id);
        wardrobe.UpDateAllClothes();
        // The answer can come after this icon has gone.
        if (Exists)
            ShowMarks();
    }

    private static void SendToShop()
    {
        Dialogs.Tell(Texts.Get(TextId.Economy.TooLittleEnergy));
        ShopPanelView.DropIn();
    }
}

/*
 * Gets the walkthrough from the home screen into the wanted chapter, and earns energy in the shop
 * when that chapter costs more than there is. Each method makes one move from what is on the
 * screen and returns false when it has none.
 */
using LastSeen.Game;

namespace LastSeen.Tests;

// The home screen, and finding the energy for what comes next.
public sealed partial class Walkthrough
{
    private const int PriceOfAQuestion = 10;

    /// <summary>
    /// Having exactly the price is enough: the main story lacks energy at 9, not at 10. A chapter
    /// already unlocked, or one without data, needs 0.
    /// </summary>
    private bool LacksEnergy => Energy.Amount < (Chapter.IsMainStory(Wanted) ? PriceOfAQuestion
        : Story.CheckpointUnlock.Contains(Wanted) ? 0
        : CheckpointManager.Instance.GetData(Wanted)?.UnlockStrength ?? 0);

    private bool ActAtHome()
    {
        if (MainPanelView.Instance is not { } home)
            return false;
        if (home.LoadPanel.Active)
            return !Leisurely && Tap(home.LoadPanel, "CrossButton");
        if (Wanted == Chapter.None || Overlays.Count > 0)
            return false;
        if (Chapter.IsMainStory(Wanted))
            return Tap(home.loadButton.Object);
        if (home.NPCprogress.GetValueOrDefault(Wanted)?.Find("PersonFileMainButton") is not { } card)
            return false;

        // A card that cannot be tapped is scrolled towards the middle, one notch per move: at X
        // 300 by -1, at X -300 by 1. The next move tries the tap again.
        if (!Tap(card))
            player.Scrolls(new Vector2(0, card.WorldPosition.Y), notches: -Math.Sign(card.WorldPosition.X));
        return true;
    }

    private bool ContinueMainStory()
    {
        if (!Chapter.IsMainStory(Wanted))
            return Leave(EnumScene.LOADFILEPANEL);

        var automatic = Panels.Find<SlotItem>(EnumScene.LOADFILEPANEL);
        // Takes two moves: the first chooses the slot, the next one starts it.
        return automatic is { Chosen: true }
            ? Tap(EnumScene.LOADFILEPANEL, "StartButton")
            : Tap(automatic?.button.Object);
    }

    private bool Shop()
    {
        var shop = SignInManerger.Instance;
        if (!LacksEnergy)
            return Leave(EnumScene.SHOP);

        if (player.Setup.Offline || shop.adCount == 0)
        {
            // Nothing more can be earned today.
            player.Restarts(meanwhile: () => player.Date = player.Date.AddDays(1));
            return true;
        }

        return !shop.isTimeCount && (Ask(EnumScene.SHOP, "BoxButton") || TurnToItems());

        // Without a shop view the comparison is null against false, which does not hold, so
        // nothing is tapped.
        bool TurnToItems() => ShopPanelView.Instance?.ShopPage[ShopPanelView.ItemPage].Active == false
            && Tap(EnumScene.SHOP, "ItemTab");
    }
}

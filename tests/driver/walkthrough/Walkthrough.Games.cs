/*
 * Plays the small games and dresses for a goal, one small move per call, judging the screen afresh
 * each time. A method returns true when it has acted or let time pass, and false when it found
 * nothing to do. The wardrobe remembers in browsingFor which item it is heading for, as reaching
 * one can take several calls.
 */
using LastSeen.Game;

namespace LastSeen.Tests;

// The small games and the wardrobe.
public sealed partial class Walkthrough
{
    /// <summary>The item for which the closet or the mall was last opened.</summary>
    private ClothesInfo? browsingFor;

    private bool PlaySmallGame(EnumScene game) => game switch
    {
        EnumScene.ATTACKNPC => Grab(),
        EnumScene.DRESSER => SearchDresser(),
        EnumScene.DOLL => PressDoll(),
        _ => PlacePiece(),
    };

    private bool Grab()
    {
        const float closeEnough = 4;
        if (HitGame.Instance is not { } game)
            return false;

        // At a gap of 4 or more it only lets a step pass, which still counts as a move.
        if (game.Gap() < closeEnough)
            player.TapsAt(game.AttackButton.Object.ScreenBounds.Centre).Waits(1);
        player.Steps();
        return true;
    }

    private bool SearchDresser()
    {
        if (Panels.Find<DresserPanel>(EnumScene.DRESSER) is not { IsChoice: true })
            return Tap(EnumScene.DRESSER, "lingshihe");

        player.TapsAt(SmallGameMoves.BareSpot).Waits(GlanceSeconds);
        return true;
    }

    private bool PressDoll()
    {
        player.TapsAt(SmallGameMoves.DollsHeart).Waits(1);
        return true;
    }

    private bool PlacePiece()
    {
        if (Panels.Find(EnumScene.JIGSAWPUZZLE)?.Find("Pieces").Children is not [.., var topmost])
            return false;

        player.DropsPiece(topmost.Name, Vector2.Zero);
        return true;
    }

    private bool Dress()
    {
        const EnumScene room = EnumScene.RELOADING;
        if (ClothesView.Instance is not { } wardrobe || Overlays.Count > 0)
            return false;
        if (Tap(room, "GoalOKButton"))
            return true;
        if (ClothesManager.Instance.IsHomePageToReload)
            return Tap(room, "backButton");
        // When no item within means brings the goal nearer, it goes out with the goal unmet.
        if (wardrobe.IsAdopt() || player.MostHelpfulItem(IsWithinMeans) is not { } item)
            return Ask(room, "GoButton");

        meansYes = !item.IsFree;
        // The icon is tried first, then the way to it. If neither can be tapped, the search starts
        // over from a page further back.
        if (!Tap(player.IconOf(item.Id)?.Object) && !BrowseTo(item, wardrobe))
        {
            browsingFor = null;
            player.TurnsPageBack();
        }

        player.Waits(0.4f);
        return true;
    }

    /// <summary>
    /// An item that is not free but costs 0 energy is within means only online; a priced one may
    /// take all the energy, such as 30 of 30.
    /// </summary>
    private bool IsWithinMeans(ClothesInfo item) =>
        item.IsFree || (item.CostStrength == 0 ? !player.Setup.Offline : item.CostStrength <= Energy.Amount);

    private bool BrowseTo(ClothesInfo item, ClothesView wardrobe)
    {
        if (Tap(wardrobe.Object, item.IsFree ? "di_Clothes" : "di_Mall"))
        {
            browsingFor = item;
            return true;
        }

        var way = SlotTab.All.First(tab => tab.Slot == item.Slot).Way;
        // Tries the innermost tab first: for a way of a, then b, it taps b, and a only if b cannot
        // be tapped.
        return browsingFor == item && Enumerable.Reverse(way).Any(tab => Tap(wardrobe.AllClothesButton[tab]));
    }
}

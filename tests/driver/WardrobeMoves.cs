using LastSeen.Game;

namespace LastSeen.Tests;

/// <summary>Moves in the wardrobe.</summary>
public static class WardrobeMoves
{
    private const int MostPages = 3;

    /// <summary>A point of the wardrobe that no control ever lies on.</summary>
    private static readonly Vector2 Room = new(-100, 0);

    public static ClothesView Wardrobe(this Player player) =>
        ClothesView.Instance ?? throw player.Failure("The wardrobe is not open.");

    public static Player WaitsForWardrobe(this Player player) =>
        player.WaitsUntil(() => Panels.IsPooled(EnumScene.RELOADING)).WaitsOutFade().Steps(2);

    public static Player OpensWardrobe(this Player player) =>
        player.ReachesHome().Taps("ReloadButton").WaitsForWardrobe();

    /// <summary>Takes the card in the middle of the carousel.</summary>
    public static Player ChoosesAppearance(this Player player) =>
        player.Taps("OK").Taps("OkButton").WaitsUntil(() => !Panels.IsPooled(EnumScene.RACECHOICE));

    /// <summary>Follows the wardrobe's tutorial to its end, which leaves her with the first hairstyle.</summary>
    public static Player FollowsWardrobeTutorial(this Player player, Action<int>? beforeStep = null)
    {
        string[] controls =
        [
            "charAndGoalButton", "GoalOKButton", "di_Clothes", "di_faceBtn", "di_hair", "ClothesItem",
            "ClothesIconView/Header", "di_Face/Header", "CharmViewButton",
        ];
        foreach (var (step, control) in controls.Index())
        {
            beforeStep?.Invoke(step);
            player.Taps(control);
        }

        beforeStep?.Invoke(controls.Length);
        return player.TapsAt(Room);
    }

    public static Player TurnsPageBack(this Player player) => player.TapsAt(Room).Waits(0.4f);

    /// <summary>Opens the list that holds an item: in the closet if it is free, otherwise in the mall.</summary>
    public static Player BrowsesTo(this Player player, int id)
    {
        for (var page = 0; page < MostPages && !player.CanTap("di_Clothes"); page++)
            player.TurnsPageBack();

        var item = ClothesManager.Instance.GetData(id) ?? throw player.Failure($"There is no item {id}.");
        player.Taps(item.IsFree ? "di_Clothes" : "di_Mall");
        foreach (var tab in SlotTab.All.First(tab => tab.Slot == item.Slot).Way)
            player.Taps(player.Wardrobe().AllClothesButton[tab]);
        return player.Waits(0.4f);
    }

    /// <summary>Taps each item's icon, turning to its list first if that is not open.</summary>
    public static Player TapsClothes(this Player player, params int[] ids)
    {
        foreach (var id in ids)
        {
            var icon = player.IconOf(id) ?? player.BrowsesTo(id).IconOf(id);
            player.Taps(icon?.Object ?? throw player.Failure($"No icon shows {id}."));
        }

        return player;
    }

    public static ClothesItem? IconOf(this Player player, int id) =>
        player.Wardrobe().Icons.Find(icon => icon.currentId == id);

    /// <summary>
    /// Puts on what helps most until the goal is met, and watches advertisements if the closet is not enough.
    /// </summary>
    public static Player DressesForGoal(this Player player)
    {
        while (!player.Wardrobe().IsAdopt())
        {
            var best = player.MostHelpfulItem(item => item.CostStrength == 0)
                ?? throw player.Failure("No outfit meets the goal.");
            if (!best.IsFree)
                player.TapsClothes(best.Id).Taps("OkButton").WaitsUntil(() => best.IsFree);
            player.TapsClothes(best.Id);
        }

        return player;
    }

    /// <summary>The item that brings the outfit nearest to the goal, from the closet if one there helps.</summary>
    public static ClothesInfo? MostHelpfulItem(this Player player, Func<ClothesInfo, bool> isWithinMeans)
    {
        if (player.Wardrobe().CurrentGoal is not { } goal)
            return null;

        var worn = ClothesManager.Instance.WornRows;
        return ClothesManager.Instance.clothesList
            .Where(item => isWithinMeans(item) && Shortfall(With(item)) < Shortfall(worn))
            .OrderBy(item => !item.IsFree).ThenBy(item => item.CostStrength).ThenBy(item => Shortfall(With(item)))
            .FirstOrDefault();

        List<ClothesInfo> With(ClothesInfo item) => [item, .. worn.Where(other => !Clash(item.Slot, other.Slot))];

        int Shortfall(List<ClothesInfo> outfit) =>
            Charm.All.Sum(charm => Math.Max(0, charm.ScoreOf(goal) - outfit.Sum(charm.ScoreOf)));
    }

    /// <summary>Confirms the outfit, and waits until the wardrobe has gone.</summary>
    public static Player GoesOut(this Player player) =>
        player.Taps("GoButton").Taps("OkButton").WaitsUntil(() => !Panels.IsPooled(EnumScene.RELOADING));

    private static bool Clash(ClothesSlot one, ClothesSlot other) => one == other || (one, other)
        is (ClothesSlot.Dress, ClothesSlot.Top or ClothesSlot.Bottom)
        or (ClothesSlot.Top or ClothesSlot.Bottom, ClothesSlot.Dress);
}

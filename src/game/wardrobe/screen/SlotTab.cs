namespace LastSeen.Game;

/// <summary>The tab that opens one slot's list.</summary>
/// <param name="Way">The tabs that lead to the list, as places in <see cref="ClothesView.AllClothesButton"/>.</param>
/// <param name="Reported">The name by which the tutorial knows the tab.</param>
public sealed record SlotTab(ClothesSlot Slot, string Name, int[] Way, string? Reported = null)
{
    private const int FaceGroup = 0, FootGroup = 4, AccessoriesGroup = 5;

    public static IReadOnlyList<SlotTab> All { get; } =
    [
        new(ClothesSlot.Dress, "di_dress", [1]),
        new(ClothesSlot.Top, "di_top", [2]),
        new(ClothesSlot.Bottom, "di_bottom", [3]),
        new(ClothesSlot.Hair, "di_hair", [FaceGroup, 6], GuideControl.HairTab),
        new(ClothesSlot.Makeup, "di_makeup", [FaceGroup, 7]),
        new(ClothesSlot.Socks, "di_socks", [FootGroup, 8]),
        new(ClothesSlot.Shoes, "di_shoes", [FootGroup, 9]),
        new(ClothesSlot.Head, "di_head", [AccessoriesGroup, 10]),
        new(ClothesSlot.Neck, "di_neck", [AccessoriesGroup, 11]),
        new(ClothesSlot.Ear, "di_ear", [AccessoriesGroup, 12]),
        new(ClothesSlot.Other, "di_other", [AccessoriesGroup, 13]),
    ];
}

namespace LastSeen.Game;

public sealed partial class ClothesManager
{
    /// <summary>The items being worn, without any that the table no longer has.</summary>
    public List<ClothesInfo> WornRows => [.. RowsOf(myClothesList)];

    /// <summary>The attribute that gauge and hearts show; null for all of them at once.</summary>
    public Charm? ShownCharm => Charm.All.ElementAtOrDefault(CuurentCharmView % (Charm.All.Count + 1) - 1);

    /// <summary>Colour variants of items. None can be made yet.</summary>
    public List<ClothesTransInfo> ClothesTransformList { get; } = [];
}

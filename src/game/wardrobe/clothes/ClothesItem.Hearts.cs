namespace LastSeen.Game;

public sealed partial class ClothesItem
{
    private const int PointsPerHeart = 10;

    /// <summary>Draws the hearts of the attribute view, in place of the old ones or after them.</summary>
    public void RefreshHeart(bool isRefresh)
    {
        if (isRefresh)
            HeartParent.DestroyChildren();

        if (Clothes.ShownCharm is { } charm)
            LoadHeart(charm.Index + 1, charm.ScoreOf(row));
        else
            ClothesInit();
    }

    /// <summary>One heart for each attribute in which the item scores at all.</summary>
    public void ClothesInit()
    {
        foreach (var charm in Charm.All.Where(charm => charm.ScoreOf(row) != 0))
            AddHeart(charm, half: false);
    }

    /// <summary>The hearts for a score of <paramref name="DataNum"/> in an attribute, counting those from 1.</summary>
    public void LoadHeart(int num, int DataNum)
    {
        var charm = Charm.All[num - 1];
        for (var i = 0; i < DataNum / PointsPerHeart; i++)
            AddHeart(charm, half: false);
        if (DataNum % PointsPerHeart == PointsPerHeart / 2)
            AddHeart(charm, half: true);
    }

    private void AddHeart(Charm charm, bool half) =>
        Prefabs.Create(EnumScene.HEART, HeartParent)?.Get<HeartView>().Show(charm, half);
}

namespace LastSeen.Game;

public sealed partial class MainManager
{
    /// <summary>
    /// Whether the local record has come further in some chapter than the cloud's, which may lack it.
    /// </summary>
    public static bool MyBestID(List<BestIDInfo> local, List<BestIDInfo> cloud) =>
        local.Exists(here => !cloud.Exists(there => there.plotID == here.plotID && there.BestID >= here.BestID));

    /// <summary>Merges a record from the cloud with the local copy. The one that is further along wins.</summary>
    public PlayerDataInfo MyData(PlayerDataInfo cloud, PlayerDataInfo? local = null)
    {
        local ??= LocalRecord();
        var (winner, loser) = MyBestID(local.BestID, cloud.BestID) ? (local, cloud) : (cloud, local);

        // What the player has paid for survives from both sides.
        winner.PlayerAdClothes.AddRange([.. loser.PlayerAdClothes.Except(winner.PlayerAdClothes)]);
        if (loser.ClothesSaveNum > winner.ClothesSaveNum)
            (winner.ClothesSaveNum, winner.AllClothesDataList) = (loser.ClothesSaveNum, loser.AllClothesDataList);
        winner.Strength = local.Strength != 0 ? local.Strength : cloud.Strength;
        return winner;
    }

    /// <summary>
    /// The record to play on once the cloud has answered. Only one that was played elsewhere is merged in: much of what
    /// a player earns, and all that is spent, leaves the furthest nodes as they were.
    /// </summary>
    private PlayerDataInfo Reconciled(string cloudText)
    {
        var local = LocalRecord();
        if (lineage.Includes(cloudText) || ReadCopy(cloudText) is not { } cloud)
            return local;

        lineage.Add(cloudText);
        return MyData(cloud, local);
    }
}

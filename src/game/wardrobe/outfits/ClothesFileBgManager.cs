namespace LastSeen.Game;

/// <summary>A picture to pose an outfit against.</summary>
public sealed class ClothesFileBgInfo
{
    public int Id;
    public int IconId;
    public int BgId;

    /// <summary>The chapters in which it can be unlocked.</summary>
    public string PlotId = "";

    /// <summary>For each of those chapters, the node that has to be passed.</summary>
    public string UnlockId = "";
}

/// <summary>The table of outfit backgrounds.</summary>
public sealed class ClothesFileBgManager() : ConfigTable<ClothesFileBgInfo>(row => row.Id)
{
    public static ClothesFileBgManager Instance => Stage.Single<ClothesFileBgManager>();

    protected override string TablePath => "Configs/ClothesFileBgInfo";

    protected override bool IsOptional => true;
}

namespace LastSeen.Game;

/// <summary>Something that the shop offers.</summary>
public sealed class ShopInfo
{
    public int Id;
    public string ItemNotes = "";
    public string ItemDescription = "";
    public string ItemDescriptionEnglish = "";

    /// <summary>1 for a cell of the item page.</summary>
    public int ItemKind;
    public int ItemPictureID;

    /// <summary>The energy that it gives. The column's name begins with a blank.</summary>
    [Column(" PhysicalPower")]
    public int PhysicalPower;
}

/// <summary>The shop's table.</summary>
public sealed class ShopManager() : ConfigTable<ShopInfo>(row => row.Id)
{
    public const int DailyAdvertisement = 3000000;

    public static ShopManager Instance => Stage.Single<ShopManager>();

    public int VersionFirstLogin => SaveGame.Record.VersionFirstLogin;

    protected override string TablePath => "Configs/ShopInfo";
}

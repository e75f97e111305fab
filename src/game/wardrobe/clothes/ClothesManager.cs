namespace LastSeen.Game;

/// <summary>The table of clothes, and what the player wears, has unlocked and has saved as outfits.</summary>
public sealed partial class ClothesManager() : ConfigTable<ClothesInfo>(row => row.Id)
{
    public const int FirstOutfitSlots = 3;

    public static ClothesManager Instance => Stage.Single<ClothesManager>();

    public List<ClothesInfo> clothesList => dataList;

    /// <summary>The items being worn, in the order in which they were put on.</summary>
    public List<int> myClothesList => SaveGame.Record.myClothesList;

    /// <summary>The items unlocked with an advertisement or with energy.</summary>
    public List<int> PlayerAdClothes => SaveGame.Record.PlayerAdClothes;

    public List<ClothesFileInfo> AllClothesDataList => SaveGame.Record.AllClothesDataList;

    /// <summary>How many outfits can be saved.</summary>
    public int ClothesSaveNum
    {
        get => SaveGame.Record.ClothesSaveNum;
        set => SaveGame.Record.ClothesSaveNum = value;
    }

    /// <summary>The wardrobe was opened from the home screen, to dress without a goal.</summary>
    public bool IsHomePageToReload { get; set; }

    /// <summary>How often the wardrobe's attribute view has been switched in this run.</summary>
    public int CuurentCharmView { get; set; }

    protected override string TablePath => "Configs/ClothesInfo";

    /// <summary>Makes the rows of the unlocked items free for this run.</summary>
    public void MarkUnlocked()
    {
        foreach (var item in RowsOf(PlayerAdClothes))
            (item.IsADUnlock, item.CostStrength) = (true, 0);
    }

    public override void Init()
    {
        base.Init();
        MarkUnlocked();
    }
}

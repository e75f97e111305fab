namespace LastSeen.Game;

/// <summary>Where an item is worn. One item of each slot can be worn at a time.</summary>
public enum ClothesSlot
{
    Hair = 1,
    Makeup,
    Dress,
    Top,
    Bottom,
    Socks,
    Shoes,
    Head,
    Neck,
    Other,
    Ear,
}

/// <summary>One item that the heroine can wear.</summary>
public sealed class ClothesInfo : AttributeScores
{
    public int Id;
    public int ClothesType;
    public int IconRes;

    /// <summary>The resource whose file name is the state that the model plays when the item is put on.</summary>
    public int AnimationRes;

    /// <summary>The model's parameter that shows the item while it has <see cref="ParamValue"/>.</summary>
    public string ParamId = "";
    public float ParamValue;

    /// <summary>Whether the wardrobe shows the item at all.</summary>
    public bool IsUnlock;

    /// <summary>False while the item is locked behind an advertisement.</summary>
    public bool IsADUnlock;
    public int CostStrength;

    public ClothesSlot Slot => (ClothesSlot)ClothesType;

    public bool IsFree => IsADUnlock && CostStrength == 0;
}

namespace LastSeen.Tools.Wardrobe;

/// <summary>The clothes table's types. A slot's name is also its art file and its rig parameter.</summary>
internal enum Slot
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

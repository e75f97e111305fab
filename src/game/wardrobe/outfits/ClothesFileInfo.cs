namespace LastSeen.Game;

/// <summary>
/// A saved outfit. It is part of the save record: the names and the order of its fields are that format.
/// </summary>
public sealed class ClothesFileInfo
{
    public List<int> ClothesList = [];

    /// <summary>The preview picture, as text.</summary>
    public string? ClothesImageTostr;
}

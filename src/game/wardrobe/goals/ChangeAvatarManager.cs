namespace LastSeen.Game;

/// <summary>A dress-up goal: whom the heroine dresses for, and the least that her outfit must score.</summary>
public sealed class ChangeAvatarInfo : AttributeScores
{
    public int Id;
    public string Name = "";
    public string Desciption = "";

    /// <summary>What that person likes, separated by commas.</summary>
    public string InterestHint = "";
    public int HeadRes;
    public int ClothesFailedId;
    public int BgRes;
    public string Words = "";
    public int ShowIndex;
    public int SoundRes;
}

/// <summary>The table of dress-up goals.</summary>
public sealed class ChangeAvatarManager() : ConfigTable<ChangeAvatarInfo>(row => row.Id)
{
    public static ChangeAvatarManager Instance => Stage.Single<ChangeAvatarManager>();

    protected override string TablePath => Translated("Configs/ChangeAvatarInfo");

    /// <summary>All rows, whatever the identifier.</summary>
    public List<ChangeAvatarInfo> GetDatas(int id) => dataList;
}

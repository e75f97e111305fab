namespace LastSeen.Game;

/// <summary>Where the resource of an identifier lies.</summary>
public sealed class ResInfo
{
    public int Id;
    public string FileName = "";

    /// <summary>The folder, with its closing separator.</summary>
    public string RelativePath = "";
    public int FileType;
    public string ExName = "";
}

/// <summary>The resource table, through which the other tables name pictures, sounds, videos and models.</summary>
public sealed class ResManager() : ConfigTable<ResInfo>(row => row.Id)
{
    public static ResManager Instance => Stage.Single<ResManager>();

    public List<ResInfo> resList => dataList;

    protected override string TablePath => "Configs/ResInfo";

    public string? GetResourcesPath(ResInfo? item) => item is null ? null : item.RelativePath + item.FileName;

    public string? GetDownloadPath(ResInfo? item) => item is null ? null : GetResourcesPath(item) + item.ExName;
}

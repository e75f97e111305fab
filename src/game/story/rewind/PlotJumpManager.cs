namespace LastSeen.Game;

/// <summary>A named point of a chapter to which the player may go back.</summary>
public sealed class PlotJumpInfo
{
    public int Id;
    public int PlotId;
    public string NameView = "";
    public string NameViewEnglish = "";
    public int BgId;
    public int JumpToId;

    public string Name => Device.ByLanguage(NameViewEnglish, NameView);

    /// <summary>A picture that is missing is logged.</summary>
    public Picture? LoadPicture()
    {
        var picture = Res.Picture(BgId);
        if (picture is null)
            Log.Error($"Rewind point {Id} has no picture {BgId}.");
        return picture;
    }
}

/// <summary>The table of rewind points.</summary>
public sealed class PlotJumpManager() : ConfigTable<PlotJumpInfo>(row => row.Id)
{
    public static PlotJumpManager Instance => Stage.Single<PlotJumpManager>();

    protected override string TablePath => "Configs/PlotJumpInfo";
}

namespace LastSeen.Game;

/// <summary>A statistics event that is sent when a story node is shown or chosen.</summary>
public sealed class BuryingPointInfo
{
    public int Id;
    public string EventId = "";
    public string EventName = "";

    /// <summary>The story node.</summary>
    public int PlotId;
    public int EventType;
}

/// <summary>The table of statistics points.</summary>
public sealed class BuryingPointManager() : ConfigTable<BuryingPointInfo>(row => row.Id)
{
    public static BuryingPointManager Instance => Stage.Single<BuryingPointManager>();

    protected override string TablePath => "Configs/BuryingPointInfo";

    protected override bool IsOptional => true;
}

namespace LastSeen.Game;

/// <summary>The hint at missing evidence.</summary>
public sealed partial class EvidenceTips : Component
{
    public static EvidenceTips? Instance => Stage.Live<EvidenceTips>();

    public void GetData(int currentID, string Tips, int PlotJumpId, int currentType) { } // PENDING
}

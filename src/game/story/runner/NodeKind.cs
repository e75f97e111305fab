namespace LastSeen.Game;

/// <summary>The values of a node's <see cref="SummaryInfo.IsChoice"/>. Any other is a plain line.</summary>
public static class NodeKind
{
    public const int Decision = 1;
    public const int VisitedBranch = 2;
    public const int EvidenceBranch = 3;
    public const int AdvertOffer = 5;

    /// <summary>An option that cracks the screen when evidence has opened it.</summary>
    public const int Fracture = 8;
    public const int SaveBanner = 9;
}

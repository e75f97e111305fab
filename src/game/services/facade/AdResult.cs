namespace Sdk;

/// <summary>The codes with which a request for a rewarded advertisement ends.</summary>
public static class AdResult
{
    public const int Rewarded = 1;

    /// <summary>None could be loaded, or the platform stopped answering.</summary>
    public const int Failed = 2;

    public const int ClosedEarly = 3;
}

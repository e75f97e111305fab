namespace LastSeen.Game;

/// <summary>Where the evidence lies that a locked option lacks.</summary>
public static class EvidencePlace
{
    public const int StoryLine = 0;
    public const int Post = 1;
    public const int SearchPage = 2;
}

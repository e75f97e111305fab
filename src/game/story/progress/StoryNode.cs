namespace LastSeen.Game;

/// <summary>The node identifiers that have no row.</summary>
public static class StoryNode
{
    /// <summary>Stands for the first row of the chapter's table.</summary>
    public const int Start = 0;
    public const int Failure = 998;
    public const int Success = 999;

    public static bool IsEnding(int id) => id is Failure or Success;
}

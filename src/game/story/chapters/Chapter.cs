namespace LastSeen.Game;

/// <summary>What a chapter's identifier says about it.</summary>
public static class Chapter
{
    /// <summary>No chapter has been started in this run.</summary>
    public const int None = 0;

    /// <summary>The side story that teaches the game. It is always unlocked.</summary>
    public const int Tutorial = 605;

    public const int FirstMain = 901;
    public const int LastMain = 903;

    /// <summary>Below it lie the phone's cases and above it the main story; it is itself neither.</summary>
    private const int Border = FirstMain - 1;

    /// <summary>A side story has a card on the home screen and in the phone.</summary>
    public static bool IsSideStory(int chapter) => chapter is > 600 and < 700;

    public static bool IsMainStory(int chapter) => chapter > Border;

    /// <summary>Whether the story screen offers energy for advertisements and no save slots.</summary>
    public static bool IsBelowMainStory(int chapter) => chapter < Border;

    public static bool IsUnlocked(int chapter) => SummaryManager.Instance.IsCheckpointLock(chapter);

    /// <summary>The path of the chapter's node table in the system language; null for an unknown chapter.</summary>
    public static string? TablePath(int chapter) =>
        CheckpointManager.Instance.GetData(chapter) is { } row ? Res.Path(row.SummaryRes) : null;
}

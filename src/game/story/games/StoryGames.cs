namespace LastSeen.Game;

/// <summary>What the small games share. The story waits at a game's node until the game names the next one.</summary>
public static class StoryGames
{
    private static readonly EnumScene[] All =
        [EnumScene.ATTACKNPC, EnumScene.DRESSER, EnumScene.DOLL, EnumScene.JIGSAWPUZZLE];

    /// <summary>Opens the story's gate, with the successor of the current node ready for the next tap.</summary>
    public static void HandBack()
    {
        var story = SummaryManager.Instance;
        story.isChoices = true;
        if (story.CurrentNode is { } node)
            PlotManager.Instance?.MoveOn(node);
    }

    /// <summary>Gives up whichever game is open: the story has left its node.</summary>
    public static void Abandon() => Array.ForEach(All, Panels.Close);
}

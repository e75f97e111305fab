using LastSeen.Game;

namespace LastSeen.Tests;

/// <summary>
/// After the whole game, every rewind point and every chat of every chapter is played again to an ending of its own
/// chapter. Each chat that leaves for the story must leave for a node of its own thread, and the chats keep the lines
/// of the other chapters. The classes run side by side.
/// </summary>
public abstract class ReplayTrialTests
{
    private const int Fortune = 5000;

    private static readonly ShippedTables Tables = new(english: true);

    private static MessageManager Chat => MessageManager.Instance;

    private static SummaryManager Story => SummaryManager.Instance;

    public static TheoryData<int, string> RewindPoints(bool mainStory)
    {
        var points = new TheoryData<int, string>();
        foreach (var point in Tables.All["PlotJumpInfo"].Where(point => Chapter.IsMainStory(point.Number("PlotId")) == mainStory))
            points.Add(point.Number("PlotId"), point["NameViewEnglish"]);
        return points;
    }

    public static TheoryData<int, int> Announcements()
    {
        var announcements = new TheoryData<int, int>();
        foreach (var chapter in Walkthrough.AllChapters)
        {
            foreach (var node in Tables.NodesOf(chapter).Where(node => node.Has("MsgFinishedToId")))
                announcements.Add(chapter, node.Id);
        }

        return announcements;
    }

    /// <summary>Rewinds a chapter of the finished game to the point, and plays on to its ending.</summary>
    protected static void Rewinds(int chapter, string point)
    {
        using var player = Launched();
        var others = LinesOfOtherChapters(chapter);

        player.StartsChapter(chapter).FinishesLine().PicksFromMenu("di_events").RewindsTo(point);
        PlaysToTheEnd(player, chapter, restartsAtReplies: false);

        Assert.Equal(others, LinesOfOtherChapters(chapter));
    }

    /// <summary>
    /// Saves a slot at the node that announces a chat, leaves the chapter and continues from the slot. A main-story
    /// chapter has slots of its own; a case continues from where it was left. With the chapter's lines gone, as a
    /// failed chapter leaves them, the chats are played afresh, and the game is closed at each first reply of a thread.
    /// </summary>
    protected static void ContinuesAt(int chapter, int announcement, bool afresh)
    {
        using var player = Launched();
        var others = LinesOfOtherChapters(chapter);
        if (afresh)
            Chat.DeleteChapterMessage(chapter);

        player.StartsChapter(chapter, announcement).FinishesLine();
        // A case may offer energy for an advertisement on the way in.
        if (Panels.Find(EnumScene.ADVIEW) is { } offer)
        {
            player.Taps(offer.SelfAndDescendants().First(control => control.Name == "BackButton"))
                .WaitsUntil(() => !Panels.IsPooled(EnumScene.ADVIEW));
        }

        if (Chapter.IsMainStory(chapter))
        {
            player.PicksFromMenu("di_file").Taps(Slots(player)[^1].Object).Taps("OkButton").Taps("Card/CloseButton");
            player.Taps("di_home").ReachesHome().Taps("LoadButton").Steps(2);
            player.Taps(Slots(player)[^1].Object).Taps("StartButton").WaitsForStory();
        }
        else
        {
            player.PicksFromMenu("di_home").ReachesHome();
        }

        var restarted = PlaysToTheEnd(player, chapter, restartsAtReplies: afresh);

        var thread = Game.Tools.FirstId(Tables.Node(chapter, announcement)!["MsgFinishedToId"]);
        if (afresh && ShippedTables.Reach([thread], NextOf).Any(id => Tables.Message(id) is { } row && ShippedTables.IsReply(row)))
            Assert.Contains(thread, restarted);

        Assert.Equal(others, LinesOfOtherChapters(chapter));
    }

    /// <summary>The finished game, with the energy for any chapter. What it costs is tested elsewhere.</summary>
    private static Player Launched()
    {
        var player = new Player(new Setup().AfterTheWholeGame()).FinishesLoading();
        Energy.Add(Fortune - Energy.Amount);
        return player;
    }

    /// <summary>Returns the threads at whose replies the game was closed.</summary>
    private static HashSet<int> PlaysToTheEnd(Player player, int chapter, bool restartsAtReplies)
    {
        var walkthrough = new Walkthrough(player, chapter);
        var restarted = new HashSet<int>();
        var thread = 0;
        walkthrough.PlaysUntil(() => walkthrough.Wanted == Chapter.None, () =>
        {
            // A thread that was played before may start and end within one move, so the node that announces it counts.
            if (Story.CurrentNode is { MsgFinishedToId: not "" } announcement)
            {
                thread = Game.Tools.FirstId(announcement.MsgFinishedToId);
            }
            else if (thread != 0 && Chat.HasLeftForStory)
            {
                Assert.True(
                    ExitsOf(thread).Contains(MessageManager.ID),
                    $"Thread {thread} of chapter {chapter} left for node {MessageManager.ID}.");
                thread = 0;
            }

            if (restartsAtReplies && Chat.MessageComplete && MessageManager.PlayerOptions[0] != 0
                && restarted.Add(Chat.SetID))
            {
                player.Restarts().FinishesLoading();
            }
        });
        return restarted;
    }

    /// <summary>The story nodes to which a thread can hand over, through any of its replies and thoughts.</summary>
    private static HashSet<int> ExitsOf(int thread)
    {
        var reached = ShippedTables.Reach([thread], NextOf);
        return [.. reached.Where(id => !ShippedTables.IsMessage(id))];
    }

    private static int[] NextOf(int message) => Tables.Message(message)?.Ids("NextIds") ?? [];

    /// <summary>Every contact's lines that belong to other chapters, in their order.</summary>
    private static List<(int Contact, int Line)> LinesOfOtherChapters(int chapter) =>
    [
        .. Chat.msgCharacterInfos.OrderBy(contact => contact.PersonID).SelectMany(contact => contact.plotMsgInfos
            .Where(line => line.CheckpointID != chapter).Select(line => (contact.PersonID, line.ID))),
    ];

    private static List<SlotItem> Slots(Player player) =>
        [.. player.Stage.Root.ComponentsInTree<SlotItem>().Where(slot => slot.Object.ActiveInScene)];

    public sealed class RewindsInCases : ReplayTrialTests
    {
        public static TheoryData<int, string> Points => RewindPoints(mainStory: false);

        [Theory]
        [MemberData(nameof(Points))]
        public void A_case_rewound_after_the_whole_game_plays_to_its_own_ending(int chapter, string point) =>
            Rewinds(chapter, point);
    }

    public sealed class RewindsInTheMainStory : ReplayTrialTests
    {
        public static TheoryData<int, string> Points => RewindPoints(mainStory: true);

        [Theory]
        [MemberData(nameof(Points))]
        public void The_main_story_rewound_after_the_whole_game_plays_to_its_own_ending(int chapter, string point) =>
            Rewinds(chapter, point);
    }

    public sealed class ContinuesAtChats : ReplayTrialTests
    {
        [Theory]
        [MemberData(nameof(Announcements))]
        public void A_chat_continued_after_the_whole_game_plays_to_its_own_ending(int chapter, int announcement) =>
            ContinuesAt(chapter, announcement, afresh: false);
    }

    public sealed class ContinuesAtChatsAfresh : ReplayTrialTests
    {
        [Theory]
        [MemberData(nameof(Announcements))]
        public void A_chat_played_afresh_after_the_whole_game_survives_a_restart_at_each_reply(
            int chapter, int announcement) => ContinuesAt(chapter, announcement, afresh: true);
    }
}

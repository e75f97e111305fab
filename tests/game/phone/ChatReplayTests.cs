using LastSeen.Game;
using static LastSeen.Tests.Chats;

namespace LastSeen.Tests;

/// <summary>
/// A chat that is played again after a later chat with the same contact ends where it ended the first time, and the
/// later chat keeps its lines. Played on the shipped chapters, where each of these once stranded the player.
/// </summary>
public sealed class ChatReplayTests
{
    private const int Fortune = 5000;

    private static SummaryManager Story => SummaryManager.Instance;

    private static MessageManager Chat => MessageManager.Instance;

    /// <summary>Z's quay thread leaves the chat from a thought, and Z writes again at the end of the chapter.</summary>
    [Theory]
    [InlineData(Language.English, "The quay")]
    [InlineData(Language.Chinese, "码头")]
    [InlineData(Language.English, "The empty room")]
    [InlineData(Language.Chinese, "裴太太的楼梯")]
    public void A_rewound_case_plays_its_chat_to_the_chapters_own_next_scene(Language language, string point)
    {
        const int frontDesk = 6051175, afterLaterChat = 6051408;
        using var player = Returning(language);
        var walkthrough = new Walkthrough(player, 605);
        walkthrough.PlaysUntil(() => Story.ID == afterLaterChat && walkthrough.Front == EnumScene.STORYPLAY);
        var laterLines = ChapterLines(605);

        player.FinishesLine().PicksFromMenu("di_events").RewindsTo(point);
        walkthrough.PlaysUntil(() => Story.ID is frontDesk or afterLaterChat);

        Assert.Equal(frontDesk, Story.ID);
        Assert.Equal(laterLines, ChapterLines(605));
        walkthrough.PlaysUntil(() => walkthrough.Wanted == Chapter.None);
    }

    /// <summary>The first thread of Z's new number also ends in a thought, and 902 adds to the same chat.</summary>
    [Fact]
    public void A_slot_saved_at_a_chat_continues_into_its_own_chapter_after_the_next_one_added_to_that_chat()
    {
        const int announcement = 9011009;
        using var player = Returning(Language.English);
        var walkthrough = new Walkthrough(player, 901, 902);
        walkthrough.PlaysUntil(() => Story.ID == announcement && walkthrough.Front == EnumScene.STORYPLAY);
        player.FinishesLine().PicksFromMenu("di_file").Taps(SlotButton(player, 1)).Taps("OkButton");
        walkthrough.PlaysUntil(() => Story.ID >= 9021030 && walkthrough.Front == EnumScene.STORYPLAY);
        var laterLines = ChapterLines(902);

        player.FinishesLine().PicksFromMenu("di_home").ReachesHome().Taps("LoadButton").Steps(2);
        player.Taps(SlotButton(player, 1)).Taps("StartButton").WaitsForStory();
        new Walkthrough(player, 901).PlaysUntil(() => Story.ID > announcement && Chat.HasLeftForStory);

        Assert.Equal((901, 9011010), (Story.CurrentPlotID, Story.ID));
        Assert.Equal(laterLines, ChapterLines(902));
    }

    /// <summary>A thread that the game closed on while it waited for a reply, with Z writing again in another case.</summary>
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Chinese)]
    public void A_chat_left_waiting_in_a_closed_game_goes_on_after_a_chat_of_another_case(Language language)
    {
        const int announcement = 6011086, thread = 705022;
        using var player = Returning(language);
        new Walkthrough(player, 601).PlaysUntil(() => Story.ID == announcement);
        player.OpensNewMessage().WaitsUntil(() => MessageManager.PlayerOptions[0] != 0, 60);
        var waiting = Chat.CurrentID;

        player.Restarts().FinishesLoading();
        var otherCase = new Walkthrough(player, 606);
        otherCase.PlaysUntil(() => otherCase.Wanted == Chapter.None);
        var laterLines = ChapterLines(606);
        Assert.NotEmpty(laterLines);

        var walkthrough = new Walkthrough(player, 601);
        walkthrough.PlaysUntil(() => Chat.ThreadIsSelected && MessageChildPanelView.Instance is { SendComplete: false });
        player.Waits(1).Screenshots("chat-resumed-after-another-case");
        walkthrough.PlaysUntil(() => walkthrough.Wanted == Chapter.None);

        Assert.Equal(laterLines, ChapterLines(606));
        Assert.Single(ChapterLines(601), line => line == waiting);
        // The thread that was left halfway was played again below the later one, so that each reads as one.
        var z = Chat.msgCharacterInfos.Single(contact => contact.plotMsgInfos.Exists(line => line.ID == waiting)).plotMsgInfos;
        Assert.True(z.FindLastIndex(line => line.CheckpointID == 606) < z.FindIndex(line => line.ID == thread));
    }

    [Fact]
    public void Cutting_an_interrupted_thread_keeps_the_lines_of_a_later_one_with_the_same_contact()
    {
        var elsewhere = Says(First + 10, "Elsewhere.", 6011003).With(row => row.CheckpointId = 601);
        var mei = ContactWith(elsewhere);
        mei.plotMsgInfos.Insert(0, new ChatMessage { ID = First, PersonID = ChatLineKind.Contact, NextID = First + 10 });
        using var player = Of([.. ChatTests.Question, elsewhere]).Returning(save =>
            {
                save.myMessage = [mei];
                (save.messageSetID, save.messageSendComplete) = (First, true);
            })
            .Launched();
        Assert.Equal([11], History);

        player.StartsChapter(Case).OpensNewMessage().ChatsToTheEnd().Taps("Back to the story").ReadsUntil("I put it down.");

        Assert.Equal([11, 1, 2, 4], History);
    }

    /// <summary>
    /// Mei's question is asked by two threads. The first was left waiting for the answer, and the second answered it
    /// later: that answer is not the first thread's, whether the first is played again or cut by the restore.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_chat_that_shares_a_question_with_a_later_one_is_answered_by_its_own_reply(bool cutByRestore)
    {
        const int question = First + 5, yes = First + 6, notNow = First + 7, later = First + 20;
        PlotMsgInfo[] rows =
        [
            Says(First, "Are you there?", question),
            Says(question, "Can you talk?", yes, notNow),
            Reply(yes, "Yes.", Afterwards),
            Reply(notNow, "Not now.", Afterwards),
            Says(later, "Me again.", question),
        ];
        var mei = ContactWith(rows[0]);
        mei.plotMsgInfos = [.. new[] { First, question, later, question, yes }.Select(id => new ChatMessage { ID = id })];
        using var player = Of(rows).Returning(save =>
            {
                save.myMessage = [mei];
                (save.messageSetID, save.messageSendComplete) = (First, cutByRestore);
            })
            .Launched();

        player.StartsChapter(Case).OpensNewMessage().ChatsToTheEnd(() => 2).Taps("Back to the story");
        player.ReadsUntil("I put it down.");

        Assert.Equal([21, 6, 7, 1, 6, 8], History);
    }

    private static Player Returning(Language language) => new Setup { Language = language }
        .Returning(save => save.Strength = Fortune).WithStored(MainPanelView.ContinueTutorialKey, 1).Launched();

    /// <summary>The lines of a chapter in every chat.</summary>
    private static List<int> ChapterLines(int chapter) =>
    [
        .. Chat.msgCharacterInfos.SelectMany(contact => contact.plotMsgInfos)
            .Where(line => line.CheckpointID == chapter).Select(line => line.ID),
    ];

    private static SceneObject SlotButton(Player player, int slot) =>
        player.Stage.Root.ComponentsInTree<SlotItem>().Where(item => item.Object.ActiveInScene).ElementAt(slot).Object;
}

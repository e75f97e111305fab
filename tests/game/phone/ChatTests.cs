/*
 * Plays scripted phone chats and checks what the player sees, which lines are kept and where the
 * story goes on. Rows made by Says and Reply link to further rows, to Afterwards in the story or
 * to StoryNode.Failure. A thread begins through the story's announcement or directly through
 * State.SetMsgID. History lists the kept lines as numbers counted from First, so 1, 2, 4 means
 * First, First + 1 and First + 3. State belongs to the running game, so it is used after the
 * launch.
 */
using LastSeen.Game;
using static LastSeen.Tests.Chats;

namespace LastSeen.Tests;

public sealed class ChatTests
{
    private const int AnyPicture = 1;

    private static readonly PlotMsgInfo TheoSays = Says(Second, "Theo here.", Afterwards);

    /// <summary>
    /// The array is built anew on each access, so a test can replace or change its first row.
    /// TheoSays is one shared object and has to stay as it is. The first reply leads on to "Come
    /// over." and the second ends in failure.
    /// </summary>
    internal static PlotMsgInfo[] Question =>
    [
        Says(First, "Are you awake?", First + 1, First + 2),
        Reply(First + 1, "Always.", First + 3),
        Reply(First + 2, "Go to bed.", StoryNode.Failure),
        Says(First + 3, "Come over.", Afterwards),
        TheoSays,
    ];

    [Fact]
    public void A_thread_plays_with_replies_and_calls_the_player_back_to_the_story()
    {
        using var player = Opened(Question).Sees("Are you awake?").Sees("Go to bed.").DoesNotSee("Back to the story");
        // While the thread waits for an answer, neither of these buttons may lead the player away
        // from it.
        Assert.False(player.CanTap("speek_3Button") || player.CanTap("BackButton"));

        player.Taps("SendButton").Taps("Go to bed.").Replies(1).Sees("Come over.");
        player.Taps("Back to the story").ReadsUntil("I put it down.");

        Assert.Equal([1, 2, 4], History);
        Assert.False(State.MessageJumpMode || State.GetRedPoint() || Panels.IsPooled(EnumScene.HOMEPAGE));
    }

    [Fact]
    public void A_wrong_reply_fails_the_case_forgets_its_lines_and_offers_the_rewind()
    {
        using var player = Opened(Question).Replies(2).Sees("That went badly").Screenshots("chat-failed");

        player.Taps("OkButton").WaitsUntil(() => MobilePanelView.Instance is null);

        // The failed thread is removed completely, including the question, so that it can be
        // played afresh after the rewind.
        Assert.Empty(History);
        Assert.True(Panels.IsPooled(EnumScene.EVENTSPANEL));
    }

    [Fact]
    public void A_late_save_while_the_rewind_is_offered_over_the_home_screen_leaves_the_case_to_rewind()
    {
        // Putting the phone away and taking it out through the menu makes the chat run over the
        // home screen instead of over the story.
        using var player = Opened(Question).PutsPhoneAway().PicksFromMenu("di_mobil").Waits(1)
            .TurnsPage("MessageButton").Taps("Are you awake?").Waits(3).Replies(2);
        player.Taps("OkButton").WaitsUntil(() => MobilePanelView.Instance is null);
        Assert.True(Panels.IsPooled(EnumScene.HOMEPAGE) && Panels.IsPooled(EnumScene.EVENTSPANEL));
        // This save unlocks the case but sets no PlotId, so it brings no position in the story
        // with it.
        var elsewhere = new PlayerDataInfo
        {
            Name = "cloud",
            NameInput = true,
            MessageGuide = 1,
            CheckpointUnlock = [605, Case],
            BestID = [new() { plotID = Case, BestID = 9_999_999 }],
        };

        player.AnswersLate(elsewhere);
        // The late save has replaced the record by now, yet the rewind that was already on offer
        // must still know which case it belongs to.
        Rewind.To(Between);

        Assert.Equal(("cloud", Case), (SaveGame.Record.Name, SummaryManager.Instance.CurrentPlotID));
        player.WaitsForStory().Sees("It buzzes again.");
    }

    [Fact]
    public void Pictures_thoughts_and_blocks_each_take_their_turn()
    {
        // One row of each special kind in a chain: a system line, a picture to send, a thought, a
        // block and an unblock.
        using var player = Opened(
            Says(First, "Today 23:40", First + 1).With(row => row.DateTime = 1),
            Reply(First + 1, "", First + 2).With(row => row.IconRes = AnyPicture),
            Says(First + 2, "She never texts first.", First + 3).With(row => row.PlayerOS = 1),
            Reply(First + 3, "Block her", First + 4).With(row => row.isBlacklist = 1),
            Reply(First + 4, "Unblock her", Afterwards).With(row => row.isBlacklist = 2));

        // An impatient second tap must not send anything twice.
        player.Sees("Today 23:40").Taps("PictrueButton").Taps("PictrueButton");
        player.Sees("She never texts first.").Waits(0.1f).TapsAt(0, 0).Taps("Block her").Sees("You have blocked");
        Assert.True(State.msgCharacterInfo.isBlackList);
        player.Taps("Unblock her").Sees("You have unblocked").Sees("Back to the story");

        Assert.False(State.msgCharacterInfo.isBlackList);
        // Five rows leave four lines, because the thought is shown to the player but not kept in
        // the chat. A picture sent twice would appear as a second Heroine entry.
        Assert.Equal(
            [ChatLineKind.System, ChatLineKind.Heroine, ChatLineKind.Blocked, ChatLineKind.Unblocked],
            State.ChatMessage.Select(line => line.PersonID));
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Chinese)]
    public void Eros_blocks_a_wrong_reply_and_a_second_try_leads_through_the_wardrobe(Language language)
    {
        using var player = new Setup { Language = language }.Returning().Launched().StartsChapter(603);
        // Index 1 picks the second node in the chapter that announces a message thread. GetDatas
        // depends on the chapter in play, so chapter 603 has to be started first.
        var announcement = SummaryManager.Instance.GetDatas().Where(node => node.MsgFinishedToId != "").ElementAt(1);
        // The replies for the second try, in the order of the questions. A fourth question would
        // make Dequeue throw and fail the test.
        var replies = new Queue<int>([3, 1, 2]);

        player.StartsChapter(603, announcement.Id).ReadsUntil(EnumScene.MOBILETIPS).Waits(1).Screenshots("notice");
        player.OpensNewMessage().ChatsToTheEnd().Taps("OkButton").WaitsUntil(() => MobilePanelView.Instance is null);
        Assert.True(State.msgCharacterInfo.isBlackList);

        // The block must survive the restart, and playing the same announcement again has to lift
        // it once the right replies are given.
        player.Restarts().FinishesLoading().StartsChapter(603, announcement.Id);
        player.OpensNewMessage().ChatsToTheEnd(replies.Dequeue);
        Assert.False(State.msgCharacterInfo.isBlackList);
        player.ChoosesAppearance().DressesForGoal().GoesOut().WaitsForStory();

        Assert.True(SummaryManager.Instance.ID > announcement.Id);
        Assert.False(State.MessageJumpMode || State.OSMod || EventTriggerListener.ButtonLock);
    }

    [Fact]
    public void A_thought_that_falls_due_while_the_phone_is_lowered_waits_for_the_replay()
    {
        var thought = Says(First + 1, "Odd.", Afterwards).With(row => row.PlayerOS = 1);
        using var player = Opened(Says(First, "Awake?", First + 1).With(row => row.WaitTime = 3), thought);
        player.Sees("Awake?");
        // The first line has arrived and the thought comes next. Lowering the phone here must keep
        // its panel from opening over the story; the replay shows it instead.
        MobilePanelView.Instance!.BackMainClick();
        player.Waits(1);
        Assert.False(Panels.IsPooled(EnumScene.KEYWORD));

        player.OpensNewMessage().Sees("Odd.");
    }

    [Fact]
    public void A_thread_that_is_left_halfway_is_announced_again_and_replayed_once()
    {
        // Leaves after the reply but before the thread has finished, so the story has to announce
        // it again.
        using var player = Opened(Question).Replies(1).PutsPhoneAway();

        player.ReadsUntil(EnumScene.MOBILETIPS).Sees("Mei Bao").Taps("Tap to read");
        player.ChatsToTheEnd().Sees("Back to the story");

        // The lines from the first attempt are replaced by the replay and not doubled.
        Assert.Equal([1, 2, 4], History);
    }

    [Fact]
    public void A_thread_that_was_played_before_is_skipped_and_still_shows_the_way_back()
    {
        using var player = Opened(Question).ChatsToTheEnd().PutsPhoneAway();

        player.Restarts().FinishesLoading().StartsChapter(Case, StoryNode.Start);
        player.ReadsUntil(EnumScene.MOBILETIPS).Waits(2);
        // No reply is given this time: the finished thread has to show its last line and the way
        // back by itself, and History stays the same.
        player.OpensNewMessage().Sees("Come over.").Taps("Back to the story").ReadsUntil("I put it down.");

        Assert.Equal([1, 2, 4], History);
    }

    [Theory]
    [InlineData("a waiting line")]
    [InlineData("replies")]
    [InlineData("a picture")]
    public void The_next_thread_inherits_nothing_from_one_that_was_cut(string pending)
    {
        var rows = Question;
        // A picture has no choice of replies, so the thread stops until PictrueButton is tapped.
        if (pending == "a picture")
            rows[0] = Reply(First, "", First + 3).With(row => row.IconRes = AnyPicture);
        rows[0].WaitTime = 3;
        using var player = Of(rows).Launched().StartsChapter(Case, Between);
        State.SetMsgID(First);
        // The first row waits 3 seconds. With 0 the thread is cut during that wait; with 4 it has
        // come as far as the replies or the picture.
        player.Waits(pending == "a waiting line" ? 0 : 4);

        // The last 4 seconds outlast that wait of 3, so a line left over from the cut thread would
        // have time to appear in Theo's.
        player.StartsChapter(Case, Between).OpensNewMessage().Sees("Theo here.").Sees("Back to the story").Waits(4);

        Assert.Equal(Afterwards, SummaryManager.Instance.ID);
        Assert.False(State.PictureMode || State.OptionsMode || player.CanSee("Always."));
    }

    [Fact]
    public void A_thread_waits_with_a_red_point_while_the_player_reads_another_chat()
    {
        var rows = Question;
        rows[0].WaitTime = 6;
        using var player = Of(rows).Returning(save => save.myMessage = [ContactWith(TheoSays)]).Launched();
        State.SetMsgID(First);

        // Eight seconds are longer than the wait of 6, so Mei's thread falls due while Theo's chat
        // is open. SendMessageButton must then not bring up her replies there.
        player.OpensPhone().OpensChatWith("Theo").Waits(8).Taps("SendMessageButton").Waits(2);
        player.Sees("Theo here.").DoesNotSee("Are you awake?").DoesNotSee("Always.");
        // The red point marks the contact whose thread is waiting, not the one being read; opening
        // Mei's chat then clears it.
        Assert.Equal([true, false], State.msgCharacterInfos.Select(contact => contact.RedPoint));

        player.TurnsPage("BackButton").TurnsPage("MessageContent/Mei").Sees("Always.");
        Assert.False(State.GetRedPoint());
    }

    [Fact]
    public void A_conversation_that_is_closed_right_after_a_send_goes_on_when_it_is_reopened()
    {
        using var player = Of(Question).Launched();
        State.SetMsgID(First);

        // Goes back immediately after sending, before Mei's answer has come. Reopening must carry
        // on from there, without losing or repeating a line.
        player.OpensPhone().OpensChatWith("Mei").Taps("Always.").Taps("SendButton").TurnsPage("BackButton");
        player.TurnsPage("MessageContent/Mei").WaitsUntil(() => State.HasLeftForStory);

        Assert.Equal([1, 2, 4], History);
    }

    [Fact]
    public void The_conversation_can_be_opened_during_the_first_wait_of_a_run()
    {
        using var player = Opened(Says(First, "Slowly now.", Afterwards).With(row => row.WaitTime = 5));

        // DoesNotSee checks the present moment whereas Sees waits, so together they show that the
        // way back comes later and not with the line.
        player.Sees("Slowly now.").DoesNotSee("Back to the story").Sees("Back to the story");
    }

    /// <summary>
    /// No link at all, an id without a row, and a list in which one id has no row: each counts as a
    /// bad link.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("719999")]
    [InlineData("710002,719999")]
    public void A_bad_link_is_reported_once_and_the_story_can_be_rewound(string link)
    {
        var hello = Says(First, "Hello?").With(row => row.NextIds = link);
        using var player = Of(hello, Reply(First + 1, "Hi.", Afterwards)).Launched().StartsChapter(Case);

        // The error is expected while the message is being opened. The three seconds after it give
        // a repeated report time to occur.
        player.SeesError($"Message {First} ", when: () => player.OpensNewMessage()).Waits(3);

        player.PutsPhoneAway().PicksFromMenu("di_events").WaitsUntil(() => Panels.IsPooled(EnumScene.EVENTSPANEL));
    }

    [Fact]
    public void A_missing_nickname_is_reported_once_and_the_thread_goes_on()
    {
        // The plus sign asks for a nickname, but the row has none to offer.
        using var player = Of(Says(First, "Hello +.", First + 1), Says(First + 1, "Bye.", Afterwards))
            .Launched().StartsChapter(Case);

        player.SeesError($"Message {First} ", when: () => player.OpensNewMessage());

        player.Taps("Back to the story").ReadsUntil("I put it down.");
    }

    [Fact]
    public void The_chosen_nickname_goes_in_first_and_the_name_last_as_plain_text()
    {
        // The plus sign stands for the nickname and the two asterisks for the player's name.
        // NameID counts from 0, so 1 picks Harlow: "+ or **?" becomes "Harlow or **?" and then
        // "Harlow or A+<size=9>?". In the other order, the plus sign in the name would be replaced
        // too, and the size tag must appear as plain text.
        using var player = Of(Says(First, "+ or **?", Afterwards).With(row => row.Nickname = "Finch,Harlow"))
            .Returning(save =>
            {
                save.Name = "A+<size=9>";
                save.PlotId = [new PlotInfo { CurrentPlotId = Case, NameID = 1 }];
            })
            .Launched();

        player.StartsChapter(Case).OpensNewMessage().Sees("Harlow or A+<size=9>?");
    }

    [Fact]
    public void A_photo_that_is_no_longer_shipped_is_named_and_not_replaced_by_another()
    {
        const int shipped = 181662907, gone = 1234;
        var theo = ContactWith(TheoSays, lines: 40);
        // The first line gets a picture that no longer exists and the others one that does, so a
        // wrongly reused image would show up in the first bubble.
        foreach (var (place, line) in theo.plotMsgInfos.Index())
            (line.PersonID, line.MessageType, line.PicMsgSpriteName) = (1, MsgTypeEnum.Picture, place == 0 ? gone : shipped);
        using var player = Of(TheoSays).Returning(save => save.myMessage = [theo]).Launched();
        player.OpensPhone().OpensChatWith("Theo").Waits(0.5f);
        var list = MessageChildPanelView.Instance!.MessageLoopView;

        list.Offset = 0;
        player.Waits(0.5f).Sees("[Photo]");

        Assert.False(list.ShownItem(0)!.Get<MessageBox>().ChatPicture.Object.ActiveInScene);
        Assert.True(list.ShownItem(1)!.Get<MessageBox>().ChatPicture.Object.ActiveInScene);
    }

    [Fact]
    public void A_long_history_opens_at_its_end_with_only_the_visible_bubbles_alive()
    {
        var theo = ContactWith(TheoSays, lines: 10_000);
        using var player = Of(TheoSays).Returning(save => save.myMessage = [theo]).Launched();

        player.OpensPhone().OpensChatWith("Theo").Waits(0.5f);
        var list = MessageChildPanelView.Instance!.MessageLoopView;
        Assert.NotNull(list.ShownItem(9_999));

        // Drags down by 1000 to move back into the history, so that bubbles are reused for earlier
        // lines.
        player.Drags(new Vector2(0, 500), new Vector2(0, -500));
        var bubbles = list.Content.ComponentsInTree<MessageBox>().Where(box => box.IsRunning);
        // A reused bubble must not be left at a scale from an unfinished appearance.
        Assert.All(bubbles, box => Assert.Equal(Vector2.One, box.root.Scale));
        Assert.Null(list.ShownItem(9_999));
        // About ten items serve 10,000 lines; the number depends on what fits on the screen and
        // not on the length of the history.
        Assert.InRange(list.Content.ChildCount, 8, 12);
    }
}

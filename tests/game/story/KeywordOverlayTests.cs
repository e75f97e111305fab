/*
 * Covers the overlay that shows keywords and thoughts on top of the game, together with the
 * caption of a scene. A keyword alone passes by itself, while a thought holds the screen and is
 * read by tapping. Some tests open the overlay directly through Show and others let a chat open
 * it, because a thought in a chat also has to move the conversation on when it ends.
 */
using LastSeen.Game;
using static LastSeen.Tests.Chats;

namespace LastSeen.Tests;

public class KeywordOverlayTests
{
    /// <summary>
    /// Rows with PlayerOS set to 1 appear as thoughts. The first leads to the second, and that one
    /// to two replies, so reading both must end in a choice.
    /// </summary>
    private static PlotMsgInfo[] ThoughtsAndReplies =>
    [
        Says(First, "She is up late.", First + 1).With(row => row.PlayerOS = 1),
        Says(First + 1, "So am I.", First + 2, First + 3).With(row => row.PlayerOS = 1),
        Reply(First + 2, "Hello.", Afterwards),
        Reply(First + 3, "Good night.", Afterwards),
    ];

    /// <summary>
    /// The second keyword comes at 2 seconds. After 3.8 more, 5.8 have passed since the first, so a
    /// timer that was not restarted would have closed the overlay; 4.1 after the second it is gone.
    /// </summary>
    [Fact]
    public void A_keyword_lets_taps_through_and_goes_four_seconds_after_the_latest_one()
    {
        using var player = new Setup().Returning().Launched().ReachesHome();
        Show("An early train", null);
        player.Waits(2);
        Assert.True(player.CanTap("LoadButton"));

        Show("A wet coat", null);
        player.Waits(3.8f).Sees("A wet coat", seconds: 0).Waits(0.3f);

        Assert.False(Panels.IsPooled(EnumScene.KEYWORD));
    }

    [Fact]
    public void A_tap_completes_a_page_of_a_thought_and_the_next_tap_turns_it()
    {
        using var player = new Setup().Returning().Launched().ReachesHome();
        Show("A wet coat", "It has not rained since Monday.|So where has he been?");
        // The bar separates pages. Ten seconds are ample for typing the first page, and it still
        // stands: pages do not turn by themselves.
        player.Waits(10).Sees("It has not rained since Monday.").Sees("A wet coat").Sees("Robin");
        Assert.False(player.CanTap("LoadButton"));

        player.TapsAt(0, 0).DoesNotSee("Monday").DoesNotSee("been?");
        // This tap falls while the second page is still being typed and completes it at once,
        // hence no waiting time; only the next tap closes the overlay.
        player.TapsAt(0, 0).Sees("So where has he been?", seconds: 0).Waits(3);
        Assert.True(Panels.IsPooled(EnumScene.KEYWORD));

        player.TapsAt(0, 0).Waits(1.6f);
        Assert.False(Panels.IsPooled(EnumScene.KEYWORD));
    }

    [Fact]
    public void The_typewriter_shows_no_half_of_a_tag_or_of_a_surrogate_pair()
    {
        using var player = new Setup().Returning().Launched();
        var field = Show("", "a<color=red>𠮷</color>b").OSText;
        HashSet<string> seen = [];

        // Add is true only for a text not seen before, so every distinct state is collected and
        // the wait ends when the full text first appears. The middle character takes two UTF-16
        // units and sits inside a tag, yet it must arrive in one step.
        player.Waits(1.05f).WaitsUntil(() => seen.Add(field.PlainText) && field.PlainText == "a𠮷b");

        Assert.Equal(["", "a", "a𠮷", "a𠮷b"], seen);
    }

    [Fact]
    public void Thoughts_in_a_row_share_the_overlay_and_then_the_chat_offers_its_replies()
    {
        using var player = Opened(ThoughtsAndReplies).Sees("She is up late.");
        var overlay = KeyWordPanel.Instacne;

        player.TapsAt(0, 0).Sees("So am I.");

        // The second thought reuses the open overlay instead of replacing it, and the replies come
        // only when the last thought is read.
        Assert.Same(overlay, KeyWordPanel.Instacne);
        player.TapsAt(0, 0).Sees("Hello.").Sees("Good night.");
    }

    [Fact]
    public void A_thought_about_evidence_leaves_the_chat_where_it_is()
    {
        using var player = Opened(ThoughtsAndReplies).ReadsThought().Sees("Hello.");
        // The chat is put back to its first row so that any step made by the evidence thought
        // would show; only thoughts that belong to the chat may advance it.
        MessageManager.ID = First;

        Show("A wet coat", "It has not rained.");
        player.ReadsThought();

        Assert.Equal(First, MessageManager.ID);
    }

    /// <summary>
    /// Pieces after the second are ignored. The name is put in for the asterisks in the time but
    /// not in the place, and without a comma the time is empty.
    /// </summary>
    [Theory]
    [InlineData("Pier Nine,**'s lunch hour,ignored", "Pier Nine", "Robin's lunch hour")]
    [InlineData("**'s flat", "**'s flat", "")]
    public void A_caption_is_a_place_and_a_time(string text, string place, string time)
    {
        using var player = new Setup().Returning().Launched();
        var caption = Panels.Open<SceneHintView>(EnumScene.SCENEHINT)!;

        caption.SetText(text);

        Assert.Equal((place, time), (caption.PlaceText.PlainText, caption.TimeText.PlainText));
    }

    /// <summary>
    /// A null thought gives a bare keyword that lets taps through; any text makes it a thought that
    /// waits for them.
    /// </summary>
    private static KeyWordPanel Show(string keyword, string? thought)
    {
        var overlay = Panels.Open<KeyWordPanel>(EnumScene.KEYWORD)!;
        overlay.SetKeyWord(keyword, "", thought);
        return overlay;
    }
}

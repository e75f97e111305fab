/*
 * Checks that keys do the work of the matching buttons in the story, dialogs, panels, wardrobe and
 * phone. Each test brings the player to one screen, presses keys and reads the outcome from the
 * position in the story, the chat history or the open panels. The waits between presses let
 * movements finish, since a key pressed during one could meet a different state.
 */
using LastSeen.Game;
using static LastSeen.Tests.Chats;
using static LastSeen.Tests.Script;

namespace LastSeen.Tests;

public class KeyboardTests
{
    /// <summary>
    /// Time given to a phone page to finish turning before the next key is pressed.
    /// </summary>
    private const float PageSeconds = 0.7f;

    [Fact]
    public void Space_Enter_and_the_right_arrow_read_on_and_Escape_puts_the_menu_and_the_settings_away()
    {
        using var player = Play(Line(11), Line(12), Line(13), Line(14, "999"));
        player.FinishesLine().Presses(Key.Space).IsAt(12).Presses(Key.Enter).IsAt(13);

        // With the menu out, the right arrow must not read on, so the story is still at 13 after
        // the wait.
        player.Taps("functionButton").Waits(1).Presses(Key.Right).Waits(0.5f).IsAt(13);
        player.Presses(Key.Escape).Waits(1);
        Assert.False(PlotPanelView.Instance!.IsMenuOut);

        // The settings cover the story, so only their own cancel answers.
        player.PicksFromMenu("di_setting").Waits(1).Presses(Key.Space).Waits(0.5f).IsAt(13);
        player.Presses(Key.Escape).WaitsUntilClosed(EnumScene.SETUP).Presses(Key.Right).IsAt(14);
    }

    [Fact]
    public void Escape_cancels_a_question_and_leaves_a_notice_that_has_only_its_button()
    {
        using var player = new Setup().Returning().Launched();
        var answers = new List<string>();

        // Each answer leaves its own mark in the list, so the final comparison shows both which
        // one was given and that it was given once.
        Dialogs.Ask("Go?", "Yes", "No", () => answers.Add("yes"), () => answers.Add("no"));
        player.Steps().Presses(Key.Escape).Steps();
        Dialogs.Notice("Saved.");
        // Escape must not dismiss the notice, because it offers no cancel. Its text is therefore
        // still visible after half a second.
        player.Steps().Presses(Key.Escape).Waits(0.5f).Sees("Saved.");

        Assert.Equal(["no"], answers);
    }

    [Theory]
    [InlineData(EnumScene.SHOP)]
    [InlineData(EnumScene.EVENTSPANEL)]
    [InlineData(EnumScene.SETUP)]
    public void Escape_closes_a_panel_as_its_own_back_or_close_button_does(EnumScene panel)
    {
        using var player = new Setup().Returning().Launched();
        Panels.Open(panel);

        player.Waits(1).Presses(Key.Escape).WaitsUntilClosed(panel);
    }

    [Fact]
    public void Escape_takes_the_heroine_out_of_the_wardrobe()
    {
        using var player = new Setup().Chosen().Launched().OpensWardrobe();

        player.Presses(Key.Escape).WaitsUntilClosed(EnumScene.RELOADING).ReachesHome();
    }

    [Fact]
    public void Escape_steps_back_through_the_phone_pages_and_puts_the_phone_away_on_its_first()
    {
        using var player = new Setup().Returning().Launched().OpensPhone().TurnsPage("SearchButton");

        player.Presses(Key.Escape).Waits(PageSeconds);
        // Escape on the search page must land on page 1 with the phone still open; the second
        // press then removes the phone.
        Assert.Equal(1, MobilePanelView.Instance?.PageIndex);
        player.Presses(Key.Escape).WaitsUntil(() => MobilePanelView.Instance is null).ReachesHome();
    }

    [Fact]
    public void Enter_sends_the_chosen_reply_and_nothing_before_one_is_chosen()
    {
        using var player = Opened(
            Says(First, "Are you awake?", First + 1),
            Reply(First + 1, "Always.", First + 2),
            Says(First + 2, "Come over.", Afterwards));
        player.Sees("Always.").Presses(Key.Enter).Waits(1);
        // Only the first message is in the history, so Enter sent nothing while the reply was
        // merely on offer.
        Assert.Equal([1], History);

        // The notice opened the chat without a Back, so Escape has nothing to do.
        player.Taps("Always.").Presses(Key.Escape).Presses(Key.Enter).Sees("Come over.");
        Assert.NotNull(MobilePanelView.Instance);
    }

    [Fact]
    public void Enter_leaves_a_picture_on_offer_until_it_is_tapped()
    {
        // The reply has no text but an IconRes, which makes it a picture with its own button in
        // place of a reply line.
        using var player = Opened(
            Says(First, "Send me the photo.", First + 1),
            Reply(First + 1, "", First + 2).With(row => row.IconRes = 1),
            Says(First + 2, "Thanks.", Afterwards));
        player.Sees("Send me the photo.").WaitsUntil(() => player.CanTap("PictrueButton")).Presses(Key.Enter).Waits(1);
        // Enter must not count as choosing the picture, so the history has not grown. The tap
        // below is what sends it.
        Assert.Equal([1], History);

        player.Taps("PictrueButton").Sees("Thanks.");
    }
}

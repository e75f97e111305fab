/*
 * Drives the dialog manager through the screen: message boxes, their countdowns and custom
 * layouts, and floating texts. Each test starts a player through FrameHost, asks for dialogs, then
 * lets time pass or taps captions. Callbacks collect what the manager reports, and Shown tells
 * which copies are still on the layer. Nothing counts down or moves until the player steps or
 * waits.
 */
using ClientFrame.Enums;
using ClientFrame.Managers;
using static ClientFrame.Enums.EnumDialogResut;
using static LastSeen.Tests.FrameHost;

namespace LastSeen.Tests;

public class DialogTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so this list starts empty every time.
    /// </summary>
    private readonly List<EnumDialogResut> answers = [];

    private static DialogBoxManager Dialogs => DialogBoxManager.Instance;

    [Theory]
    [InlineData(
        Language.English,
        "A new game clears the chats of the main story and everything that you have found in it. Start again?")]
    [InlineData(Language.Chinese, "开始新游戏会清空主线故事的全部聊天记录，已经找到的证据也会一并清除。确定要重新开始吗？")]
    public void Boxes_stack_and_each_is_gone_before_its_caller_hears_the_answer(Language language, string question)
    {
        using var player = Start(Setup.Bare with { Language = language });
        // The assertion sits inside the callback because only there can it prove that the box has
        // gone before the answer arrives.
        Dialogs.ShowDialog(OKCANCEL, "", question, "YES", "NO", answer =>
        {
            Assert.Empty(Shown);
            answers.Add(answer);
        });
        player.Steps().Screenshots("dialog");

        Dialogs.ShowDialog(OK, content: "On top", callBack: answers.Add);
        player.Steps();
        // The upper box blocks the NO below it, and being of type OK it offers no cancel of its
        // own.
        Assert.False(player.CanTap("NO") || player.CanSee("cancel"));
        // A lone button moves to the middle.
        Assert.Equal(0, Layer.Child(1).Find("OkButton").WorldPosition.X);

        // The boxes are answered from the top down, so the second one's OK comes first in the
        // list.
        player.Taps("ok").Taps("NO");
        Assert.Equal([OK, CANCEL], answers);
    }

    [Theory]
    [InlineData(CANCEL, 3, "NO(3)", "NO(0)", CANCEL)]
    [InlineData(OK, 3, "YES(3)", "YES(0)", OK)]
    [InlineData(OK, 0, "YES(0)", "YES(0)", null)]
    [InlineData(NONE, 3, "YES", "YES", null)]
    public void A_countdown_answers_by_itself_only_with_both_a_time_and_a_default(
        EnumDialogResut fallback, uint seconds, string atFirst, string atLast, EnumDialogResut? answer)
    {
        using var player = Start();
        Dialogs.ShowDialog(OKCANCEL, "", "", "YES", "NO", answers.Add, countdown: seconds, defaultResut: fallback);
        Assert.Contains(atFirst, player.VisibleTexts());

        // The number shown is rounded down: with 0.05 of 3 seconds left it already reads 0, yet no
        // answer has been given.
        Assert.Contains(atLast, player.Waits(2.95f).VisibleTexts());

        player.Waits(0.1f);
        // A null answer means an empty list and, below, a box that is still open.
        Assert.Equal(answer is { } given ? [given] : [], answers);
        Assert.Equal(answer is null ? 1 : 0, Shown.Length);
    }

    [Fact]
    public void A_box_can_have_a_picture_cut_to_its_size_and_a_countdown_display_of_its_own()
    {
        using var player = Start(Setup.Bare.With("Box.xml", """
            <DialogBoxPanal Name="Box" BackGroundImage="Back" OkCountDownText="Seconds" IndependentCountdown="true">
              <Image Name="Back" Size="40,20" />
              <Text Name="Seconds" Size="100" Active="false" />
            </DialogBoxPanal>
            """));
        // The assignment inside the call registers the layout under 50 and makes it the dialog box
        // in one go.
        UIManage.Instance.AddData(Dialogs.DialogId = 50, "Box", Layer);
        // The red part is 40 by 20, exactly the size of Back, so only an unscaled cut from the
        // lower left corner is red all over.
        var redInTheLowerLeft = Picture.FromSvg("""
            <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100">
            <rect y="80" width="40" height="20" fill="#f00"/></svg>
            """);

        Dialogs.ShowDialog(OK, callBack: answers.Add, countdown: 2, defaultResut: OK, tex: redInTheLowerLeft);
        Assert.Equal(["2"], player.VisibleTexts());

        // The digit would spoil the comparison of pixels. Hiding it does not stop the countdown,
        // which still answers below.
        Layer.Find("Seconds").Active = false;
        var back = Layer.Find<Image>("Back");
        var shown = Screen.Capture(back.Object.ScreenBounds);
        (back.Picture, back.Color) = (null, Color.Red);
        Assert.Equal(Screen.Capture(back.Object.ScreenBounds), shown);

        player.Waits(2.1f);
        Assert.Equal([OK], answers);
    }

    [Fact]
    public void Floating_texts_rise_one_after_another_even_if_a_waiting_one_is_removed()
    {
        using var player = Start();
        var landed = new List<string?>();
        foreach (var title in new[] { "玩家又找到一个线索", "removed", "Another clue" })
            Dialogs.FlyDialog(Dialogs.FlyTextId, title, callBack: text => landed.Add(text.Title?.Value));
        // Removes the second text while it waits its turn. Its callback never runs, and the third
        // text must still follow.
        Dialogs.HideDialog(Layer.Child(1).Name);

        player.Waits(0.4f).DoesNotSee("Another clue").Waits(0.4f).Screenshots("floating-texts");
        Assert.Equal(2, Shown.Length);
        // The first text started earlier and has to be clear of the second by more than 88 units.
        Assert.True(Layer.Child(0).ScreenBounds.Min.Y - Layer.Child(1).ScreenBounds.Min.Y > 88);

        player.Waits(1.4f);
        Assert.Equal(["玩家又找到一个线索", "Another clue"], landed);
        Assert.Empty(Shown);
    }
}

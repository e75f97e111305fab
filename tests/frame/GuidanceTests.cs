/*
 * Follows a player through two guides of two steps each, registered by Register. HasGuidance
 * reports whether a panel and operation match the current step and, if so, moves on, while
 * BeginGuid shows a step and EndGuid closes it. Overlays joins the first letters of the visible
 * copies, so one comparison proves both which overlay is up and that it is the only one.
 */
using ClientFrame.Managers;
using static ClientFrame.Enums.EnumGuidType;
using static LastSeen.Tests.FrameHost;

namespace LastSeen.Tests;

public class GuidanceTests
{
    private static GuidanceManager Guides => GuidanceManager.Instance;

    /// <summary>The overlays on the screen, by the letter of their layout.</summary>
    private static string Overlays => string.Concat(Shown.Select(name => name[0]));

    [Fact]
    public void A_new_player_is_led_through_the_message_guide_into_the_last_story_step()
    {
        using var player = StartGuides();
        // The current step belongs to Home, so beginning on Phone shows nothing.
        Guides.BeginGuid("Phone");
        Assert.Equal("", Overlays);
        Guides.BeginGuid("Home");

        // A wrong operation and a wrong panel both fail and leave the step as it was.
        Assert.False(Guides.HasGuidance("Home", "Shop") || Guides.HasGuidance("Phone", "Open"));
        Assert.Equal("A", Overlays);

        Assert.True(Guides.HasGuidance("Home", "Open"));
        Assert.Equal(("B", true), (Overlays, Guides.GetGuidanceMode(MESSAGE)));

        // Finishing the message guide leads straight to Start and skips Chapters, the first story
        // step.
        Assert.True(Guides.HasGuidance("Phone", "Send"));
        Assert.Equal(("C", "Start", false), (Overlays, Guides.CurInfo?.OperateName, Guides.GetGuidanceMode(MESSAGE)));
    }

    [Fact]
    public void Ending_a_guide_is_remembered_and_the_next_run_begins_with_the_whole_story_guide()
    {
        using var player = StartGuides();
        Guides.BeginGuid("Home");
        Guides.EndGuid("Phone", () => Assert.Fail("The step belongs to another panel."));
        var ended = false;
        Guides.EndGuid("Home", () => ended = true);
        // Ending a step moves on to Send without showing its overlay.
        Assert.Equal((true, "", "Send"), (ended, Overlays, Guides.CurInfo?.OperateName));

        player.Restarts();
        Register();
        Guides.BeginGuid("Home", MESSAGE);

        // Although only one message step was ended, the new run is past that guide, even when
        // MESSAGE is asked for, and starts the story at Chapters.
        Assert.Equal((1, "Chapters"), (Guides.SysExitFlag, Guides.CurInfo?.OperateName));
    }

    [Fact]
    public void A_step_never_leaves_an_overlay_behind_however_often_it_is_shown()
    {
        using var player = StartGuides();
        Guides.BeginGuid("Home");
        Guides.BeginGuid("Home");
        // Moves on to Send at once but delays its overlay by 0.3 seconds, so at 0.25 the screen is
        // empty.
        Guides.HasGuidance("Home", "Open", waitTime: 0.3f);
        player.Waits(0.25f);
        Assert.Equal("", Overlays);

        // The quick player is a step further when the timer fires.
        Guides.HasGuidance("Phone", "Send");
        player.Waits(0.1f);
        // At 0.35 the timer has fired; it may bring back neither B nor a second C.
        Assert.Equal("C", Overlays);

        Guides.EndGuid("List");
        Assert.Equal("", Overlays);
    }

    private static Player StartGuides()
    {
        var player = Start();
        Register();
        return player;
    }

    /// <summary>
    /// The steps have to be known before GotoValidData picks the current one, and after a restart
    /// all of this is done again.
    /// </summary>
    private static void Register()
    {
        Guides.AddData(MESSAGE, "Home", "Open", First);
        Guides.AddData(MESSAGE, "Phone", "Send", Second);
        Guides.AddData(STORYPLAY, "Phone", "Chapters", 0);
        Guides.AddData(STORYPLAY, "List", "Start", Third);
        MainManager.Instance.Init();
        Guides.GotoValidData();
    }
}

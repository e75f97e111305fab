/*
 * Checks the phone's profile pages: their red points, the snapping between posts, and the reuse of
 * post views. Each test unlocks posts by id through WithPhoneOpen, then goes by the ProfileButton
 * to one person's page. What it expects is read from the panels on display and from
 * Browsing.FoundPages, which gains a post only when its thought has been opened.
 */
using ClientFrame.Enums;
using LastSeen.Game;

namespace LastSeen.Tests;

public sealed class ProfileAppTests
{
    private const int Ivo = 1000010;
    private const int Lark = 1601004;

    /// <summary>
    /// Follows the static Instance of the open page, so it can be used only after a profile has
    /// been opened.
    /// </summary>
    private static RecyclingList Posts => HomePageChildPanelView.Instance!.posts;

    [Fact]
    public void Opening_a_profile_clears_only_that_red_point()
    {
        using var player = new Setup().WithPhoneOpen(Ivo, Lark).TurnsPage("ProfileButton").Screenshots("profiles");

        player.TurnsPage("Ivo").Sees("Day 35").TurnsBack();

        var entries = Panels.Find<HomePagePanelView>(EnumScene.MYPROFILE)!.ParentContent.Children;
        // Ivo was opened but is the second entry, hence true then false. The button's own point
        // stays lit until Lark, the last unread entry, has been opened too.
        Assert.Equal([true, false], entries.Select(entry => entry.Find("RedPoint").Active));
        Assert.True(MobilePanelView.Instance!.ProfileRedPoint.Active);
        player.TurnsPage("Lark");
        Assert.False(MobilePanelView.Instance.ProfileRedPoint.Active);
    }

    [Fact]
    public void Posts_snap_to_the_next_after_a_flick_and_to_the_nearest_after_a_slow_drag()
    {
        using var player = new Setup().WithPhoneOpen(Ivo).TurnsPage("ProfileButton").TurnsPage("Ivo");
        (float Distance, bool Flick, int EndsOn)[] drags =
        [
            (100, true, 0), (-100, false, 0), (-100, true, 1), (-600, true, 2), (-100, true, 2),
            (100, false, 2), (600, false, 1), (-600, false, 2), (100, true, 1), (600, true, 0),
        ];

        // Each drag starts where the last one ended. From post 0, a slow -100 falls back to 0, a
        // flick of -100 reaches 1 and a flick of -600 reaches 2, so even a long flick moves one
        // post. A further flick stays at 2, the last post.
        foreach (var (distance, flick, endsOn) in drags)
        {
            var input = player.Stage.Input;
            // Starting half the distance to one side centres the drag: -600 runs from 300 to -300.
            input.Move(new Vector2(-distance / 2, 0));
            input.Press();
            player.Steps();
            input.Move(new Vector2(distance / 2, 0));
            // The distance is the same either way; only the steps before the release differ, so a
            // slow drag has come to rest by then.
            player.Steps(flick ? 1 : 30);
            input.Release();
            player.Waits(1);
            Assert.Equal(endsOn * Screen.Width, Posts.Offset, tolerance: 0.5f);
        }

        // Ten drags across the posts must not count as taps on their pictures.
        Assert.Empty(Browsing.FoundPages());
    }

    [Fact]
    public void A_recycled_view_carries_nothing_over_from_the_post_that_it_showed_before()
    {
        // PageNextID links the posts from oldest to newest, and the profile opens at the newest,
        // 1000004. Posts with and without a thought or text are mixed, so that a reused view would
        // show leftovers such as "Hm" on a post that has none.
        var setup = new Setup().WithTable(
            "Configs/PersonalPageInfo_English",
            new PersonalPageInfo { ID = 1000001, PageNextID = 1000002, ConstructionText = "Oldest", PlayerOS = "Aha" },
            new PersonalPageInfo { ID = 1000002, PageNextID = 1000003, ConstructionText = "Nothing to see" },
            new PersonalPageInfo { ID = 1000003, PageNextID = 1000004 },
            new PersonalPageInfo { ID = 1000004, PlayerOS = "Hm" });
        using var player = setup.WithPhoneOpen(1000001).TurnsPage("ProfileButton").TurnsPage("HomePageContent/0");
        Assert.False(player.CanTap("Newer"));

        // Two steps back from 1000004 lead to 1000002, which has no thought: tapping its picture
        // must find nothing.
        player.TurnsPage("Older").TurnsPage("Older").Sees("Nothing to see").DoesNotSee("Look closer").Taps("FileImage");
        Assert.Empty(Browsing.FoundPages());

        player.TurnsPage("Older").Sees("Oldest").Taps("FileImage").Sees("Aha").ReadsThought();
        Assert.Equal([1000001], Browsing.FoundPages());
        Assert.False(player.CanTap("Older"));
    }
}

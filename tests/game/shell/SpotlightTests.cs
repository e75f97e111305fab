/*
 * Checks the overlay of the Widgets/Spotlight layout, which leaves only its target tappable. Each
 * test supplies a Tip layout with the overlay and a Late layout with the target, creates Tip first
 * and Late later, and then asks the player driver what is seen and what can be tapped. The target
 * is a comma list of paths in which Late* matches the panel named Late7.
 */
using LastSeen.Game;

namespace LastSeen.Tests;

public class SpotlightTests
{
    [Theory]
    [InlineData(-300, 740)]
    [InlineData(0, 10)]
    [InlineData(300, -740)]
    public void An_overlay_waits_for_its_target_follows_it_and_lets_only_its_taps_through(int x, int y)
    {
        using var player = new Setup().Returning()
            .With("Tip.xml", """<Include Layout="Widgets/Spotlight" target="Nowhere, Lat*/Wanted" text="1201001" />""")
            .With("Late.xml", $"""
                <Image Name="Late7">
                  <Include Layout="Widgets/IconButton" Name="Other" Position="100,0" />
                  <Object Name="Deep"><Include Layout="Widgets/IconButton" Name="Wanted" Position="{x},{y}" /></Object>
                </Image>
                """)
            .Launched();
        var overlay = Layout.Create("Tip", GameEntrance.Instance.CanvasCommon);
        player.Waits(1).DoesNotSee("Open your phone");
        Assert.False(player.CanTap("ShopButton"));

        var panel = Layout.Create("Late", GameEntrance.Instance.CanvasCommon);
        // The panel is set moving while the overlay is already waiting, so the checks below hold
        // only if the opening goes along with the target.
        AnimeManager.GetInstance().SliderPanelToLeft(panel);
        player.Waits(1).Sees("Open your phone");

        Assert.Equal((true, false), (player.CanTap("Wanted"), player.CanTap("Other")));
        var card = overlay.Find("Card").ScreenBounds;
        // The card must lie wholly on the screen and share no area with the target. The inline
        // positions run from one corner through the middle to the opposite one.
        Assert.True(Screen.Bounds.Covers(card) && card.Intersect(panel.Find("Wanted").ScreenBounds).IsEmpty);
    }

    [Fact]
    public void An_overlay_whose_target_does_not_come_gives_the_screen_back_until_it_does()
    {
        using var player = new Setup().Returning()
            .With("Tip.xml", """<Include Layout="Widgets/Spotlight" target="Late*/Wanted" text="1201001" />""")
            .With("Late.xml", """<Image Name="Late7"><Include Layout="Widgets/IconButton" Name="Wanted" /></Image>""")
            .Launched();
        Layout.Create("Tip", GameEntrance.Instance.CanvasCommon);
        // Five seconds without a target still block the shop; after twenty more the overlay has
        // given up.
        player.Waits(5);
        Assert.False(player.CanTap("ShopButton"));

        player.Waits(20);
        Assert.True(player.CanTap("ShopButton"));

        // Giving up is not final: once the target turns up, the same overlay shows its text and
        // blocks the shop again.
        Layout.Create("Late", GameEntrance.Instance.CanvasCommon);
        player.Waits(1).Sees("Open your phone");
        Assert.Equal((true, false), (player.CanTap("Wanted"), player.CanTap("ShopButton")));
    }
}

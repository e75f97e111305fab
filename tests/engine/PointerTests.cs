/*
 * Checks how taps, drags and the wheel reach the controls under the pointer. Probes note which
 * object handled a click and which one was hit; the tests empty that diary after the first frame
 * and read it again after the input.
 */
namespace LastSeen.Tests;

public class PointerTests
{
    /// <summary>
    /// An invisible image still catches the tap, and the root handles it. The clip covers 150 to
    /// 250 across, so its large child is cut off at 0 and not hit. A disabled button swallows the
    /// click: the root gets nothing.
    /// </summary>
    [Theory]
    [InlineData("""<Image Name="top" Color="clear" />""", "root click on top")]
    [InlineData("""<Image Name="top" CatchesTaps="false" />""", "root click on root")]
    [InlineData("""<Image Name="top" Scale="0" />""", "root click on root")]
    [InlineData("""<Image Name="top"><AlphaGroup CatchesTaps="false" /></Image>""", "root click on root")]
    [InlineData(
        """<Clip Name="window" Position="200,0" Size="100"><Image Name="top" Size="900" /></Clip>""",
        "root click on root")]
    [InlineData("""<Image Name="top"><Button Interactable="false" /></Image>""", "")]
    public void A_click_goes_up_to_the_nearest_handler_with_what_was_hit(string child, string expected)
    {
        using var player = Showing.Layout($"""<Image Name="root"><Probe />{child}</Image>""", out _);
        player.Steps();
        Probe.Read();

        player.TapsAt(0, 0);

        Assert.Equal(expected, Probe.Read());
    }

    [Fact]
    public void Every_listener_of_a_button_runs_though_one_fails_and_one_destroys_it()
    {
        using var player = Showing.Layout("""<Include Layout="Widgets/Button" />""", out var root);
        var button = root.Get<Button>();
        button.Clicked += () => throw new InvalidOperationException("first");
        // The button is gone before the third listener's turn, which must come all the same.
        button.Clicked += root.DestroyNow;
        button.Clicked += () => Probe.Diary.Add("third");

        player.SeesError("first", when: () => player.Taps("Button"));

        Assert.Equal("third", Probe.Read());
    }

    [Fact]
    public void A_list_follows_drag_wheel_and_bar_and_a_drag_is_no_click()
    {
        var rows = string.Concat(Enumerable.Repeat("""<Image Name="row" Size="400,100"><Probe /></Image>""", 30));
        using var player = Showing.Layout($"""
            <Image Name="list" Size="400,1000">
              <ScrollView Content="rows" Bar="bar" />
              <Clip />
              <Column Name="rows" Anchor="top wide"><SizeFitter Height="true" />{rows}</Column>
              <ScrollBar Name="bar" Vertical="true" />
            </Image>
            """, out var list);
        var view = list.Get<ScrollView>();
        player.Steps();
        Probe.Read();

        player.Drags(new Vector2(0, -100), new Vector2(0, 100)).Waits(3);
        // The drag itself covers 200; the rest is the list gliding on after release, which is why
        // a range is checked.
        Assert.InRange(view.Offset, 300, 600);
        Assert.Equal("", Probe.Read());

        // Ten notches would lead past the top, so the offset must stop at 0.
        player.Scrolls(Vector2.Zero, 10);
        Assert.Equal(0, view.Offset, 0.1f);

        // The bar runs against the offset: 0 is the end of the list. Thirty rows of 100 in a
        // window of 1000 leave 2000 to scroll.
        view.Bar!.Value = 0;
        Assert.Equal(2000, view.Offset, 0.1f);
    }
}

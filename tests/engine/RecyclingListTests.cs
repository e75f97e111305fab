/*
 * Checks that a RecyclingList keeps its items in place while it scrolls, shrinks and snaps. Each
 * test gets its list from Listing, moves it by bar, offset or drag, lets the player step or wait,
 * and then compares ScreenBounds with the edges of the window. The window is centred on the origin
 * of the screen, so its edges lie at -300 and 300.
 */
namespace LastSeen.Tests;

public sealed class RecyclingListTests
{
    private const float Window = 600;

    [Fact]
    public void Items_of_mixed_sizes_meet_edge_to_edge_and_do_not_jump_as_older_ones_are_measured()
    {
        // Sizes repeat every seven items and run from 40 to 310; index 3, for one, gets 40 + 3 *
        // 45 = 175.
        using var player = Listing("", 10_000, index => 40 + index % 7 * 45, out var list);

        list.Bar!.Value = 0;
        player.Steps();
        Assert.Equal(-Window / 2, list.ShownItem(9_999)!.ScreenBounds.Min.Y, 1f);

        for (var move = 0; move < 100; move++)
        {
            var watched = list.ShownItem(list.NearestIndex)!;
            var top = watched.ScreenBounds.Max.Y;
            list.Offset -= 90;
            player.Steps();

            Assert.Equal(top - 90, watched.ScreenBounds.Max.Y, 1f);
            var areas = list.Content.Children.Where(item => item.Active)
                .Select(item => item.ScreenBounds).OrderBy(area => area.Min.Y).ToList();
            Assert.True(areas[0].Min.Y <= -Window / 2 && areas[^1].Max.Y >= Window / 2);
            Assert.All(areas.Zip(areas.Skip(1)), pair => Assert.Equal(pair.First.Max.Y, pair.Second.Min.Y, 1f));
        }

        // A hundred moves of 90 pass some fifty items, so a list that made an object for each
        // would exceed 12.
        Assert.InRange(list.Content.ChildCount, 1, 12);
    }

    [Fact]
    public void A_list_that_is_cut_short_returns_to_what_is_left()
    {
        using var player = Listing("", 50, _ => 100, out var list);
        list.Bar!.Value = 0;
        player.Steps();

        list.Count = 2;
        list.RefreshShown();
        player.Waits(1);

        Assert.Equal(2, list.Content.Children.Count(item => item.Active));
        Assert.Equal(Window / 2, list.ShownItem(0)!.ScreenBounds.Max.Y, 1f);
    }

    /// <summary>
    /// Items are as wide as the window, so the turning point is a drag of 300: 200 falls back to
    /// item 0 and 400 goes on to item 1. A chosen 7 lies past the end of three items and comes to
    /// rest on the last, 2.
    /// </summary>
    [Theory]
    [InlineData(200, null, 0)]
    [InlineData(400, null, 1)]
    [InlineData(200, 7, 2)]
    public void A_snapping_list_rests_on_the_chosen_item_or_else_the_nearest(float drag, int? chosen, int rest)
    {
        using var player = Listing("""Horizontal="true" Snaps="true" """, 3, _ => Window, out var list);
        list.DragEnded += () => list.SnapTarget = chosen;

        player.Drags(new Vector2(250, 0), new Vector2(250 - drag, 0)).Waits(1);

        Assert.Equal(-Window / 2, list.ShownItem(rest)!.ScreenBounds.Min.X, 0.01f);
    }

    private static Player Listing(string settings, int count, Func<int, float> sizeOf, out RecyclingList list)
    {
        var player = Showing.Layout(
            $"""
            <Image Name="List" Size="{Window}">
              <RecyclingList Content="Content" Bar="Bar" Templates="Items/Tile" {settings} />
              <Object Name="Content" />
              <ScrollBar Name="Bar" Size="0" />
            </Image>
            """,
            out var root,
            Setup.Bare.With("Items/Tile.xml", """<Image Name="Tile" Size="100" />"""));
        list = root.Get<RecyclingList>();
        list.Init(count, (owner, index) =>
        {
            var item = owner.NewItem("Tile");
            item.Size = new Vector2(sizeOf(index));
            return item;
        });
        return player.Steps();
    }
}

/*
 * Checks that a book of three pages turns by tap and by drag, and stops at its end. Both tests
 * read the texts on the screen, so a neighbouring page left visible fails them as well.
 */
namespace LastSeen.Tests;

public class BookTests
{
    private const string ThreePages = """
        <Object Name="Subject" Size="600,800">
          <Object Name="Pages">
            <Image Name="A"><Text Name="Words" Value="page 0" /></Image>
            <Image Name="B"><Text Name="Words" Value="page 1" /></Image>
            <Image Name="C"><Text Name="Words" Value="page 2" /></Image>
          </Object>
          <Book Name="Leaves" Pages="Pages" />
        </Object>
        """;

    [Theory]
    [InlineData(250, 250, 2)]
    [InlineData(-250, -250, 0)]
    [InlineData(250, -100, 2)]
    [InlineData(250, 190, 1)]
    [InlineData(-250, 100, 0)]
    [InlineData(-250, -190, 1)]
    public void A_tap_or_a_long_drag_turns_the_page_and_a_short_drag_lets_it_fall_back(float from, float to, int page)
    {
        using var player = Showing.Layout(ThreePages, out var root);
        var book = root.Find<Book>("Leaves");
        // Brings the book to page 1, so that each row can turn either way. A row with equal ends
        // is a tap; a drag of 350 turns the page, while one of 60 falls back to page 1.
        player.TapsAt(0, 0).Waits(1);

        player.Drags(new Vector2(from, -300), new Vector2(to, -300)).WaitsUntil(() => !book.IsTurning);

        Assert.Equal([$"page {page}"], player.VisibleTexts());
    }

    [Fact]
    public void Quick_taps_each_turn_a_page_and_stop_at_the_last()
    {
        using var player = Showing.Layout(ThreePages, out var root);
        var turns = 0;
        root.Find<Book>("Leaves").Turning += () => turns++;

        // The first two taps lead to page 2; the third finds no further page and must not raise
        // Turning.
        player.TapsAt(200, 0).TapsAt(200, 0).TapsAt(200, 0).Waits(1);

        Assert.Equal(2, turns);
        Assert.Equal(["page 2"], player.VisibleTexts());
    }
}

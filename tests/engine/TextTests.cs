/*
 * Checks how tags inside a text are stripped, escaped and stepped over, and how a text is wrapped
 * and shrunk. The tag tests call Markup on plain strings, while the layout tests build a
 * one-element screen and measure the Text on its root. Font size 100 keeps the expected sizes
 * round.
 */
namespace LastSeen.Tests;

public class TextTests
{
    [Theory]
    [InlineData("a<color=#ff0000>b<size=20>c</size></color>", "abc")]
    [InlineData("<color=yellow>open only", "<color=yellow>open only")]
    [InlineData("<size=big>x</size> 1<2", "<size=big>x</size> 1<2")]
    [InlineData("<size=20><color=red>x</size>", "<size=20><color=red>x</size>")]
    public void Tags_style_a_text_and_broken_ones_show(string source, string shown)
    {
        Assert.Equal(shown, Markup.Strip(source));
        // Strip must take off only the outer pair, so an escaped source comes back with its own
        // tags intact.
        Assert.Equal(source, Markup.Strip($"<size=9>{Markup.Escape(source)}</size>"));
    }

    [Fact]
    public void Typing_never_stops_inside_a_tag_or_a_surrogate_pair()
    {
        const string line = "a<color=red>😀b</color>";
        var stops = new List<string>();
        // The index expression advances the loop, which ends only if every call returns a larger
        // end: here 1, 14 and 23.
        for (var length = 0; length < line.Length;)
            stops.Add(line[..(length = Markup.NextCharacterEnd(line, length))]);

        Assert.Equal(["a", "a<color=red>😀", line], stops);
    }

    // The field is 400 wide and a Chinese character 100.
    [Theory]
    [InlineData("一二三四五六", 400, 2)]
    [InlineData("一二三四，五", 300, 2)]
    [InlineData("一二三「四五", 300, 2)]
    [InlineData("一二\n三", 200, 2)]
    [InlineData("一二 unbroken", 400, 3)]
    public void Lines_break_where_a_reader_expects(string text, int widest, int lines)
    {
        using var player = Showing.Layout("""<Text Name="t" FontSize="100" LineSpacing="1" />""", out var root);
        root.Get<Text>().Value = text;

        // A comma may not begin a line, so the second case takes 四 down with it and is 300 wide,
        // not 400.
        var size = root.Get<Text>().SizeAt(400);

        Assert.Equal(lines * 100, size.Y);
        Assert.InRange(size.X, widest - 60, widest);
    }

    [Fact]
    public void A_text_shrinks_a_little_to_fit_and_owns_up_when_that_is_not_enough()
    {
        // Five characters fit on one line at 80 percent; seven would need about 57 percent.
        using var player = Showing.Layout(
            """<Text Name="t" Size="400,100" FontSize="100" Value="一二三四五" />""", out var root);
        Assert.False(root.Get<Text>().Overflows);

        root.Get<Text>().Value = "一二三四五六七";
        Assert.True(root.Get<Text>().Overflows);
    }
}

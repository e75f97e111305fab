/*
 * Checks that a key acts as a tap on its control, under the same limits as a pointer. Each test
 * lays out the screen, empties the probes' diary, presses keys and compares what the probes noted:
 * who handled the click and what was hit.
 */
namespace LastSeen.Tests;

public class KeyShortcutTests
{
    // A screen that takes taps itself, with a back button in its corner and a button in its middle, and what lies over
    // it.
    private const string Screen = """
        <Object Name="panels" Size="600,1000">
          <Image Name="screen">
            <Probe />
            <KeyShortcut Keys="Space,Right" />
            <KeyShortcut Keys="Escape" Control="back" />
            <Image Name="middle" Size="200"><Probe /></Image>
            <Image Name="back" Anchor="top left" Position="60,-60" Size="100"><Probe /></Image>
          </Image>
          {0}
        </Object>
        """;

    /// <summary>
    /// The large cover blocks both keys. The small one lies over the back button alone, so Escape
    /// does nothing while Space still reaches the screen. Space counts as a click on the screen
    /// itself, although the middle button lies over its centre.
    /// </summary>
    [Theory]
    [InlineData("", Key.Escape, "back click on back")]
    [InlineData("", Key.Space, "screen click on screen")]
    [InlineData("", Key.Right, "screen click on screen")]
    [InlineData("", Key.Enter, "")]
    [InlineData("""<Image Name="cover" Size="2000" />""", Key.Escape, "")]
    [InlineData("""<Image Name="cover" Size="2000" />""", Key.Space, "")]
    [InlineData("""<Image Name="cover" Anchor="top left" Size="300" />""", Key.Escape, "")]
    [InlineData("""<Image Name="cover" Anchor="top left" Size="300" />""", Key.Space, "screen click on screen")]
    [InlineData("""<Include Layout="Widgets/InputField" />""", Key.Escape, "")]
    [InlineData("""<Include Layout="Widgets/InputField" />""", Key.Space, "")]
    public void A_key_taps_its_control_only_where_a_tap_would_reach_it_and_not_while_a_field_takes_the_keys(
        string over, Key key, string expected)
    {
        // The layout goes through string.Format, so any brace other than the placeholder would
        // have to be doubled.
        using var player = Showing.Layout(string.Format(Screen, over), out _);
        player.Steps();
        Probe.Read();

        player.Presses(key).Steps();

        Assert.Equal(expected, Probe.Read());
    }

    [Fact]
    public void A_hidden_control_ignores_its_key_and_the_pointer_stays_where_it_was()
    {
        using var player = Showing.Layout(string.Format(Screen, ""), out var screen);
        screen.Find("back").Active = false;
        player.Stage.Input.Move(new Vector2(100, -300));
        player.Steps();
        Probe.Read();

        // Escape has to leave no entry; the one from Space proves that keys were being handled at
        // the time.
        player.Presses(Key.Escape).Presses(Key.Space);

        Assert.Equal("screen click on screen", Probe.Read());
        Assert.Equal(new Vector2(100, -300), Input.PointerPosition);
    }
}

/*
 * Puts the shared widget layouts on one screen and works them as a user would, once in each
 * language. A single test types into the input field, drags the slider and taps a button, and
 * takes a screenshot on the way. The values are checked only at the end, so a step that disturbs
 * an earlier widget shows up too.
 */
namespace LastSeen.Tests;

public class WidgetTests
{
    /// <summary>
    /// The color tags have their opening bracket escaped because XML allows no bare one in an
    /// attribute. The parser turns it back, and the text receives a real tag.
    /// </summary>
    private const string Gallery = """
        <Image Name="Gallery" Picture="Textures/Backgrounds/home">
          <Include Layout="Widgets/Energy" Anchor="top left" Position="40,-60" />
          <Include Layout="Widgets/IconButton" Name="Menu" icon="menu" Anchor="top right" Position="-40,-54">
            <Include Layout="Widgets/RedPoint" />
          </Include>
          <Image Name="Card" Style="Card" Size="640,0">
            <Column Padding="40" Spacing="24" />
            <SizeFitter Height="true" />
            <Text Name="Words" Style="Paragraph" Size="560,0"
                  Value="He posted that &lt;color=#f5c46b>sunset&lt;/color> at nine. By five it is dark in November."
                  Zh="他晚上九点发了那张&lt;color=#f5c46b>日落&lt;/color>的照片。可十一月，太阳五点就下山了。">
              <SizeFitter Height="true" />
            </Text>
            <Include Layout="Widgets/InputField" />
            <Include Layout="Widgets/Slider" />
            <Include Layout="Widgets/Button" label="Continue" zh="继续" />
            <Include Layout="Widgets/QuietButton" Name="Cancel" label="Cancel" zh="取消" />
            <Image Name="Face" Size="200" Radius="100" Picture="Textures/Heads/JUNO" />
          </Image>
        </Image>
        """;

    [Theory]
    [InlineData(Language.English, "Continue")]
    [InlineData(Language.Chinese, "继续")]
    public void The_shared_widgets_answer_pointer_and_keyboard(Language language, string label)
    {
        using var player = new Player(Setup.Bare.With("Gallery.xml", Gallery) with { Language = language });
        var gallery = Layout.Create("Gallery", SceneObject.FindInScene("Canvas"));
        var clicks = 0;
        gallery.Find<Button>("Button").Clicked += () => clicks++;

        // Home and Delete take off the first bracket, so what remains is no tag and shows as
        // typed.
        player.Steps().Types("<size=9>林😀</size>").Presses(Key.Home).Presses(Key.Delete).Presses(Key.End);
        // Seven presses remove the closing tag and one more the emoji, which must go as a whole
        // although it is two chars long.
        for (var i = 0; i < "</size>".Length + 1; i++)
            player.Presses(Key.Backspace);
        // The composed letters are visible but provisional: typing 夏 replaces them, so xia is
        // missing from the final value.
        player.Stage.Input.Compose("xia");
        player.Sees("size=9>林xia").Types("夏").Screenshots("widgets");
        var track = gallery.Find("Slider").ScreenBounds;
        // A quarter of the width right of the centre is 0.5 + 0.25 = 0.75. The 200 units sideways
        // show that a drag goes on outside the track.
        player.Drags(track.Centre, track.Centre + new Vector2(track.Size.X / 4, 200)).Taps(label);

        Assert.Equal("size=9>林夏", gallery.Find<InputField>("InputField").Value);
        Assert.Equal(0.75f, gallery.Find<Slider>("Slider").Value, 0.001f);
        Assert.Equal(1, clicks);
    }
}

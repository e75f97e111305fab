/*
 * Follows the game from its launch to the home screen, and into the failure screen when its
 * content is damaged. Tests that look at loading itself build a Player directly and step its
 * clock, while those that need a finished start call Launched first. Results are read from the
 * game's singletons, so the Player of a test has to exist before them and is disposed at its end.
 */
using ClientFrame.Enums;
using LastSeen.Game;

namespace LastSeen.Tests;

public class StartUpTests
{
    /// <summary>
    /// The save is taken after 6 seconds online and 9 offline. The waits bracket that moment: 0.1
    /// seconds before it nothing is loaded, 0.1 seconds after it everything is.
    /// </summary>
    [Theory]
    [InlineData(false, 6)]
    [InlineData(true, 9)]
    public void The_save_is_taken_when_the_cloud_answers_or_has_been_asked_twice(bool offline, int seconds)
    {
        using var player = new Player(new Setup { Offline = offline }.Returning(save => save.Strength = 42));

        player.Waits(seconds - 0.1f);
        Assert.False(MainManager.Instance.IsLoadSuccess);
        player.Waits(0.2f);

        // The stored strength arrives either way; only the server flag tells whether the cloud
        // answered.
        Assert.Equal((42, !offline), (Energy.Amount, MainManager.Instance.Is_ServerData));
        Assert.False(Panels.IsPooled(EnumScene.LOADING_2));
        // This reaches 0.8 seconds past the load, and home is still not open: a loaded save and an
        // open home screen are separate steps.
        player.Waits(0.7f);
        Assert.False(Panels.IsPooled(EnumScene.HOMEPAGE));
        player.FinishesLoading();
    }

    [Fact]
    public void A_new_player_has_the_first_chapter_and_the_first_thread()
    {
        using var player = new Setup().Launched();

        Assert.Equal([Chapter.Tutorial], SaveGame.Record.CheckpointUnlock);
        Assert.Equal(MessageManager.FirstThread, MessageManager.Instance.SetID);
        Assert.False(MainManager.Instance.GetGuidanceMode(EnumGuidType.STORYPLAY));
    }

    /// <summary>
    /// Two seconds is well before the save is taken at six, so a save written on closing would hold
    /// defaults and lose the 42.
    /// </summary>
    [Fact]
    public void Closing_the_window_while_it_loads_leaves_the_save_alone()
    {
        using var player = new Player(new Setup().Returning(save => save.Strength = 42));

        player.Waits(2).Restarts().FinishesLoading();

        Assert.Equal(42, Energy.Amount);
    }

    /// <summary>
    /// Rows count from 1. The cases are text in a number column, a number too large for an int, an
    /// absent column, a null row (reported at its first column), no datas array, and JSON that
    /// breaks off, which is reported by line of text instead of by row.
    /// </summary>
    [Theory]
    [InlineData("""{"datas":[{"Id":1,"Content":"a"},{"Id":"x","Content":"b"}]}""", ", row 2, column \"Id\"")]
    [InlineData("""{"datas":[{"Id":99999999999,"Content":"a"}]}""", ", row 1, column \"Id\"")]
    [InlineData("""{"datas":[{"Id":1}]}""", ", row 1, column \"Content\"")]
    [InlineData("""{"datas":[null]}""", ", row 1, column \"Id\"")]
    [InlineData("""{"rows":[]}""", " has no array")]
    [InlineData("{\"datas\":[\n{\"Id\":1,", ", line 2")]
    public void A_malformed_table_stops_start_up_and_says_where(string table, string where)
    {
        var setup = new Setup().Returning().With("Configs/LanguageInfo_English.json", table);
        using var player = new Player(setup);
        // Read before the failure, so that the comparison at the end shows that neither the ten
        // seconds of waiting nor the pause wrote over the save.
        var saved = KeyValueStore.GetString(MainManager.DataPath);
        var complaint = "Configs/LanguageInfo_English.json" + where;

        player.SeesError(complaint).Sees(complaint).Waits(10).Pauses();

        Assert.False(Panels.IsPooled(EnumScene.HOMEPAGE));
        Assert.Equal(saved, KeyValueStore.GetString(MainManager.DataPath));
    }

    /// <summary>
    /// Columns count from 1 and point at the name at fault, not at its bracket: in the Styles case
    /// two blanks and the bracket come first, so Color stands at column 4. The Radius value ends in
    /// the letter O, not in a zero, and so is no number.
    /// </summary>
    [Theory]
    [InlineData("Configs/Summarys/SummaryInfo02_English.json", """{"datas":[{"Id":"x"}]}""", ", row 1, column \"Id\"")]
    [InlineData("Scenes/Main.xml", "<Object Name=\"Main\">\n  <Object Name=\"Canvas\"", ", line 2, column ")]
    [InlineData("Styles.xml", "<Styles>\n  <Color Name=\"night\" />\n</Styles>", ", line 2, column 4: <Color> needs Value")]
    [InlineData("Panel/MainPanel.xml", "<Image Name=\"MainPanel\">\n<Image Name=\"x\" Radius=\"1O\" />\n</Image>",
        ", line 2, column 17: Radius=\"1O\"")]
    [InlineData("Panel/MainPanel.xml", "<Image Name=\"MainPanel\">\n<Include Layout=\"Widgets/None\" />\n</Image>",
        ", line 2, column 10: Layout=\"Widgets/None\"")]
    public void Damaged_content_stops_the_game_on_one_screen_that_says_where(string file, string text, string where)
    {
        using var player = new Player(new Setup().Returning().With(file, text));

        player.SeesError(file + where).Sees(file + where).Waits(2).Pauses();

        // The reason may go on after the place, so only its beginning is compared.
        Assert.Equal(file + where, FailureScreen.Reason?[..(file + where).Length]);
    }

    /// <summary>
    /// The first model starts with a blank and still counts as a tablet; the last is shorter than
    /// the word looked for and must not break the check.
    /// </summary>
    [Theory]
    [InlineData(" iPad13,4", true)]
    [InlineData("iPhone", false)]
    [InlineData("ip", false)]
    public void A_tablet_gets_world_space_canvases_that_fill_the_same_screen(string model, bool isTablet)
    {
        using var player = new Player(new Setup { DeviceModel = model });
        var canvas = GameEntrance.Instance.common!;

        Assert.Equal(isTablet, canvas.WorldSpace);
        Assert.Equal(Screen.Height, canvas.Object.ScreenBounds.Size.Y, tolerance: 0.1f);
    }

    /// <summary>
    /// Half a second is inside the fade, as the last part shows: left alone, the music has stopped
    /// after 1.1 seconds. Asking again must therefore cancel the fade and bring the loudness back
    /// to 1, not merely start a song that the old fade then stops.
    /// </summary>
    [Fact]
    public void Music_asked_for_again_while_it_fades_out_plays_on()
    {
        using var player = new Setup().Returning().Launched();
        var music = GlobalManager.Instance.SongAudio;

        MainManager.Instance.PlayBackgound(false);
        player.Waits(0.5f);
        MainManager.Instance.PlayBackgound(true);
        player.Waits(2);
        Assert.Equal((true, 1), (music.IsPlaying, music.Loudness));

        MainManager.Instance.PlayBackgound(false);
        player.Waits(1.1f);
        Assert.False(music.IsPlaying);
    }
}

/*
 * Plays through what a new player meets first: the splash, loading, the opening, the name field
 * and the guided home screen, and also covers the settings panel. Steps are driven through the
 * player by taps, keys and waiting, and the outcome is read from the saved record and the audio
 * sources. A name passes through three stages that are tested apart: what the field accepts, what
 * is saved and what is shown.
 */
using LastSeen.Game;

namespace LastSeen.Tests;

public class WelcomeTests
{
    private static bool MusicPlays => GlobalManager.Instance.SongAudio.IsPlaying;

    [Theory]
    [InlineData(Language.English, "Connecting to network")]
    [InlineData(Language.Chinese, "網絡連接中")]
    public void A_new_player_watches_the_opening_gives_a_name_and_is_led_to_the_phone(Language language, string waiting)
    {
        using var player = new Player(new Setup { Language = language });
        player.Sees(waiting).Sees("0%").Screenshots("loading").FinishesLoading().Waits(2).Screenshots("opening");
        // Both must be false: two seconds after loading the opening is still running, with neither
        // the name panel nor home in reach.
        Assert.False(Panels.IsPooled(EnumScene.INPUTNAME) || player.CanTap("MobiPhonelButton"));

        player.WaitsUntil(() => Panels.IsPooled(EnumScene.INPUTNAME), seconds: 60).Waits(1).Screenshots("name");
        Assert.False(MusicPlays);
        player.Types("Ann").Presses(Key.Enter).Waits(1).Screenshots("home-first-visit");

        Assert.True(MusicPlays);
        Assert.Equal((true, false), (player.CanTap("MobiPhonelButton"), player.CanTap("ShopButton")));
        // The restart shows that the name was really stored and that a player who has one comes
        // home without the opening.
        player.Restarts().ReachesHome();
        Assert.Equal("Ann", SaveGame.Record.Name);
        Assert.Equal((true, false), (MusicPlays, MainPanelView.Instance?.LoadPanel.Active));
    }

    /// <summary>
    /// The limit counts UTF-16 units, of which an emoji takes two. Annabelle with an emoji has 11,
    /// and a cut at ten would split the pair, so the whole emoji goes; Isabella with one has
    /// exactly ten and keeps it. Anastasia Romanova is cut after its blank, which is then trimmed.
    /// A blank name becomes the default.
    /// </summary>
    [Theory]
    [InlineData("", "Mara")]
    [InlineData("  ", "Mara")]
    [InlineData("  Ann  ", "Ann")]
    [InlineData("Anastasia Romanova", "Anastasia")]
    [InlineData("Wilhelmina!", "Wilhelmina")]
    [InlineData("Annabelle😀", "Annabelle")]
    [InlineData("Isabella😀x", "Isabella😀")]
    public void A_name_is_trimmed_and_cut_to_ten_units_and_never_inside_a_character(string typed, string expected)
    {
        using var player = new Player().GivesName(typed);

        Assert.Equal(expected, SaveGame.Record.Name);
    }

    /// <summary>
    /// Trimming happens on display and the record stays as it was. The wide blank U+3000 counts as
    /// a blank too, and a name of nothing but blanks shows the default.
    /// </summary>
    [Theory]
    [InlineData("  Ann  ", "Ann")]
    [InlineData("林\u3000", "林")]
    [InlineData("   ", "Mara")]
    public void A_name_that_an_older_save_keeps_with_blanks_is_shown_without_them(string saved, string shown)
    {
        using var player = new Setup().Returning(save => save.Name = saved).Launched();

        Assert.Equal($"Thank you, {shown}.", PlayerName.InsertInto("Thank you, **."));
        Assert.Equal(saved, SaveGame.Record.Name);
    }

    [Fact]
    public void The_name_field_takes_no_more_than_is_kept_so_the_cut_shows_as_it_is_typed()
    {
        using var player = new Player().FinishesLoading();
        player.WaitsUntil(() => Panels.IsPooled(EnumScene.INPUTNAME), seconds: 60).Waits(1);
        var field = Panels.Find(EnumScene.INPUTNAME)!.Find<InputField>("nameInputField");

        // Letters are typed one by one so that the field meets its limit in the middle of the
        // name, as with a real keyboard.
        foreach (var letter in "Anastasia Romanova")
            player.Types($"{letter}");
        player.Types("林").Screenshots("name-full");

        // The field is full with ten units including the blank, so the last character was refused;
        // the blank goes only when the name is accepted.
        Assert.Equal("Anastasia ", field.Value);
        player.Sees("Anastasia", seconds: 0).Presses(Key.Enter).WaitsUntil(() => !Panels.IsPooled(EnumScene.INPUTNAME));
        Assert.Equal("Anastasia", SaveGame.Record.Name);
    }

    [Fact]
    public void The_splash_scene_leads_to_the_game_after_three_seconds()
    {
        using var player = new Player(new Setup { Scene = "Splash" });

        // The loading text must be absent at 2.9 seconds and present by 3.2, which brackets the
        // change of scene.
        player.Waits(2.9f).Screenshots("splash");

        Assert.Equal(250, SceneObject.FindInScene("HalcyraLogo")?.Size.X);
        player.DoesNotSee("0%").Sees("0%", seconds: 0.3f);
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Chinese)]
    public void Volumes_follow_their_sliders_and_are_found_there_again(Language language)
    {
        using var player = new Setup { Language = language }.Returning().Launched();
        var slider = Panels.Open(EnumScene.SETUP)!.Find("VolumeSizeSlider");

        // Waiting until the slider is gone makes sure that the panel opened next is a new one.
        player.Taps(slider).Screenshots("settings").Taps("cancel").WaitsUntil(() => !slider.Exists);
        Panels.Open(EnumScene.SETUP);
        // Confirming without touching anything would store a wrong volume if the new sliders did
        // not start from the current one.
        player.Taps("OK").WaitsUntil(() => !Panels.IsPooled(EnumScene.SETUP));

        Assert.Equal([0.5f, 1], AudioManager.Instance.audio.Select(source => source.Volume));
    }
}

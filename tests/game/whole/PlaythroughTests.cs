/*
 * Plays a new game from the loading screen to its end, once in each language, and looks at the
 * screen after every move. The walkthrough makes the moves, the album notes clipped texts and
 * keeps pictures, and PlayUntil joins the two. Between stretches, LookAround leaves the shortest
 * way to visit shops, menus and save slots. The closing checks need the whole run behind them.
 */
using ClientFrame.Enums;
using LastSeen.Game;

namespace LastSeen.Tests;

/// <summary>The whole game. Each language has a class of its own, so that they run side by side.</summary>
public abstract class PlaythroughTests : IDisposable
{
    private readonly Player player;
    private readonly Walkthrough walkthrough;
    private readonly Album album;

    /// <summary>
    /// Private, so only the nested language classes can derive from this one.
    /// </summary>
    private PlaythroughTests(Language language)
    {
        player = new Player(new Setup { Language = language });
        walkthrough = new Walkthrough(player) { Leisurely = true };
        album = new Album(player, walkthrough);
    }

    [Fact]
    public void A_new_player_finishes_every_chapter_in_one_day_and_no_text_is_cut_off()
    {
        player.Steps(10);
        album.Keep("loading");

        // The aim changes only when case 601 is next and unlocked, so that this case goes wrong
        // first and the failure screens are seen as well.
        PlayUntil(() => walkthrough.Wanted == 601 && SaveGame.Record.CheckpointUnlock.Contains(601));
        walkthrough.Aim = StoryNode.Failure;

        PlayUntil(() => walkthrough.Wanted == 602);
        LookAround(EnumScene.HOMEPAGE, "ShopButton", "ClothesTab");
        LookAround(EnumScene.HOMEPAGE, "MobiPhonelButton", "StoriesButton", "BackButton", "MessageButton");
        LookAround(EnumScene.HOMEPAGE, "ReloadButton", "CameraButton");

        PlayUntil(() => player.CanSee(Device.ByLanguage("Missing Evidence", "證據缺失")));
        LookAround(EnumScene.STORYPLAY, Device.ByLanguage("Missing Evidence", "證據缺失"), "HintButton");
        LookAround(EnumScene.STORYPLAY, "ProgressButton", "ProgressViewButton");

        PlayUntil(() => walkthrough.Wanted == 902 && player.Options().Count > 0);
        LookAround(EnumScene.STORYPLAY, "functionButton", "di_setting");
        LookAround(EnumScene.STORYPLAY, "functionButton", "di_file", "CloseButton", "di_home");
        PlayUntil(() => walkthrough.Wanted == 903);
        LookAround(EnumScene.STORYPLAY, "MainButton", "LoadButton");
        walkthrough.Finishes(album.Look);

        Assert.Empty(album.Clipped);
        Assert.Contains("to-be-continued", album.Pictures);
        // Waiting moves the player's clock, so this holds the whole playthrough to the day on
        // which it began.
        Assert.Equal(player.Setup.Date.Date, player.Date.Date);
        Assert.Empty(Earnings.ChaptersWithUnfoundEvidence());
        Assert.DoesNotContain(
            Enum.GetValues<EnumGuidType>(), guide => guide != 0 && MainManager.Instance.GetGuidanceMode(guide));
    }

    /// <summary>
    /// The test framework calls this after the test, whether it passed or failed, so the player is
    /// released either way.
    /// </summary>
    public void Dispose()
    {
        player.Dispose();
        GC.SuppressFinalize(this);
    }

    private void PlayUntil(Func<bool> condition) => walkthrough.PlaysUntil(condition, album.Look);

    /// <summary>Visits screens that lie off the shortest way. The walkthrough finds its own way back.</summary>
    private void LookAround(EnumScene from, params string[] controls)
    {
        // Only the first control is waited for; the rest are tapped one after another. An open
        // tutorial overlay would be in the way, so there must be none.
        PlayUntil(() => walkthrough.Front == from && player.CanTap(controls[0]) && walkthrough.Overlays.Count == 0);
        foreach (var control in controls)
        {
            player.Taps(control).Waits(2.5f);
            album.Keep($"after-{control.Replace(' ', '-')}");
        }
    }

    public sealed class InEnglish() : PlaythroughTests(Language.English);

    public sealed class InChinese() : PlaythroughTests(Language.Chinese);
}

/*
 * Plays both phone tutorials of one chapter as a player would, in each language, and checks that
 * the testimony they yield opens an option. Order matters: the EVIDENCE guide comes first, and the
 * page it finds must still be listed when the SEARCH guide has added its own. FollowsTutorial
 * drives one guide and returns its number of taps; before every tap it has
 * StaysPutUnderAFidgetingHand check that the lit object cannot be moved.
 */
using ClientFrame.Enums;
using ClientFrame.Managers;
using LastSeen.Game;

namespace LastSeen.Tests;

public sealed class PhoneTutorialTests
{
    private const int Tenant = 605;
    private const int LineThatUnlocksThePosts = 6051018;

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Chinese)]
    public void The_overlays_lead_to_a_post_and_a_search_result_and_their_testimony_opens_an_option(Language language)
    {
        using var player = new Setup { Language = language }.Returning()
            .WithTutorial(EnumGuidType.EVIDENCE).WithTutorial(EnumGuidType.SEARCH).Launched();
        player.StartsChapter(Tenant, LineThatUnlocksThePosts);

        Assert.Equal(8, FollowsTutorial(player, EnumGuidType.EVIDENCE, at: 6051111));
        Assert.Equal([1000008], Browsing.FoundPages());
        Assert.Equal(10, FollowsTutorial(player, EnumGuidType.SEARCH, at: 6051162));
        Assert.Equal([1000008, 2605001], Browsing.FoundPages());

        player.Chooses(Device.ByLanguage("He never left Wrenport.", "他根本没离开澜港。"));
        Assert.False(Panels.IsPooled(EnumScene.EVIDENCETIPS));
    }

    /// <summary>Reads on to the tutorial, taps whatever is lit until it is over, and counts the taps.</summary>
    private static int FollowsTutorial(Player player, EnumGuidType guide, int at)
    {
        player.ReadsUntil(() => Stage.Live<Spotlight>() is not null);
        var taps = 0;
        // The limit of 20 makes a guide that never finishes fail an assertion instead of looping
        // forever; the expected counts, 8 and 10, stay below it.
        for (; taps < 20 && GuidanceManager.Instance.GetGuidanceMode(guide); taps++)
        {
            // While a thought with words is open the overlay has no target, so it has to be read
            // first or the wait below would find nothing lit.
            if (KeyWordPanel.Instacne is { OsWord.Length: > 0 })
            {
                Assert.Null(Stage.Live<Spotlight>()?.Target);
                player.ReadsThought();
            }

            player.WaitsUntil(() => Stage.Live<Spotlight>()?.Target is not null).Waits(1.5f);
            StaysPutUnderAFidgetingHand(player, Stage.Require<Spotlight>().Target!);
            player.Screenshots($"tutorial-{at}-{taps}").FollowsOverlay();
        }

        player.Waits(1).WaitsForStory();
        Assert.Null(Stage.Live<Spotlight>());
        return taps;
    }

    /// <summary>
    /// The bounds must be exactly equal after a drag of 500 to the left and three notches of
    /// scrolling, since the next tap relies on the target staying where the overlay shows it.
    /// </summary>
    private static void StaysPutUnderAFidgetingHand(Player player, SceneObject lit)
    {
        var place = lit.ScreenBounds;
        player.Drags(place.Centre, place.Centre - new Vector2(500, 0)).Scrolls(place.Centre, notches: -3).Waits(1);
        Assert.Equal(place, lit.ScreenBounds);
    }
}

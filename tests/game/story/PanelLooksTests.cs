/*
 * Opens the panels that surround the story on the shipped tables, in English and Chinese, and
 * takes screenshots of them as a simulated player moves through them. Each test builds its own
 * player, whose calls run in order and carry the game forward, so a step relies on the panel that
 * the one before it left open. The assertions cover state; the look of the texts is left to the
 * pictures.
 */
using LastSeen.Game;

namespace LastSeen.Tests;

/// <summary>The panels around the story, on the shipped content: each opens, and its texts fit.</summary>
public class PanelLooksTests
{
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Chinese)]
    public void The_diary_is_read_page_by_page_and_the_story_goes_on_after_it(Language language)
    {
        using var player = new Setup { Language = language }.Returning().Launched().StartsChapter(605, 6051378);
        player.ReadsUntil(EnumScene.DIARYBOOKPANEL).Steps(2).Screenshots("diary-0");
        // The page texts follow the cover's number, so page 1 is DiaryCover + 1 and page 5 is
        // DiaryCover + 5.
        for (var page = 1; page <= 5; page++)
        {
            // The wait grows with the page, from 0.18 s on page 1 to 0.42 s on page 5, so the
            // pictures catch different moments of the turn.
            player.Taps("Leaves").Waits(0.12f + page * 0.06f).Screenshots($"diary-turn-{page}").Waits(1);
            player.Sees(Texts.Get(TextId.DiaryCover + page)[..5]).Screenshots($"diary-{page}");
        }

        player.ClosesDiary().FinishesLine().Sees(SummaryManager.Instance.GetData(6051379)!.Dialogue[..8]);

        // Despite its name, isChoices is true when the story may move on and false while a
        // decision is waiting.
        Assert.True(SummaryManager.Instance.isChoices);
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Chinese)]
    public void Overlays_hints_and_the_rewind_panel_fit_their_texts(Language language)
    {
        using var player = new Setup { Language = language }.Returning().Launched().ReachesHome();
        ChapterStarter.Start(605, 6051111);
        player.Waits(2).Screenshots("caption").WaitsForStory().FinishesLine();

        Panels.Open(EnumScene.ARXHIVETIPS);
        player.Waits(1).Screenshots("save-banner").Waits(0.6f);
        // Nothing here closes the banner, so it has to be gone by itself 1.6 s after opening.
        Assert.False(Panels.IsPooled(EnumScene.ARXHIVETIPS));

        // The row with the longest key and thought together is the hardest one to fit.
        var page = SearchPageManager.Instance.GetDatas().MaxBy(row => row.SearchKeys.Length + row.PlayerOS.Length)!;
        Panels.Open<KeyWordPanel>(EnumScene.KEYWORD)!.SetKeyWord(page.SearchKeys, "", null);
        player.Waits(2).Screenshots("keyword");
        KeyWordPanel.Instacne!.SetKeyWord(page.SearchKeys, "", page.PlayerOS);
        player.Waits(10).Screenshots("thought").ReadsThought();

        var option = SummaryManager.Instance.GetDatas().MaxBy(node => node.ADTips.Length)!;
        for (var type = 0; type <= 2; type++)
        {
            Panels.Open<EvidenceTips>(EnumScene.EVIDENCETIPS)!
                .GetData(option.Id, option.ADTips, option.PlotJumpId, type);
            player.Steps(2).Screenshots($"hint-{type}");
            Panels.Close(EnumScene.EVIDENCETIPS);
        }

        player.PicksFromMenu("di_events").Waits(1).Screenshots("rewind");
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Chinese)]
    public void A_save_is_made_in_the_story_and_continued_from_home_with_guidance(Language language)
    {
        using var player = new Setup { Language = language }.Returning().Launched().StartsChapter(901);
        player.ReadsOn().PicksFromMenu("di_file").Steps(2);
        player.Taps(PlotPanelView.Instance!.Object.ComponentsInTree<SlotItem>().ElementAt(1).Object).Taps("OkButton");
        player.Waits(1).Screenshots("save-slots").Taps("FilePanel/Card/CloseButton").Taps("di_home");

        // The first visit to the continue panel shows two steps of guidance, and a tap on the
        // highlighted line leads from one to the next. The later visit must come after it, because
        // that picture is meant to show the panel without guidance.
        player.ReachesHome().Taps("LoadButton").Waits(1).Screenshots("continue-guide-1");
        player.Taps("Highlight/Line").Waits(1).Screenshots("continue-guide-2");
        player.Taps("StartButton").WaitsForStory().Taps("MainButton");

        player.ReachesHome().Taps("LoadButton").Waits(1).Screenshots("continue").Taps("CloseButton");
        Panels.Open(EnumScene.TESTPANEL);
        player.Taps("602").Screenshots("story-test");
    }
}

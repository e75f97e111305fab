/*
 * Checks what the story managers remember: evidence, hints, favour, chapter positions and the
 * automatic slot. The tests set up a save or small tables, call the managers directly and read the
 * result back from their shared instances. Since those instances hold the state, the player has to
 * be launched or constructed before they are touched.
 */
using LastSeen.Game;

namespace LastSeen.Tests;

public class ProgressTests
{
    private const string Table601 = "Configs/Summarys/SummaryInfo01_English";

    private static SummaryManager Story => SummaryManager.Instance;

    [Fact]
    public void Evidence_is_granted_once_and_opens_only_the_rows_that_are_there()
    {
        // Row 2 is opened by the saved list "78,2" and row 1 by the grant below. Row 3 stays shut
        // because the evidence numbered 3 belongs to chapter 602, and the numbers 77 and 78 have
        // no row here and must do no harm.
        using var player = new Setup()
            .Returning(save => save.KeyWordsNum =
            [
                new() { PlotID = 601, keyWordsID = 77, keyWordsIDS = "78,2", keyHomeID = 2000001, KeyWords = "" },
                new() { PlotID = 602, keyWordsID = 3, KeyWords = "Another case" },
            ])
            .WithTable<SummaryInfo>(
                Table601, new() { Id = 1, KeyWords = "A ticket" }, new() { Id = 2 }, new() { Id = 3 })
            .Launched();
        Story.LoadConfigData(Table601);

        Story.KeyWord(601, 1, isView: 0);
        Story.KeyWord(601, 1, isView: 0);
        Story.UnLockKeys(601);

        Assert.Equal([true, true, false], Story.GetDatas().Select(node => node.OptionsUnlock));
        // One piece counts: neither the repeated grant nor the saved record with empty text raises
        // the progress.
        Assert.Equal(1f / CheckpointManager.Instance.GetData(601)!.evidenceNum, Story.CaculorProgress(601));
    }

    [Fact]
    public void A_hint_is_kept_once_under_the_line_that_settles_it_or_else_its_option()
    {
        // Option 2 names row 1, which carries evidence, so its hint is filed under 1. Option 3
        // names row 2, which carries none, and row 9, which is absent, so its hint is filed under
        // 3 itself. Three calls leave two hints.
        using var player = new Setup().Returning().WithTable<SummaryInfo>(
            Table601,
            new() { Id = 1, KeyWords = "A ticket" },
            new() { Id = 2, OptionsTrigger = "1,9" },
            new() { Id = 3, OptionsTrigger = "2,9" }).Launched();
        Story.LoadConfigData(Table601);

        Story.AddEvidenceTips(2, "Ask about the train");
        Story.AddEvidenceTips(3, "Ask about the train");
        Story.AddEvidenceTips(3, "Search for the hotel");

        Assert.Equal([1, 3], Story.EvidenceTipsList.Select(hint => hint.ID));
    }

    /// <summary>
    /// The threshold is 10 and has to be exceeded: 10 fails and 11 passes. The extra points count
    /// for character 1 (4 + 7 = 11) but not for character 2, and without any favour entry even 50
    /// extra points fail.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 0, 22)]
    [InlineData(1, 11, 0, 11)]
    [InlineData(1, 4, 7, 11)]
    [InlineData(2, 4, 7, 22)]
    [InlineData(1, null, 50, 22)]
    public void A_favour_test_is_passed_above_its_threshold(int character, int? favour, int extra, int next)
    {
        using var player = new Player(Setup.Bare.WithTable("Configs/FavorableInfo", new FavorableInfo
        {
            Id = 1,
            CharacterFavorability = character,
            FavorableDegreeValue = 10,
            FavorableDegreeSuccessNextIds = "11",
            FavorableDegreeFailNextIds = "22",
        }));
        FavorableManager.Instance.Init();
        FavorableDegreemanager.Instance.MuSenFav = extra;
        if (favour is { } points)
        {
            // Adding three points too many and taking them back shows that deductions count, as in
            // 13 - 3 = 10.
            FavorableManager.Instance.PlayerFavAdd(character, points + 3);
            FavorableManager.Instance.PlayerFavAdd(character, -3);
        }

        FavorableManager.Instance.FavTrigger(1);

        Assert.Equal(next, Story.ID);
    }

    [Fact]
    public void A_chapter_started_over_a_running_one_keeps_its_position_and_gets_a_fresh_runner()
    {
        using var player = new Setup().Returning().Launched();
        ChapterStarter.Start(601);
        player.Steps(2);
        // The old runner is kept so that its destruction can be checked after the second chapter
        // has taken over.
        var (runner, node) = (Panels.Find<PlotManager>(EnumScene.STORYPLAY)!, Story.GetDatas()[5].Id);
        Story.ID = node;

        ChapterStarter.Start(602);
        player.Steps(2);
        Assert.False(runner.Exists);
        ChapterStarter.Start(601);

        Assert.Equal(node, Story.ID);
        Assert.Empty(Story.myFile);
    }

    [Fact]
    public void The_automatic_slot_resumes_with_its_favour_in_the_language_of_the_day()
    {
        using var player = new Setup().Returning().Launched();
        ChapterStarter.StartAfresh();
        player.Steps(2);
        var node = Story.ID = Story.GetDatas()[5].Id;
        FavorableManager.Instance.PlayerFavAdd(3, 5);

        player.Restarts(setup => setup with { Language = Language.Chinese }).FinishesLoading();
        var slot = Assert.Single(Story.myFile);
        ChapterStarter.Resume(slot);
        FavorableManager.Instance.PlayerFavAdd(3, 1);

        Assert.Equal((Chapter.FirstMain, node), (Story.CurrentPlotID, Story.ID));
        Assert.Matches(@"\p{IsCJKUnifiedIdeographs}", Story.CurrentNode?.Dialogue);
        // The slot must hold its own copy of the favour: the point added after resuming raises the
        // live value to 6 while the slot stays at 5.
        Assert.Equal((5, 6), (slot.AllPlayerFav[0].FavorValue, FavorableManager.Instance.AllFavList[0].FavorValue));
    }
}

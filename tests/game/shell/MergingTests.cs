/*
 * Checks how the save on this machine and the one in the cloud become a single record, both at
 * launch and when the cloud answers late. Most tests store two records that differ in name,
 * progress or belongings, launch or restart the game, and read the result from SaveGame.Record.
 * Offline runs, crashes and edits to the cloud file between runs produce the awkward orders of
 * events. Record builds a recognisable save, and Merged runs one whole launch to obtain the merge.
 */
using ClientFrame.Enums;
using ClientFrame.Managers;
using LastSeen.Game;
using MainManager = LastSeen.Game.MainManager;

namespace LastSeen.Tests;

public class MergingTests
{
    /// <summary>
    /// The arrays are pairs of chapter and furthest node. Node 31 beats 30 in the same chapter, and
    /// an extra chapter beats none, so { 601, 30, 602, 1 } wins over { 601, 30 }. When neither side
    /// is ahead, as in the first row, the cloud wins.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new int[0], "cloud")]
    [InlineData(new[] { 601, 12 }, new[] { 601, 30 }, "cloud")]
    [InlineData(new[] { 601, 30 }, new[] { 601, 30, 602, 1 }, "cloud")]
    [InlineData(new[] { 601, 31 }, new[] { 601, 30 }, "local")]
    [InlineData(new[] { 601, 1 }, new int[0], "local")]
    [InlineData(new[] { 601, 30, 602, 1 }, new[] { 601, 30 }, "local")]
    public void The_record_that_is_further_along_wins_and_gets_the_clothes_of_both(
        int[] here, int[] there, string winner)
    {
        var local = Record("local", here);
        var cloud = Record("cloud", there);
        (local.PlayerAdClothes, cloud.PlayerAdClothes) = ([1, 2], [2, 3]);

        var merged = Merged(local, cloud);

        // Both records have the same number of wardrobe slots here, so the outfits come from the
        // winner, and their marker text equals its name.
        Assert.Equal((winner, winner), (merged.Name, merged.AllClothesDataList[0].ClothesImageTostr));
        Assert.Equal([1, 2, 3], merged.PlayerAdClothes.Order());
    }

    [Theory]
    [InlineData(4, 3, 15, "local", 15)]
    [InlineData(3, 4, 0, "cloud", 40)]
    public void Outfits_follow_the_larger_wardrobe_and_energy_this_machine(
        int localSlots, int cloudSlots, int localEnergy, string outfits, int energy)
    {
        // Progress is set against the wardrobe on purpose. If the outfits should come from the
        // local record, it gets node 1 against the cloud's 2 and loses as a record; otherwise it
        // gets 3 and wins.
        var local = Record("local", [601, outfits == "local" ? 1 : 3]);
        var cloud = Record("cloud", [601, 2]);
        (local.ClothesSaveNum, local.Strength) = (localSlots, localEnergy);
        (cloud.ClothesSaveNum, cloud.Strength) = (cloudSlots, 40);

        var merged = Merged(local, cloud);

        // Confirms that the record and its outfits really came from different sides; without that
        // the next assertion would prove little.
        Assert.NotEqual(outfits, merged.Name);
        // The larger slot count, 4, is kept in both rows. Energy is the local 15 in the first, but
        // in the second the local record has 0 and the cloud's 40 is taken.
        Assert.Equal(
            (4, outfits, energy),
            (merged.ClothesSaveNum, merged.AllClothesDataList[0].ClothesImageTostr, merged.Strength));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_was_played_offline_outlives_the_next_cloud_run(bool crashes)
    {
        using var player = new Setup().Returning().WithCloudSave(new PlayerDataInfo { Strength = 40 }).Launched();
        player.Restarts(setup => setup with { Offline = true }).GivesName("Ann");
        // Spends the whole 40 that came from the cloud. The cloud file still says 40, and the next
        // online run must not give it back.
        Assert.True(Energy.TrySpend(40));
        SummaryManager.Instance.AddCheckPointUnlock(602);
        GuidanceManager.Instance.SetGuidanceMode(EnumGuidType.MESSAGE, true);
        SaveGame.Write();
        player.Steps();

        // A restart closes the game in the ordinary way, which saves once more. In the crash case
        // the result rests on the explicit save above.
        Func<Setup, Setup> online = setup => setup with { Offline = false };
        (crashes ? player.Crashes(online) : player.Restarts(online)).FinishesLoading();

        Assert.Equal(("Ann", 0), (SaveGame.Record.Name, Energy.Amount));
        Assert.Contains(602, SaveGame.Record.CheckpointUnlock);
        // The guide was set with true before the restart, and false here means that it is not due
        // again.
        Assert.False(MainManager.Instance.GetGuidanceMode(EnumGuidType.MESSAGE));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Uploads_that_never_arrived_cost_nothing(int arrived)
    {
        using var player = new Setup().Returning().WithCloudSave(Record("cloud", [601, 1])).Launched();
        // Position 0 holds what the cloud had at first, and positions 1 and 2 the texts of the
        // first and second save. The third text is added too but never used as the arrived one.
        List<string> slot = [SaveText.Write(Record("cloud", [601, 1]))];
        foreach (var name in new[] { "first", "second", "third" })
        {
            SaveGame.Record.Name = name;
            SaveGame.Write();
            slot.Add(KeyValueStore.GetString(MainManager.DataPath));
        }

        // The cloud file is overwritten between the two runs, which imitates later uploads getting
        // lost. The records differ only in name and tie on progress. A tie would otherwise go to
        // the cloud, so the local record can win only if the old text is recognised as this
        // machine's own.
        player.Restarts(meanwhile: () => File.WriteAllText(CloudFile(player), slot[arrived])).FinishesLoading();

        Assert.Equal("third", SaveGame.Record.Name);
    }

    [Fact]
    public void A_crash_in_the_frame_of_an_upload_finds_the_local_copy_written()
    {
        using var player = new Setup().Returning(save => save.Strength = 10).Launched();

        Energy.Add(30);
        SaveGame.Write();
        // No frame passes between the save and the crash, so the local copy must already be
        // written by then. The 10 from the save and the 30 added give 40.
        player.Crashes().FinishesLoading();

        Assert.Equal(40, Energy.Amount);
    }

    [Fact]
    public void A_record_played_elsewhere_since_is_still_merged()
    {
        using var player = new Setup().Returning().Launched();
        // This record has no progress either, so it wins only as the tie does in the first test.
        // It must not be mistaken for an old upload of this machine.
        var elsewhere = SaveText.Write(Record("elsewhere", []));

        player.Restarts(meanwhile: () => File.WriteAllText(CloudFile(player), elsewhere));
        // Killed after the merge and before its first save point, which must not make the other record look taken.
        player.WaitsUntil(() => MainManager.Instance.IsLoadSuccess).Steps().Crashes().FinishesLoading();

        Assert.Equal("elsewhere", SaveGame.Record.Name);
    }

    /// <summary>
    /// The remains are nothing, a text cut off in the middle, and a readable object without any
    /// progress. With offlineFirst, a whole run passes on them before the cloud can be asked, and
    /// what that run leaves behind must not win either.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("""{"Name":"Rob""", false)]
    [InlineData("""{"Name":"Rob""", true)]
    [InlineData("""{"AllID":null}""", false)]
    public void A_local_copy_that_was_lost_does_not_replace_the_cloud_save(string remains, bool offlineFirst)
    {
        using var player = new Setup().Returning().Launched();
        KeyValueStore.SetString(MainManager.DataPath, remains);
        // A crash is used because an ordinary close would save the good record over the damaged
        // text.
        player.Steps().Crashes(setup => setup with { Offline = offlineFirst }).FinishesLoading();

        player.Restarts(setup => setup with { Offline = false }).FinishesLoading();

        Assert.Equal("Robin", SaveGame.Record.Name);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_late_record_takes_a_new_player_out_of_the_opening_and_the_tutorial(bool named)
    {
        // A blank local record and an outstanding tutorial make this a new player, and being
        // offline keeps the cloud record back until AnswersLate delivers it.
        using var player = new Setup { Offline = true }.Returning().WithLocalSave(new PlayerDataInfo())
            .WithTutorial(EnumGuidType.MESSAGE).Launched();
        if (named)
            player.GivesName("Ann");
        var cloud = Record("cloud", [605, 1]);
        cloud.CheckpointUnlock = [605, 601];

        player.AnswersLate(cloud);
        // Chapter 601 is unlocked only by the late record, and its card can be reached only when
        // neither the name question nor the tutorial stands in the way.
        player.TapsCase(601).WaitsUntil(() => SummaryManager.Instance.CurrentPlotID == 601);

        Assert.Equal("cloud", SaveGame.Record.Name);
    }

    [Fact]
    public void A_record_from_before_the_first_tutorial_ended_has_it_shown_again()
    {
        // The player has a name, but MessageGuide is not set as it is in Record, so the first
        // tutorial counts as unfinished.
        var unfinished = new PlayerDataInfo { Name = "Ann", NameInput = true };
        using var player = new Setup().Returning().WithCloudSave(unfinished).Launched();

        player.FollowsOverlay();

        Assert.True(Panels.IsPooled(EnumScene.MOBILEPHONE));
    }

    [Fact]
    public void A_cloud_save_spares_a_new_machine_the_first_tutorial()
    {
        // Built without Returning, so the cloud record is the only save this machine is given.
        using var player = new Player(new Setup().WithCloudSave(Record("cloud", [605, 1])));

        player.WaitsUntil(() => MainManager.Instance.IsLoadSuccess);

        Assert.False(MainManager.Instance.GetGuidanceMode(EnumGuidType.MESSAGE));
        Assert.Equal(0, MessageManager.Instance.SetID);
    }

    [Theory]
    [InlineData(1, "Robin")]
    [InlineData(9_999_999, "cloud")]
    public void A_late_answer_keeps_what_was_played_and_leaves_the_running_chapter_alone(int cloudBest, string winner)
    {
        using var player = new Setup { Offline = true }.Returning().Launched();
        var story = SummaryManager.Instance;
        ChapterStarter.Start(601);
        player.Steps(2);
        // Moves the running chapter to its sixth row and records that as the furthest point, so
        // the local save is ahead of node 1 and behind node 9,999,999.
        var node = story.GetDatas()[5];
        story.ID = node.Id;
        story.TheBestID();
        Energy.Add(25);

        player.AnswersLate(Record("cloud", [601, cloudBest]));

        // The name follows whichever record is further along, but the 25 energy earned in this run
        // stays in both rows.
        Assert.Equal((winner, 25, true), (SaveGame.Record.Name, Energy.Amount, MainManager.Instance.Is_ServerData));
        // Compares the object itself, so reloading the chapter would fail here even if it came
        // back to the same node.
        Assert.Same(node, story.CurrentNode);
        Assert.Equal(node.Id, story.PositionOf(601)?.PlanId);
    }

    [Theory]
    [InlineData("home")]
    [InlineData("phone")]
    [InlineData("wardrobe")]
    public void A_late_answer_moves_the_chapter_last_played_only_once_the_player_has_left_it(string where)
    {
        using var player = new Setup { Offline = true }
            .Returning(save => (save.CheckpointUnlock, save.RaceChoice) = ([605, 601], true))
            .Launched().StartsChapter(601).ReadsOn();
        var story = SummaryManager.Instance;
        // The first is where the player stopped reading, the second a different place in the same
        // chapter that the cloud record will claim.
        var (left, later) = (story.ID, story.GetDatas()[5].Id);
        player.PicksFromMenu(where == "phone" ? "di_mobil" : "di_home").WaitsOutFade();
        // Unlike the phone opened from the story, the wardrobe opened from the home screen leads back home.
        if (where == "wardrobe")
            player.Taps("ReloadButton").WaitsForWardrobe();
        Assert.Null(PlotManager.Instance);
        var cloud = Record("cloud", [601, 9_999_999]);
        (cloud.PlotId, cloud.CheckpointUnlock) = ([new() { CurrentPlotId = 601, PlanId = later }], [605, 601]);

        player.AnswersLate(cloud);
        SaveGame.Write();

        // Back on the phone returns to the story, so the chapter counts as still open and keeps
        // its place. From the home screen and the wardrobe it is entered afresh, at the place the
        // cloud record names.
        var expected = where == "phone" ? left : later;
        Assert.Equal(("cloud", expected), (SaveGame.Record.Name, story.PositionOf(601)?.PlanId));
        _ = where switch
        {
            "phone" => player.Taps("BackButton"),
            "wardrobe" => player.Taps("backButton").TapsCase(601),
            _ => player.TapsCase(601),
        };
        player.WaitsForStory();
        // The last id read shows where the story really resumed, beyond what the record says.
        Assert.Equal(expected, story.AllId.Last());
    }

    [Fact]
    public void A_late_empty_answer_does_not_disturb_the_first_thread()
    {
        using var player = new Setup { Offline = true }.Launched();
        var chat = MessageManager.Instance;
        // Lets the opening messages get under way, so that restarting the thread would change the
        // snapshot.
        player.Waits(10);
        var before = Thread();

        player.AnswersLate(null);

        // An empty answer still counts as an answer, so the game no longer regards the cloud as
        // outstanding.
        Assert.True(MainManager.Instance.Is_ServerData);
        Assert.Equal(before, Thread());

        // The tuple is boxed but still compares by value, so one assertion covers the whole state
        // of the thread.
        object Thread() => (MessageManager.ID, chat.SetID, chat.TotalItemCount, chat.MessageComplete, chat.OutPanel);
    }

    /// <param name="furthest">Pairs of a chapter and the furthest node in it.</param>
    private static PlayerDataInfo Record(string name, int[] furthest) => new()
    {
        Name = name,
        NameInput = true,
        MessageGuide = 1,
        BestID = [.. furthest.Chunk(2).Select(pair => new BestIDInfo { plotID = pair[0], BestID = pair[1] })],
        AllClothesDataList = [new() { ClothesImageTostr = name }],
    };

    private static string CloudFile(Player player) => Path.Combine(player.DataFolder, GameSetups.CloudFile);

    private static PlayerDataInfo Merged(PlayerDataInfo local, PlayerDataInfo cloud)
    {
        using var player = new Setup().Returning().WithLocalSave(local).WithCloudSave(cloud).Launched();
        // The record is fetched before the using statement disposes the player, while the game
        // that holds it is still running.
        return SaveGame.Record;
    }
}

using System.Text.Json;
using ClientFrame.Enums;
using LastSeen.Game;
using Sdk;

namespace LastSeen.Tests;

public class MergingTests
{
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

        Assert.Equal((winner, winner), (merged.Name, merged.AllClothesDataList[0].ClothesImageTostr));
        Assert.Equal([1, 2, 3], merged.PlayerAdClothes.Order());
    }

    [Theory]
    [InlineData(4, 3, 15, "local", 15)]
    [InlineData(3, 4, 0, "cloud", 40)]
    public void Outfits_follow_the_larger_wardrobe_and_energy_this_machine(
        int localSlots, int cloudSlots, int localEnergy, string outfits, int energy)
    {
        var local = Record("local", [601, outfits == "local" ? 1 : 3]);
        var cloud = Record("cloud", [601, 2]);
        (local.ClothesSaveNum, local.Strength) = (localSlots, localEnergy);
        (cloud.ClothesSaveNum, cloud.Strength) = (cloudSlots, 40);

        var merged = Merged(local, cloud);

        Assert.NotEqual(outfits, merged.Name);
        Assert.Equal(
            (4, outfits, energy),
            (merged.ClothesSaveNum, merged.AllClothesDataList[0].ClothesImageTostr, merged.Strength));
    }

    [Fact]
    public void A_cloud_save_spares_a_new_machine_the_first_tutorial()
    {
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
        var node = story.GetDatas()[5];
        story.ID = node.Id;
        story.TheBestID();
        Energy.Add(25);

        AnswersLate(player, Record("cloud", [601, cloudBest]));

        Assert.Equal((winner, 25, true), (SaveGame.Record.Name, Energy.Amount, MainManager.Instance.Is_ServerData));
        Assert.Same(node, story.CurrentNode);
        Assert.Equal(node.Id, story.PositionOf(601)?.PlanId);
    }

    [Fact]
    public void A_late_empty_answer_does_not_disturb_the_first_thread()
    {
        using var player = new Setup { Offline = true }.Launched();
        var chat = MessageManager.Instance;
        player.Waits(10);
        var before = Thread();

        AnswersLate(player, null);

        Assert.True(MainManager.Instance.Is_ServerData);
        Assert.Equal(before, Thread());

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

    private static PlayerDataInfo Merged(PlayerDataInfo local, PlayerDataInfo cloud)
    {
        using var player = new Setup().Returning().WithLocalSave(local).WithCloudSave(cloud).Launched();
        return SaveGame.Record;
    }

    private static void AnswersLate(Player player, PlayerDataInfo? cloud)
    {
        var text = cloud is null ? "" : SaveText.Write(cloud);
        PlatformBridge.Instance.Notify("loadGame", JsonSerializer.Serialize(new MyData(SdkFuc.CloudAnswered, text)));
        player.Steps(2);
    }
}

using LastSeen.Game;

namespace LastSeen.Tests;

public class SavingTests
{
    private const string KeptAside = MainManager.DataPath + "_damaged_1";

    [Fact]
    public void A_record_is_written_under_its_field_names_and_read_back_whole()
    {
        var record = new PlayerDataInfo { Name = "林<\"😀" };
        record.myMessage.Add(new() { plotMsgInfos = [new() { ID = 5, MessageType = MsgTypeEnum.Picture }] });

        var text = SaveText.Write(record);

        Assert.StartsWith("""{"PlotId":[],"RaceChoice":false,"Race":0,"NameInput":false,"Name":""", text);
        Assert.Contains("""PersonName":null,"MessageType":1,"SrtMsg":null""", text);
        Assert.Equivalent(record, SaveText.Read(text), strict: true);
        Assert.Equal(3, SaveText.Read("""{"NoSuchKey":1}""").ClothesSaveNum);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_point_outlives_a_crash_and_only_a_cloud_run_uploads(bool offline)
    {
        using var player = new Setup { Offline = offline }.Returning().Launched();

        Energy.Add(70);
        SaveGame.Write();
        player.Steps().Crashes(setup => setup with { Offline = true }).FinishesLoading();

        Assert.Equal(70, Energy.Amount);
        Assert.Equal(!offline, File.Exists(Path.Combine(player.DataFolder, GameSetups.CloudFile)));
    }

    [Fact]
    public void Closing_the_window_saves_here_and_in_the_cloud()
    {
        using var player = new Setup().Returning().Launched();

        Energy.Add(70);
        player.Restarts();

        var uploaded = File.ReadAllText(Path.Combine(player.DataFolder, GameSetups.CloudFile));
        Assert.Equal(70, SaveText.Read(uploaded).Strength);
        Assert.Equal(uploaded, KeyValueStore.GetString(MainManager.DataPath));
    }

    [Theory]
    [InlineData("""{"Name":"Robin","AllID":[1,2""")]
    [InlineData("""{"Strength":"plenty"}""")]
    [InlineData("""{"Strength":99999999999999999999}""")]
    [InlineData("""{"AllID":[1,null]}""")]
    [InlineData("""{"myFile":{"PlotID":901}}""")]
    [InlineData("""{"Name":"\ud83d"}""")]
    [InlineData("[1,2,3]")]
    [InlineData("null")]
    public void A_copy_that_cannot_be_read_is_kept_aside_and_the_other_one_is_used(string damaged)
    {
        var sound = new PlayerDataInfo { Name = "Sound" };
        Setup[] setups =
        [
            new Setup().WithStored(MainManager.DataPath, damaged).WithCloudSave(sound),
            new Setup().WithLocalSave(sound).WithData(GameSetups.CloudFile, damaged),
        ];
        foreach (var setup in setups)
        {
            using var player = setup.Launched();
            player.Restarts().FinishesLoading();

            Assert.Equal(("Sound", damaged), (SaveGame.Record.Name, KeyValueStore.GetString(KeptAside)));
        }
    }

    [Fact]
    public void A_second_damaged_save_does_not_replace_the_first()
    {
        using var player = new Setup { Offline = true }
            .WithStored(KeptAside, "first damage").WithStored(MainManager.DataPath, "second damage").Launched();

        Assert.Equal("first damage", KeyValueStore.GetString(KeptAside));
        Assert.Equal("second damage", KeyValueStore.GetString(MainManager.DataPath + "_damaged_2"));
    }

    [Theory]
    [InlineData("""
        "PlotId":null,"BestID":null,"KeyWordsNum":null,"AllID":null,"myClothesList":null,"myFile":null,"myMessage":null,
        "myHomePage":null,"mySearchKey":null,"CheckpointUnlock":null,"PlayerAdClothes":null,"EvidenceTipsList":null,
        "Strength":-5
        """)]
    [InlineData("""
        "PlotId":[null],"BestID":[null],"KeyWordsNum":[null],"myFile":[null,{"AllPlayerFav":null}],
        "myMessage":[null,{"plotMsgInfos":null},{"plotMsgInfos":[null]}],"myHomePage":[{"CharacterContent":[null]}],
        "mySearchKey":[{"searchKeyContents":null}],"AllClothesDataList":[null,{"ClothesList":null}]
        """)]
    [InlineData("""
        "PlotId":[{"CurrentPlotId":605,"PlanId":4}],"KeyWordsNum":[{"PlotID":605,"keyWordsID":4,"keyWordsIDS":"5,x"}],
        "myMessage":[{"plotMsgInfos":[{"ID":4,"PersonName":"Gone"}]}],"messageSetID":4,"messageSendComplete":true,
        "myHomePage":[{"CharacterContent":[{"ID":4}]}],"mySearchKey":[{"SearchID":4,"searchKeyContents":[{"ID":4}]}],
        "myClothesList":[-4],"PlayerAdClothes":[-4],"CheckpointUnlock":[4],"Strength":2147483647
        """)]
    [InlineData("""
        "myFile":[{"PlotID":901,"PlotString":"../../../etc/passwd"},{"PlotID":4,"PlotString":"/etc/passwd"}],
        "AllClothesDataList":[{"ClothesImageTostr":"not Base64"},{"ClothesImageTostr":"iVBORw0KGgo="}]
        """)]
    public void Absent_lists_and_senseless_values_do_not_keep_a_save_from_being_played(string fields)
    {
        var text = $$"""{"Name":"Odd","NameInput":true,"MessageGuide":1,{{fields}}}""";
        using var player = new Setup().Returning()
            .WithStored(MainManager.DataPath, text).WithData(GameSetups.CloudFile, text).Launched();

        ChapterStarter.Start(Chapter.Tutorial);
        Assert.Equal(StoryNode.Start, SummaryManager.Instance.currentPlanID);
        Energy.Add(30);
        player.Waits(1).Restarts().FinishesLoading();

        Assert.Equal("Odd", SaveGame.Record.Name);
        Assert.InRange(Energy.Amount, 30, int.MaxValue);
        Assert.False(KeyValueStore.Has(KeptAside));
    }
}

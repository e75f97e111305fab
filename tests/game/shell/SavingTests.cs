/*
 * Checks how the save is written, read back, uploaded and rescued when it is damaged. SaveText
 * turns a PlayerDataInfo into text and back, SaveGame writes it at save points, and KeyValueStore
 * holds the local copy in the data folder beside the cloud file. The tests plant sound or broken
 * texts in either place, or block the folder, and then crash or restart to see what the next run
 * loads. File work goes on beside the frames, so tests that touch the folder directly drain the
 * writer first.
 */
using LastSeen.Game;

namespace LastSeen.Tests;

public class SavingTests
{
    /// <summary>
    /// Name under which the first unreadable save is kept; further ones count upwards from there.
    /// </summary>
    private const string KeptAside = MainManager.DataPath + "_damaged_1";

    [Fact]
    public void A_record_is_written_under_its_field_names_and_read_back_whole()
    {
        // The name mixes a Chinese character, characters that markup or JSON may escape, and an
        // emoji made of two UTF-16 units.
        var record = new PlayerDataInfo { Name = "林<\"😀" };
        record.myMessage.Add(new() { plotMsgInfos = [new() { ID = 5, MessageType = MsgTypeEnum.Picture }] });

        var text = SaveText.Write(record);

        Assert.StartsWith("""{"PlotId":[],"RaceChoice":false,"Race":0,"NameInput":false,"Name":""", text);
        // Empty fields are written as null and enum values as numbers, so renumbering MsgTypeEnum
        // would change the meaning of existing saves.
        Assert.Contains("""PersonName":null,"MessageType":1,"SrtMsg":null""", text);
        Assert.Equivalent(record, SaveText.Read(text), strict: true);
        // An unknown key is passed over, and a field missing from the text keeps the value of a
        // new record, here 3 slots.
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
        // The next run is offline, so the 70 can come only from the local copy.
        player.Steps().Crashes(setup => setup with { Offline = true }).FinishesLoading();

        Assert.Equal(70, Energy.Amount);
        Assert.Equal(!offline, File.Exists(Path.Combine(player.DataFolder, GameSetups.CloudFile)));
    }

    [Theory]
    [InlineData(Language.English, "Your progress cannot be saved: /")]
    [InlineData(Language.Chinese, "无法保存进度：无法写入 /")]
    public void A_save_that_cannot_be_written_is_told_once_and_made_as_soon_as_it_can_be(Language language, string told)
    {
        using var player = new Setup { Offline = true, Language = language }.Returning().Launched();
        var folder = player.DataFolder;
        player.Stage.Writer.Drain();
        // Puts a plain file where the folder was, so each write fails until the folder is moved
        // back.
        Directory.Move(folder, folder + ".away");
        File.WriteAllText(folder, "a file where the data folder was");

        Energy.Add(70);
        player.SeesError("Could not save", when: () => Saves(player)).Sees(told).Screenshots($"cannot-save-{language}");
        player.Taps(Texts.Get(TextId.Ok));
        Energy.Add(5);
        // Fails a second time, and the message must not appear again.
        Saves(player);
        player.Waits(1).DoesNotSee(told);

        File.Delete(folder);
        Directory.Move(folder + ".away", folder);
        // Pausing saves now that the folder is back, and the crash leaves no later save to help.
        // The expected 75 is 70 plus the 5 added after the message.
        player.Pauses().Crashes().FinishesLoading();

        Assert.Equal(75, Energy.Amount);
    }

    [Fact]
    public void Closing_the_window_saves_here_and_in_the_cloud()
    {
        using var player = new Setup().Returning().Launched();

        Energy.Add(70);
        player.Restarts();

        var uploaded = File.ReadAllText(Path.Combine(player.DataFolder, GameSetups.CloudFile));
        Assert.Equal(70, SaveText.Read(uploaded).Strength);
        // Both copies hold the same text, character for character, which lets a later run compare
        // them.
        Assert.Equal(uploaded, KeyValueStore.GetString(MainManager.DataPath));
    }

    [Fact]
    public void A_value_that_cannot_be_read_keeps_that_of_a_new_record_and_the_rest_is_read()
    {
        // The bad values cover a wrong type, null for a number, a fraction and a number too large
        // for the field, an object in place of a list, and half a surrogate pair. Each costs only
        // itself: AllID [1,null,"x",3] becomes [1, 3].
        var record = SaveText.Read("""
            {"Name":5,"Race":null,"Strength":1.5,"ClothesSaveNum":"x","NameInput":true,"AllID":[1,null,"x",3],
            "myFile":{"PlotID":901},"CheckpointUnlock":[605],"RaceChoice":99999999999999999999,
            "myMessage":[{"PersonName":"\ud83d","PersonID":7,"plotMsgInfos":[{"ID":"x"},{"ID":4,"MessageType":"x"}]}]}
            """, out var unread);

        PlayerDataInfo expected = new() { NameInput = true, AllID = [1, 3], CheckpointUnlock = [605] };
        expected.myMessage.Add(new() { PersonID = 7, plotMsgInfos = [new(), new() { ID = 4 }] });
        Assert.Equivalent(expected, record, strict: true);
        // The unread fields are reported in the order of the text, and list entries by their place
        // in it, so null and "x" are AllID[1] and AllID[2].
        Assert.Equal(
            ["Name", "Race", "Strength", "ClothesSaveNum", "AllID[1]", "AllID[2]", "myFile", "RaceChoice", "PersonName", "ID",
                "MessageType"],
            unread);
    }

    [Theory]
    [InlineData("""{"Name":"Robin","AllID":[1,2""")]
    [InlineData("[1,2,3]")]
    [InlineData("null")]
    [InlineData("nul")]
    [InlineData("{")]
    public void A_copy_that_cannot_be_read_is_kept_aside_the_player_is_told_and_the_other_one_is_used(string damaged)
    {
        var sound = new PlayerDataInfo { Name = "Sound" };
        // The damage sits in the local copy in one setup and in the cloud copy in the other. Both
        // must end with the sound record and the same kept text.
        Setup[] setups =
        [
            new Setup().WithStored(MainManager.DataPath, damaged).WithCloudSave(sound),
            new Setup().WithLocalSave(sound).WithData(GameSetups.CloudFile, damaged),
        ];
        foreach (var setup in setups)
        {
            using var player = setup.Launched();
            player.Sees($"kept as \"{KeptAside}\" in {Path.Combine(player.DataFolder, "store.json")}");
            // The restart shows that the kept copy and the choice of record last beyond the run
            // that found the damage.
            player.Restarts().FinishesLoading();

            Assert.Equal(("Sound", damaged), (SaveGame.Record.Name, KeyValueStore.GetString(KeptAside)));
        }
    }

    [Fact]
    public void A_second_damaged_save_does_not_replace_the_first()
    {
        // The first name is already taken, so the new damage has to go to the next number.
        using var player = new Setup { Offline = true }
            .WithStored(KeptAside, "first damage").WithStored(MainManager.DataPath, "second damage").Launched();

        Assert.Equal("first damage", KeyValueStore.GetString(KeptAside));
        Assert.Equal("second damage", KeyValueStore.GetString(MainManager.DataPath + "_damaged_2"));
    }

    /// <summary>
    /// The rows hold null in place of lists, null entries inside lists, ids and numbers that fit
    /// nothing or lie at the edge of the range, and texts that are no usable path or picture.
    /// </summary>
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
        // The same text is stored in both places, so neither copy can make up for the other.
        using var player = new Setup().Returning()
            .WithStored(MainManager.DataPath, text).WithData(GameSetups.CloudFile, text).Launched();

        ChapterStarter.Start(Chapter.Tutorial);
        Assert.Equal(StoryNode.Start, SummaryManager.Instance.currentPlanID);
        Energy.Add(30);
        player.Waits(1).Restarts().FinishesLoading();

        Assert.Equal("Odd", SaveGame.Record.Name);
        // Starting from -5, the 30 added must still count in full, and starting from 2147483647
        // the sum must not overflow into a negative number.
        Assert.InRange(Energy.Amount, 30, int.MaxValue);
        // These values are readable, if senseless, so nothing is set aside as damaged.
        Assert.False(KeyValueStore.Has(KeptAside));
    }

    [Theory]
    [InlineData(Language.English, "could not be read; the rest is used. A copy of the whole is kept as")]
    [InlineData(Language.Chinese, "其余部分照常使用。完整的副本已保留为")]
    public void A_save_of_which_a_part_cannot_be_read_is_played_on_kept_aside_whole_and_told(Language language, string told)
    {
        const string text = """
            {"Name":"Odd","NameInput":true,"MessageGuide":1,"Strength":"plenty","Race":null,"AllID":[1,null],
            "myFile":{"PlotID":901},"ClothesSaveNum":1.5,"RaceChoice":99999999999999999999,
            "myHomePage":[{"CharacterName":"\ud83d","CharacterContent":[{"ID":"x"}]}]}
            """;
        using var player = new Setup { Language = language }.Returning()
            .WithStored(MainManager.DataPath, text).WithData(GameSetups.CloudFile, text).Launched();

        player.Sees(told).Sees(KeptAside).Screenshots($"save-partly-read-{language}");
        Assert.Equal(text, KeyValueStore.GetString(KeptAside));
        // The local and the cloud copy carry the same damaged text, and it is kept only once.
        Assert.False(KeyValueStore.Has(MainManager.DataPath + "_damaged_2"));
        player.Taps(Texts.Get(TextId.Ok));
        Energy.Add(30);
        // By now the record has been saved whole, so the next run has nothing to report.
        player.Waits(1).Restarts().FinishesLoading().Waits(1).DoesNotSee(told);

        Assert.Equal("Odd", SaveGame.Record.Name);
        Assert.InRange(Energy.Amount, 30, int.MaxValue);
    }

    [Fact]
    public void Half_a_character_pair_in_the_stored_save_keeps_the_save_and_a_copy_of_the_store()
    {
        var setup = new Setup { Offline = true }.Returning();
        // Edits the raw store file and leaves the escape of a lone high surrogate inside the name.
        // This damages the store itself, one level below the save text.
        using var player = setup
            .WithData("store.json", setup.Data["store.json"].Replace("Robin", "Rob\\ud83din"))
            .Launched();

        player.Sees("Part of the saved data could not be read; the rest is used.");
        // The half pair is read as the replacement character, and the rest of the name survives.
        Assert.Equal("Rob\uFFFDin", SaveGame.Record.Name);
        // The copy of the store keeps the escape as it stood, so the original text is not lost to
        // the replacement.
        Assert.Contains("Rob\\ud83din", File.ReadAllText(Path.Combine(player.DataFolder, "store.damaged-1.json")));
    }

    /// <summary>A save point, and the wait for its file work, which goes on beside the frames.</summary>
    private static void Saves(Player player)
    {
        SaveGame.Write();
        player.Stage.Writer.Drain();
    }
}

/*
 * Checks that cloud slots, kept as JSON files in the player's data folder, and the statistics log
 * survive restarts, hostile names, and links, folders or pipes in their place. Uploads and log
 * lines pass through a writer, so the tests call Drain or Restarts before they look at the disk.
 * Download asks for a slot and tells an empty slot, "", from no answer, null.
 */
using Sdk;

namespace LastSeen.Tests;

public class CloudSlotTests
{
    [Fact]
    public void The_slot_is_empty_at_first_and_then_holds_the_latest_upload()
    {
        using var player = new Player(Setup.Bare);
        Assert.Equal("", Download(player, "slot"));

        // Twenty uploads follow each other without a wait, so an older one finishing late would
        // show. The key is not ASCII, which also tests the encoding on the way out and back.
        for (var number = 1; number <= 20; number++)
            SdkFuc.SaveToCloud("slot", $$"""{"名": {{number}}}""");
        Assert.Equal("""{"名": 20}""", Download(player, "slot"));

        // The upload is still fresh when the game restarts; closing has to finish the write and
        // not drop it.
        SdkFuc.SaveToCloud("slot", "just before closing");
        player.Restarts();
        Assert.Equal("just before closing", File.ReadAllText(Path.Combine(player.DataFolder, "cloud", "slot.json")));
    }

    /// <summary>
    /// One slot is out of reach because the player is offline, the other because its name climbs
    /// from the cloud folder to outside.json. Both files hold "old" beforehand, so a read or a
    /// write would be noticed.
    /// </summary>
    [Theory]
    [InlineData("offline", true, "cloud/offline.json")]
    [InlineData("../outside", false, "outside.json")]
    public void A_slot_out_of_reach_is_neither_read_nor_written(string slot, bool offline, string file)
    {
        using var player = new Player(Setup.Bare.WithData(file, "old") with { Offline = offline });

        SdkFuc.SaveToCloud(slot, "new");
        Assert.Null(Download(player, slot));

        player.Restarts();
        Assert.Equal("old", File.ReadAllText(Path.Combine(player.DataFolder, file)));
    }

    [Fact]
    public void A_slot_that_cannot_be_read_gets_no_answer_and_a_folder_in_its_place_is_set_aside()
    {
        // Makes folder.json a directory, where the slot's file belongs. It is renamed to
        // folder.damaged-1.json with its content, and the slot then counts as empty, while the
        // garbled file gets no answer.
        using var player = new Player(Setup.Bare.WithData("cloud/folder.json/file", "kept"));
        File.WriteAllBytes(Path.Combine(player.DataFolder, "cloud", "garbled.json"), [0x7b, 0xc3, 0x28]);

        Assert.Equal("", Download(player, "folder"));
        Assert.Null(Download(player, "garbled"));
        Assert.Equal("kept", File.ReadAllText(Path.Combine(player.DataFolder, "cloud", "folder.damaged-1.json", "file")));
    }

    [Fact]
    public void A_link_in_the_place_of_the_slots_folder_is_set_aside_and_never_followed()
    {
        var outside = Directory.CreateTempSubdirectory("outside-").FullName;
        using var player = new Player(Setup.Bare);
        var cloud = Path.Combine(player.DataFolder, "cloud");
        // A link can be created only where nothing exists, so a cloud folder that is already there
        // has to go first.
        if (Directory.Exists(cloud))
            Directory.Delete(cloud, recursive: true);
        Directory.CreateSymbolicLink(cloud, outside);

        SdkFuc.SaveToCloud("slot", "uploaded");
        // Without draining, the folder outside could look untouched only because the upload was
        // still pending.
        player.Stage.Writer.Drain();
        // The listing is taken and the folder deleted before anything is asserted, so a failure
        // leaves no temporary folder behind.
        var leaked = Directory.GetFileSystemEntries(outside);
        Directory.Delete(outside, recursive: true);

        Assert.Empty(leaked);
        Assert.Null(new DirectoryInfo(cloud).LinkTarget);
        Assert.Equal("uploaded", File.ReadAllText(Path.Combine(cloud, "slot.json")));
        Assert.Equal([AsideReason.Link], player.Stage.Notices.TakeAll().OfType<FileSetAside>().Select(notice => notice.Reason));
    }

    /// <summary>
    /// Covers the slot itself, the .new file beside it and the statistics log.
    /// </summary>
    [Theory]
    [InlineData("cloud/slot.json")]
    [InlineData("cloud/slot.json.new")]
    [InlineData("statistics.jsonl")]
    public void A_link_in_the_place_of_a_file_the_platform_writes_is_set_aside_and_never_followed(string name)
    {
        var outside = Path.Combine(Path.GetTempPath(), $"outside-{Guid.NewGuid()}");
        File.WriteAllText(outside, "{}");
        // The otherwise unused slot makes sure that the cloud folder exists, without which the
        // link could not be created in it.
        using var player = new Player(Setup.Bare.WithData("cloud/other.json", ""));
        var place = Path.Combine(player.DataFolder, name);
        File.CreateSymbolicLink(place, outside);

        // The file outside holds "{}", so an empty answer shows that the link was not read
        // through.
        Assert.Equal("", Download(player, "slot"));
        SdkFuc.SaveToCloud("slot", "uploaded");
        // Writes one statistics line, which the third case needs to reach its link.
        Game.UmengManager.Instance.StartGame();
        player.Stage.Writer.Drain();

        Assert.Equal("{}", File.ReadAllText(outside));
        File.Delete(outside);
        Assert.Null(new FileInfo(place).LinkTarget);
        Assert.Equal("uploaded", File.ReadAllText(Path.Combine(player.DataFolder, "cloud", "slot.json")));
        Assert.Single(File.ReadAllLines(Path.Combine(player.DataFolder, "statistics.jsonl")));
        Assert.Equal(
            [AsideReason.Link],
            player.Stage.Notices.TakeAll().OfType<FileSetAside>().Select(notice => notice.Reason));
    }

    [Fact]
    public void A_pipe_in_the_place_of_the_statistics_is_replaced_and_holds_no_writing_up()
    {
        using var player = new Player(Setup.Bare);
        // Opening a pipe for writing blocks until something reads from it, so Drain would hang if
        // the pipe were not replaced first.
        Pipe.Make(Path.Combine(player.DataFolder, "statistics.jsonl"));

        Game.UmengManager.Instance.StartGame();
        player.Stage.Writer.Drain();

        Assert.Single(File.ReadAllLines(Path.Combine(player.DataFolder, "statistics.jsonl")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Login_answers_only_online_and_starting_the_platform_logs_no_secret(bool offline)
    {
        // Both secrets contain "hush", so one search of the log covers them.
        const string settings = """{"AndroidGameSecret": "hush-1", "AttributionDevKey": "hush-2"}""";
        using var player = new Player(Setup.Bare.With("AdManagerSettings.json", settings) with { Offline = offline });

        SdkFuc.Init();
        Game.HalcyraMobileAndroid._GameLogin();
        player.Waits(1);

        // The login answer must be logged online and be absent offline; the equality checks both
        // directions.
        Assert.Equal(!offline, player.LogLines.Any(line => line.StartsWith("登录回调")));
        Assert.DoesNotContain(player.LogLines, line => line.Contains("hush"));
    }

    /// <summary>The slot's text, or null if no answer comes.</summary>
    private static string? Download(Player player, string slot)
    {
        // Stays null unless the callback runs within the second that is waited.
        string? answer = null;
        SdkFuc.Init();
        SdkFuc.LoadFromCloud(slot, (_, text) => answer = text);
        player.Waits(1);
        return answer;
    }
}

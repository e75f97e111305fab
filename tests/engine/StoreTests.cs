namespace LastSeen.Tests;

public class StoreTests
{
    [Fact]
    public void Values_outlive_a_crash_once_their_frame_is_over()
    {
        using var player = new Player(Setup.Bare);
        KeyValueStore.SetInt("count", 3);
        KeyValueStore.SetString("name", "林夏 \"x\"");

        player.Steps().Crashes();

        Assert.Equal((3, "林夏 \"x\""), (KeyValueStore.GetInt("count"), KeyValueStore.GetString("name")));
        Assert.Equal((0, ""), (KeyValueStore.GetInt("name"), KeyValueStore.GetString("count")));
    }

    [Theory]
    [InlineData("""{"count": 2""")]
    [InlineData("""{"count": [2]}""")]
    [InlineData("""{"count": 99999999999}""")]
    [InlineData("[]")]
    [InlineData("")]
    public void A_damaged_file_is_set_aside_and_the_last_good_one_is_used(string damaged)
    {
        using var player = new Player(Setup.Bare);
        KeyValueStore.SetInt("count", 1);
        player.Restarts();
        KeyValueStore.SetInt("count", 2);

        player.Restarts(meanwhile: () => File.WriteAllText(Path.Combine(player.DataFolder, "store.json"), damaged));
        Assert.Equal(1, KeyValueStore.GetInt("count"));

        KeyValueStore.SetInt("count", 5);
        player.Restarts();
        Assert.Equal(5, KeyValueStore.GetInt("count"));
        Assert.Equal(damaged, File.ReadAllText(Path.Combine(player.DataFolder, "store.damaged-1.json")));
    }

    [Fact]
    public void A_write_that_failed_is_made_up_for_at_exit()
    {
        using var player = new Player(Setup.Bare);
        var obstacle = Directory.CreateDirectory(Path.Combine(player.DataFolder, "store.json.new"));
        KeyValueStore.SetInt("count", 3);
        player.SeesError("Could not save", when: () => player.Steps().Stage.Writer.Drain());
        obstacle.Delete();

        player.Restarts();

        Assert.Equal(3, KeyValueStore.GetInt("count"));
    }

    [Theory]
    [InlineData(Language.English, "The saved data ")]
    [InlineData(Language.Chinese, "无法读取存档 ")]
    public void A_store_that_cannot_be_read_stops_the_launch_and_is_left_alone(Language language, string reason)
    {
        using var player = new Player(Setup.Bare.WithData("store.json", """{"count": 3}"""));
        var options = player.Stage.Options with { Language = language };
        var store = Path.Combine(player.DataFolder, "store.json");

        player.Restarts(meanwhile: () =>
        {
            using var held = File.Open(store, FileMode.Open);
            Assert.StartsWith(reason + store, Assert.Throws<DataFolderException>(() => new Stage(options)).Message);
        });

        Assert.Equal(3, KeyValueStore.GetInt("count"));
    }

    [Fact]
    public void A_folder_that_is_held_or_cannot_be_written_is_refused()
    {
        using var player = new Player(Setup.Bare.WithData("file", ""));
        var options = player.Stage.Options;

        var held = Assert.Throws<DataFolderException>(() => new Stage(options));
        var blocked = Assert.Throws<DataFolderException>(
            () => new Stage(options with { DataFolder = Path.Combine(player.DataFolder, "file") }));

        Assert.Contains("Another running copy", held.Message);
        Assert.Contains("cannot be written", blocked.Message);
    }

    [Theory]
    [InlineData("store.json", Language.English, "is a folder, where the saved game should be a file")]
    [InlineData("store.json.bak", Language.Chinese, "是一个文件夹，而存档应当是一个文件")]
    [InlineData("", Language.English, "is a link to")]
    public void A_store_that_is_a_folder_or_a_link_to_nothing_is_refused_with_that_reason(
        string folderName, Language language, string reason)
    {
        using var player = new Player(Setup.Bare);
        var options = player.Stage.Options with { Language = language };
        var data = Path.Combine(player.DataFolder, "other");
        Directory.CreateDirectory(data);
        if (folderName == "")
            File.CreateSymbolicLink(Path.Combine(data, "store.json"), Path.Combine(data, "gone.json"));
        else
            Directory.CreateDirectory(Path.Combine(data, folderName));

        var refusal = Assert.Throws<DataFolderException>(() => new Stage(options with { DataFolder = data }));

        Assert.Contains(reason, refusal.Message);
        player.Stage.MakeCurrent();
    }
}

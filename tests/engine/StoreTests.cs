/*
 * Checks that the key-value store keeps its values through crashes, damaged files and odd things
 * lying in its folder. Most tests set values, let a step and often Writer.Drain bring them to
 * disk, tamper with the folder, and read the values back after a restart or a crash. What is done
 * as meanwhile happens while no stage holds the folder. A file that cannot be used is set aside
 * under a damaged name and reported as a notice, and store.json.bak supplies the values from
 * before. StoreMemoryTests measures allocation apart from the other tests.
 */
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
        // A value asked for as the wrong type gives the default, 0 or an empty text, and no error.
        Assert.Equal((0, ""), (KeyValueStore.GetInt("name"), KeyValueStore.GetString("count")));
    }

    [Fact]
    public void A_long_text_comes_back_whole_with_its_character_pairs_and_escapes()
    {
        using var player = new Player(Setup.Bare);
        // Pairs and escapes fall on every boundary where a long text could be cut while it is written.
        var text = new string('a', 4095) + string.Concat(
            Enumerable.Range(0, 6000).Select(i => i % 7 == 0 ? "😀" : i % 3 == 0 ? "\"\\\n" : "林"));
        KeyValueStore.SetString("save", text);
        KeyValueStore.SetString("empty", "");

        player.Steps().Crashes();

        Assert.Equal((text, ""), (KeyValueStore.GetString("save"), KeyValueStore.GetString("empty")));
        // No notice means that no file had to be set aside on the way back.
        Assert.Empty(player.Stage.Notices.TakeAll());
    }

    [Theory]
    [InlineData("""{"count": 2""")]
    [InlineData("[]")]
    [InlineData("")]
    public void A_damaged_file_is_set_aside_and_the_last_good_one_is_used(string damaged)
    {
        using var player = new Player(Setup.Bare);
        KeyValueStore.SetInt("count", 1);
        // This restart leaves a good file with 1, which becomes the backup once 2 is written. The
        // damage then hits the file with 2, so 1 is what comes back.
        player.Restarts();
        KeyValueStore.SetInt("count", 2);

        player.Restarts(meanwhile: () => File.WriteAllText(Path.Combine(player.DataFolder, "store.json"), damaged));
        Assert.Equal(1, KeyValueStore.GetInt("count"));

        KeyValueStore.SetInt("count", 5);
        player.Restarts();
        Assert.Equal(5, KeyValueStore.GetInt("count"));
        // The damaged text is kept exactly as it was, even after a new value has been saved.
        Assert.Equal(damaged, File.ReadAllText(Path.Combine(player.DataFolder, "store.damaged-1.json")));
    }

    /// <summary>
    /// A leading byte order mark is no damage. In the other rows the odd entry alone is dropped: a
    /// null, a list, a number too large for an int, half a character pair. Of two entries with the
    /// same key the first counts, so count stays 1.
    /// </summary>
    [Theory]
    [InlineData("\uFEFF{\"count\": 1, \"name\": \"x\"}", false)]
    [InlineData("""{"count": 1, "flag": null, "name": "x"}""", true)]
    [InlineData("""{"count": 1, "flag": [2], "name": "x", "big": 99999999999}""", true)]
    [InlineData("""{"count": 1, "name": "x", "half": "\ud83d"}""", true)]
    [InlineData("""{"count": 1, "name": "x", "count": 2}""", true)]
    public void A_store_with_an_odd_value_keeps_the_others_and_a_copy_of_the_whole(string text, bool copied)
    {
        using var player = new Player(Setup.Bare.WithData("store.json", text));

        Assert.Equal((1, "x", 0), (KeyValueStore.GetInt("count"), KeyValueStore.GetString("name"), KeyValueStore.GetInt("flag")));
        var copy = Path.Combine(player.DataFolder, "store.damaged-1.json");
        Assert.Equal(copied ? text : null, File.Exists(copy) ? File.ReadAllText(copy) : null);
        // The pattern matches a list of exactly one notice, so a second one would fail the test as
        // well.
        Assert.Equal(copied, player.Stage.Notices.TakeAll() is [FileSetAside { Reason: AsideReason.PartlyUnreadable }]);
    }

    [Fact]
    public void A_write_that_fails_is_told_once_and_tried_again_at_every_save_point()
    {
        using var player = new Player(Setup.Bare);
        var folder = player.DataFolder;
        // With a plain file where the folder was, every write must fail until both are put back.
        Directory.Move(folder, folder + ".away");
        File.WriteAllText(folder, "a file where the data folder was");

        KeyValueStore.SetInt("count", 3);
        player.SeesError("Could not save", when: () => player.Steps().Stage.Writer.Drain());
        KeyValueStore.SetInt("count", 4);
        // This write fails too, but it stands outside SeesError, and the notices below still hold
        // just one entry for both failures.
        player.Steps().Stage.Writer.Drain();
        Assert.Equal([WriteTrouble.Other], player.Stage.Notices.TakeAll().OfType<SavingFails>().Select(fails => fails.Trouble));

        File.Delete(folder);
        Directory.Move(folder + ".away", folder);
        // Nothing was set since the failure, so 4 can reach the disk only if the store remembers
        // that it is still unsaved.
        KeyValueStore.WriteNow();
        player.Crashes();

        Assert.Equal(4, KeyValueStore.GetInt("count"));
    }

    [Theory]
    [InlineData("store.json.new", true)]
    [InlineData("store.json.bak", true)]
    [InlineData("store.json.new", false)]
    [InlineData("store.json.bak", false)]
    [InlineData("store.json", false)]
    public void A_folder_or_a_link_in_the_way_of_a_write_is_set_aside_and_never_followed(string name, bool folder)
    {
        using var player = new Player(Setup.Bare);
        KeyValueStore.SetInt("count", 1);
        player.Steps().Stage.Writer.Drain();
        // The file lies beside the data folder, and its text shows at the end whether a write went
        // through the link.
        var outside = Path.Combine(player.DataFolder, "..", "outside");
        File.WriteAllText(outside, "not the game's");
        var place = Path.Combine(player.DataFolder, name);
        File.Delete(place);
        if (folder)
            Directory.CreateDirectory(place);
        else
            File.CreateSymbolicLink(place, outside);

        // Two writes, so that the files are also replaced once after the obstacle has gone. Single
        // below then makes sure that it was set aside only once.
        for (var count = 2; count <= 3; count++)
        {
            KeyValueStore.SetInt("count", count);
            player.Steps().Stage.Writer.Drain();
        }

        Assert.Equal("not the game's", File.ReadAllText(outside));
        var aside = Directory.GetFileSystemEntries(player.DataFolder, "*damaged*").Single();
        // A link leads to a file here, so Directory.Exists is true only for the folder that was
        // moved aside as a folder.
        Assert.Equal(folder, Directory.Exists(aside) && new FileInfo(aside).LinkTarget is null);
        Assert.Equal(
            [folder ? AsideReason.InTheWay : AsideReason.Link],
            player.Stage.Notices.TakeAll().OfType<FileSetAside>().Select(notice => notice.Reason));
        Assert.All(
            new[] { "store.json", "store.json.new", "store.json.bak" },
            file => Assert.Null(new FileInfo(Path.Combine(player.DataFolder, file)).LinkTarget));

        player.Crashes();
        Assert.Equal(3, KeyValueStore.GetInt("count"));
    }

    /// <summary>
    /// The link and the huge file both say 9, so a store that read either would give 9 and not the
    /// 1 of the backup. Opening a pipe to read would wait for a writer that never comes.
    /// </summary>
    [Theory]
    [InlineData("link", AsideReason.Link)]
    [InlineData("pipe", AsideReason.Unreadable)]
    [InlineData("huge", AsideReason.Unreadable)]
    public void Only_a_plain_file_of_the_size_of_a_save_is_read_as_the_store(string kind, AsideReason reason)
    {
        using var player = new Player(Setup.Bare);
        KeyValueStore.SetInt("count", 1);
        player.Restarts();
        KeyValueStore.SetInt("count", 2);
        var store = Path.Combine(player.DataFolder, "store.json");
        var outside = Path.Combine(player.DataFolder, "..", "outside.json");

        player.Restarts(meanwhile: () =>
        {
            File.Delete(store);
            switch (kind)
            {
                case "link":
                    File.WriteAllText(outside, """{"count": 9}""");
                    File.CreateSymbolicLink(store, outside);
                    break;
                case "pipe":
                    Pipe.Make(store);
                    break;
                default:
                    // The padding alone is as long as the largest file allowed, so the text around
                    // it takes the file over the limit.
                    File.WriteAllText(store, $$"""{"count": 9, "padding": "{{new string(' ', (int)SafeFile.LargestFile)}}"}""");
                    break;
            }
        });

        Assert.Equal(1, KeyValueStore.GetInt("count"));
        Assert.Equal([reason], player.Stage.Notices.TakeAll().OfType<FileSetAside>().Select(notice => notice.Reason));
        Assert.True(File.Exists(Path.Combine(player.DataFolder, "store.damaged-1.json")));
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
            // Opening without a share mode shuts out other readers for as long as held lives. It
            // is released before the restart, which must then find the 3 untouched: a file that is
            // merely busy is not treated as damaged.
            using var held = File.Open(store, FileMode.Open);
            Assert.StartsWith(reason + store, Assert.Throws<DataFolderException>(() => new Stage(options)).Message);
        });

        Assert.Equal(3, KeyValueStore.GetInt("count"));
    }

    [Fact]
    public void The_folder_is_never_locked_through_a_link()
    {
        var outside = Path.Combine(Path.GetTempPath(), $"outside-{Guid.NewGuid()}");
        using var player = new Player(Setup.Bare);
        var lockFile = Path.Combine(player.DataFolder, "lock");

        player.Restarts(meanwhile: () =>
        {
            File.Delete(lockFile);
            File.CreateSymbolicLink(lockFile, outside);
        });

        // Opening the lock through the link would have created the file at its far end.
        Assert.False(File.Exists(outside));
        Assert.Null(new FileInfo(lockFile).LinkTarget);
    }

    [Fact]
    public void A_folder_that_is_held_or_cannot_be_written_is_refused()
    {
        using var player = new Player(Setup.Bare.WithData("file", ""));
        var options = player.Stage.Options;

        // The player is still running and holds the folder, so a second stage with the same
        // options has to be refused. The other attempt names a plain file as its folder.
        var held = Assert.Throws<DataFolderException>(() => new Stage(options));
        var blocked = Assert.Throws<DataFolderException>(
            () => new Stage(options with { DataFolder = Path.Combine(player.DataFolder, "file") }));

        Assert.Contains("Another running copy", held.Message);
        Assert.Contains("cannot be written", blocked.Message);
    }

    [Theory]
    [InlineData("store.json", "folder", AsideReason.InTheWay)]
    [InlineData("store.json.bak", "folder", AsideReason.InTheWay)]
    [InlineData("store.json", "link to nothing", AsideReason.Link)]
    [InlineData("store.json.bak", "link to nothing", AsideReason.Link)]
    public void A_store_that_is_a_folder_or_a_link_to_nothing_is_set_aside_at_launch_and_the_game_plays_on(
        string name, string kind, AsideReason reason)
    {
        using var player = new Player(Setup.Bare);
        KeyValueStore.SetInt("count", 1);
        player.Restarts();
        KeyValueStore.SetInt("count", 2);
        var place = Path.Combine(player.DataFolder, name);

        player.Restarts(meanwhile: () =>
        {
            File.Delete(place);
            if (kind == "folder")
                Directory.CreateDirectory(place);
            else
                File.CreateSymbolicLink(place, Path.Combine(player.DataFolder, "gone.json"));
        });

        // With the store itself out of use the backup gives 1; with only the backup out of use the
        // store gives its own 2.
        Assert.Equal(name == "store.json" ? 1 : 2, KeyValueStore.GetInt("count"));
        KeyValueStore.SetInt("count", 3);
        player.Steps().Stage.Writer.Drain();
        Assert.Equal([reason], player.Stage.Notices.TakeAll().OfType<FileSetAside>().Select(notice => notice.Reason));
        // The link leads to a name that does not exist, so a write that followed it would have
        // created this file.
        Assert.False(File.Exists(Path.Combine(player.DataFolder, "gone.json")));
        Assert.Contains("\"count\": 3", File.ReadAllText(Path.Combine(player.DataFolder, "store.json")));
    }

    [Fact]
    public void A_pipe_in_the_place_of_the_lock_does_not_hold_the_launch_up()
    {
        using var player = new Player(Setup.Bare);
        var lockFile = Path.Combine(player.DataFolder, "lock");
        var watch = System.Diagnostics.Stopwatch.StartNew();

        player.Restarts(meanwhile: () =>
        {
            File.Delete(lockFile);
            Pipe.Make(lockFile);
            // Lets a launch that waits for a reader go at last, so that the test run can end.
            _ = Task.Delay(TimeSpan.FromSeconds(20)).ContinueWith(_ =>
            {
                try
                {
                    using var reader = new FileStream(lockFile, FileMode.Open, FileAccess.Read);
                }
                catch (IOException)
                {
                }
            });
        });

        // The limit lies below the 20 seconds after which the pipe gets its reader, so a launch
        // that had waited for one cannot pass.
        Assert.True(watch.Elapsed < TimeSpan.FromSeconds(15), $"The launch waited {watch.Elapsed} on a pipe.");
        KeyValueStore.SetInt("count", 1);
        player.Restarts();
        Assert.Equal(1, KeyValueStore.GetInt("count"));
    }
}

/// <summary>Named pipes, which the system offers no other way to make.</summary>
internal static class Pipe
{
    /// <summary>
    /// The mode lets the owner read and write and nobody else. mkfifo returns 0 when it succeeds,
    /// so a pipe that was not made fails the test here.
    /// </summary>
    public static void Make(string path) => Assert.Equal(0, MakeFifo(path, 0b110_000_000));

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakeFifo(string path, uint mode);
}

/// <summary>
/// Classes that name this collection run one after another and not beside any other collection.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class Alone
{
    /// <summary>For tests that count what the whole process allocates, or that hold what every test shares.</summary>
    public const string Name = "Alone";
}

[Collection(Alone.Name)]
public class StoreMemoryTests
{
    [Fact]
    public void Writing_a_long_save_again_makes_no_fresh_copy_of_it()
    {
        using var player = new Player(Setup.Bare);
        var save = new string('林', 1 << 20);
        KeyValueStore.SetString("save", save);
        // The first save is written in full before counting starts, so buffers that are kept for
        // later writes are not charged to the second.
        player.Steps().Stage.Writer.Drain();
        // Another first letter makes the value differ, so that it has to be written again. It is
        // built before the count begins.
        var next = "a" + save[1..];

        // Counts all threads, as the writing need not happen on this one.
        var before = GC.GetTotalAllocatedBytes(precise: true);
        KeyValueStore.SetString("save", next);
        player.Steps().Stage.Writer.Drain();
        var allocated = GC.GetTotalAllocatedBytes(precise: true) - before;

        // The file holds three bytes a character.
        Assert.InRange(allocated, 0, save.Length);
    }
}

/*
 * Starts the game on a folder with two different saves, kills it just after it begins to write,
 * and judges what is left. Kill plays one round and repeats it until the kill lands in time;
 * KillWhileWriting does the timing, and Examine reads the files and launches the game on them
 * again. Garments tell the saves apart: the local one owns 4001, the cloud one 4002, and a merged
 * one both. Run plays the rounds in parallel and counts a round as damaged if either copy is.
 */
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace LastSeen.Bench;

/// <summary>
/// Kills the real program while it saves. The machine and the cloud begin with different saves, so that the merged one
/// can be told from both.
/// </summary>
internal static class Kills
{
    private const int Energy = 77;
    private const int OwnedHere = 4001;
    private const int OwnedElsewhere = 4002;
    private const string Store = "store.json";
    /// <summary>
    /// Must match the game's log, since KillWhileWriting waits for a line that holds it.
    /// </summary>
    private const string CloudHasAnswered = "加载云存档成功";

    /// <summary>A copy spends most of its time waiting for the cloud.</summary>
    private const int CopiesSideBySide = 2 * Endurance.SideBySide;

    private static readonly TimeSpan LatestKill = TimeSpan.FromMilliseconds(4);

    public static int Run(int kills)
    {
        var outcomes = ParallelEnumerable.Range(0, kills).WithDegreeOfParallelism(CopiesSideBySide).Select(Kill).ToList();
        // Outcome is a record, so rounds with equal results fall into one group.
        foreach (var (outcome, count) in outcomes.CountBy(outcome => outcome).OrderBy(pair => $"{pair.Key}"))
            Console.WriteLine($"{count,5} × {outcome}");

        var damaged = outcomes.Count(outcome => outcome.Store is Copy.Damaged || outcome.Cloud is Copy.Damaged);
        Report.Figure($"Saves damaged by {kills} kills", damaged, "saves", 0);
        return damaged;
    }

    private static Outcome Kill(int round)
    {
        // The round seeds the delays, so a given round tries the same sequence of them in each
        // run.
        var chance = new Random(round);
        var (local, cloud) = (SaveOwning(OwnedHere), SaveOwning(OwnedElsewhere));
        var before = new Setup().Returning().WithLocalSave(local).WithCloudSave(cloud);
        while (true)
        {
            var folder = Directory.CreateTempSubdirectory("lastseen-");
            try
            {
                Player.WriteFiles(folder.FullName, before.Data);
                var file = Path.Combine(folder.FullName, round % 2 == 0 ? Store : GameSetups.CloudFile);
                // Even rounds aim at the local store and odd ones at the cloud file. A draw of
                // 0.25 kills 1 ms after the first sign of writing. Examine finishes before the
                // finally block deletes the folder.
                if (KillWhileWriting(folder.FullName, file, LatestKill * chance.NextDouble()))
                    return Examine(folder.FullName, SaveText.Write(local), SaveText.Write(cloud));
            }
            finally
            {
                folder.Delete(recursive: true);
            }
        }
    }

    /// <summary>False if the program was done before the kill.</summary>
    private static bool KillWhileWriting(string folder, string file, TimeSpan delay)
    {
        // A process ended by a signal reports 128 plus the signal's number, so 137 means that the
        // kill ended it. Any other code means that the game finished first.
        const int killed = 128 + 9;
        using var game = Launch.Start(folder);
        game.ReadUntil(CloudHasAnswered);
        // The output must still be read, or a full pipe could block the game before it saves.
        _ = game.StandardOutput.ReadToEndAsync();

        using var begun = new ManualResetEventSlim();
        // The star also catches files whose names continue the target's, such as a draft ending in
        // .new.
        using var watcher = new FileSystemWatcher(Path.GetDirectoryName(file)!, Path.GetFileName(file) + "*");
        watcher.Created += (_, _) => begun.Set();
        watcher.Changed += (_, _) => begun.Set();
        // Watching starts before the request to end, so that the first write cannot be missed.
        watcher.EnableRaisingEvents = true;

        // Being asked to end is a save point for both copies.
        using var request = Process.Start("kill", $"-TERM {game.Id}");
        if (!begun.Wait(TimeSpan.FromSeconds(30)))
            throw new InvalidOperationException($"The game never wrote {file}.");

        // Yields in a loop instead of sleeping, because a sleep is too coarse for delays below 4
        // ms.
        for (var began = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(began) < delay;)
            Thread.Yield();
        game.Kill();
        game.WaitForExit();
        return game.ExitCode == killed;
    }

    private static Outcome Examine(string folder, string oldLocal, string oldCloud)
    {
        // Everything is read into memory first, so the launch below works on these contents and
        // not on the folder.
        var files = Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(folder, file), File.ReadAllText);
        var store = Judge(() => (string?)JsonNode.Parse(files[Store])?[MainManager.DataPath], oldLocal);
        var cloud = Judge(() => files[GameSetups.CloudFile], oldCloud);

        using var next = new Setup { Data = files }.Launched();
        var wasMidFile = files.Keys.Any(name => name.EndsWith(".new", StringComparison.Ordinal));
        // The relaunched game must end up with the merged save, whichever copies survived. If it
        // does not, the store counts as damaged even when its file could be read.
        return new Outcome(IsMerged(SaveGame.Record) ? store : Copy.Damaged, cloud, wasMidFile);
    }

    private static Copy Judge(Func<string?> read, string old)
    {
        try
        {
            var record = SaveText.Read(read() ?? "");
            // The record is written out again before it is compared, because the old text came
            // from the same writer. A record that is neither merged nor equal to the old one is
            // damaged.
            return IsMerged(record) ? Copy.New : SaveText.Write(record) == old ? Copy.Old : Copy.Damaged;
        }
        catch (Exception failure) when (failure is JsonException or KeyNotFoundException)
        {
            // A file that is missing from the dictionary or holds broken JSON is a result of the
            // trial, not an error in it.
            return Copy.Damaged;
        }
    }

    /// <summary>
    /// Sorting the garments makes the order in which they were merged irrelevant.
    /// </summary>
    private static bool IsMerged(PlayerDataInfo record) =>
        record is { Strength: Energy, AllClothesDataList.Count: ClothesManager.FirstOutfitSlots }
        && record.PlayerAdClothes.Order().SequenceEqual([OwnedHere, OwnedElsewhere]);

    /// <summary>The outfits' pictures give the save the size that a real one reaches.</summary>
    private static PlayerDataInfo SaveOwning(int garment) => new()
    {
        Name = "Robin",
        NameInput = true,
        MessageGuide = 1,
        Strength = Energy,
        PlayerAdClothes = [garment],
        AllClothesDataList =
        [
            .. Enumerable.Repeat(
                new ClothesFileInfo { ClothesImageTostr = new string('A', 200_000) }, ClothesManager.FirstOutfitSlots),
        ],
    };

    private enum Copy
    {
        Old,
        New,
        Damaged,
    }

    /// <summary>
    /// A draft left behind appears in the printed outcomes but does not count as damage.
    /// </summary>
    private sealed record Outcome(Copy Store, Copy Cloud, bool DraftLeftBehind);
}

/*
 * Picks a long trial by the first word of the command and returns its count of faults. Later words
 * are optional numbers. CountFailures is the shared runner for random games and damaged saves: it
 * plays several cases at once and takes a PlayerException as a failed case.
 */
using System.Collections.Concurrent;

namespace LastSeen.Bench;

/// <summary>Trials that take too long for every build. Each returns how many faults it found.</summary>
internal static class Endurance
{
    public const int SideBySide = 3;

    private const int InputsInAGame = 1000;
    private const string Usage = "endurance random [GAMES [FIRST-SEED]] | saves | kills [COUNT] | panels [ROUNDS]";

    public static int Run(string[] words)
    {
        return words.FirstOrDefault() switch
        {
            "random" => RandomGames(games: Number(1, usual: 1000), firstSeed: Number(2, usual: 0)),
            "saves" => DamagedSaves.Run(),
            "kills" => Kills.Run(Number(1, usual: 200)),
            "panels" => PanelRounds.Run(Number(1, usual: 500)),
            _ => throw new LaunchException(Usage),
        };

        // For "random 1 42", place 1 gives one game and place 2 gives seed 42. A word that is not
        // a number throws.
        int Number(int place, int usual) => place < words.Length ? int.Parse(words[place]) : usual;
    }

    /// <summary>Plays the cases side by side, and prints those that fail.</summary>
    public static int CountFailures<T>(IEnumerable<T> cases, Action<T> play)
    {
        var failures = 0;
        // Without buffering, a worker takes one case at a time, so none waits behind a long one.
        var oneByOne = Partitioner.Create(cases, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneByOne, new ParallelOptions { MaxDegreeOfParallelism = SideBySide }, next =>
        {
            // Any other exception is not counted: it ends the whole run.
            try
            {
                play(next);
            }
            catch (PlayerException failure)
            {
                Interlocked.Increment(ref failures);
                Console.WriteLine(failure.Message + "\n");
            }
        });
        return failures;
    }

    private static int RandomGames(int games, int firstSeed)
    {
        // The seed also selects the stage, so running one game from a failing seed repeats the
        // same choice.
        var failures = CountFailures(Enumerable.Range(firstSeed, games), seed =>
            RandomGame.Play(RandomGame.Stages[seed % RandomGame.Stages.Count], seed, InputsInAGame));
        Report.Figure($"Failures in {games * InputsInAGame:N0} random inputs", failures, "games", 0);
        return failures;
    }
}

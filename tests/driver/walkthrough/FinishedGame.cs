namespace LastSeen.Tests;

/// <summary>
/// The installation of a player who has played the whole game: every chapter, every chat, every page. The histories
/// then hold the lines of every chapter, so that what is played again meets the lines that came after it.
/// </summary>
public static class FinishedGame
{
    private static readonly Lazy<IReadOnlyDictionary<string, string>> Files = new(Play);

    /// <summary>Launches on the finished game's data. It is played once for all tests of the run.</summary>
    public static Setup AfterTheWholeGame(this Setup setup) =>
        Files.Value.Aggregate(setup, (sofar, file) => sofar.WithData(file.Key, file.Value));

    private static IReadOnlyDictionary<string, string> Play()
    {
        using var player = new Player(new Setup());
        new Walkthrough(player).Finishes();
        return player.Restarts().FinishesLoading().SavedFiles();
    }
}

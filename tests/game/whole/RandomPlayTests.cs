namespace LastSeen.Tests;

/// <summary>A failure names its seed. The benchmark's "endurance random" plays many more.</summary>
public sealed class RandomPlayTests
{
    private const int Inputs = 500;

    /// <summary>Neighbouring seeds differ in being online, in the purse and in the language.</summary>
    public static TheoryData<string, int> Games()
    {
        var games = new TheoryData<string, int>();
        foreach (var (seed, stage) in RandomGame.Stages.Index())
            games.Add(stage, seed);
        return games;
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void Random_input_breaks_nothing_and_leaves_a_way_on(string stage, int seed) =>
        RandomGame.Play(stage, seed, Inputs);
}

/*
 * Drives the game with gestures drawn from one seeded generator, so the order and number of draws
 * decide what a seed plays. Plays counts an input, lets GiveInput pick and perform a gesture by
 * weight, lets some frames pass and then checks the energy. Gestures send their targets or values
 * through Noted, whose short log a failure report can print.
 */
using LastSeen.Game;

namespace LastSeen.Tests;

/// <summary>Does whatever a hand can do, in no sensible order and without waiting for the screen.</summary>
public sealed class RandomPlayer(Player player, int seed)
{
    /// <summary>
    /// Counts log entries, not inputs: a drag leaves two, one for each end.
    /// </summary>
    private const int InputsRemembered = 15;
    private const int MostFramesBetweenInputs = 12;

    private static readonly string[] Phrases = ["a", " ", "Robin", "林小雨", "<b>{0}", "😀", "\"\\", new('W', 200)];

    private readonly Random random = new(seed);
    private readonly Queue<string> latest = new();

    public int Inputs { get; private set; }

    /// <summary>What it did last, the oldest first.</summary>
    public IEnumerable<string> Latest => latest;

    /// <summary>Fails on a logged error, and when the energy falls below 0.</summary>
    public Player Plays(int inputs)
    {
        for (var i = 0; i < inputs; i++)
        {
            player.Stage.MakeCurrent();
            // Counted before the input is given, so that a failure in it is reported under its own
            // number.
            Inputs++;
            GiveInput();
            player.Steps(random.Next(MostFramesBetweenInputs));
            if (Energy.Amount < 0)
                throw player.Failure($"The energy is {Energy.Amount}.");
        }

        return player;
    }

    /// <summary>
    /// The roll is 0 to 99 and the first arm that fits wins, so a weight is the distance from the
    /// bound before: 42 to 53 tap anywhere, 12 chances in 100.
    /// </summary>
    private Player GiveInput() => random.Next(100) switch
    {
        < 42 => player.TapsAt(OnControl("tap")),
        < 54 => player.TapsAt(Anywhere("tap")),
        < 66 => TapTwice(OnControl("double tap")),
        < 72 => player.Drags(OnControl("drag from"), Anywhere("to"), seconds: random.NextSingle() / 2),
        < 75 => Hold(OnControl("hold")),
        < 79 => TurnWheel(Anywhere("wheel")),
        < 82 => player.Types(Noted(Phrases[random.Next(Phrases.Length)], "type")),
        < 84 => player.Presses(Noted(random.GetItems(Enum.GetValues<Key>(), 1)[0], "press")),
        < 85 => Noted(player, "pause").Pauses(),
        _ => player.Waits(Noted(2 * random.NextSingle(), "wait")),
    };

    private Player TapTwice(Vector2 point) => player.TapsAt(point).Steps(random.Next(8)).TapsAt(point);

    /// <summary>The screen may change between the press and the release.</summary>
    private Player Hold(Vector2 point) => player.Drags(point, point, seconds: 1.5f * random.NextSingle());

    private Player TurnWheel(Vector2 over)
    {
        player.Stage.Input.Move(over);
        player.Stage.Input.Wheel(new Vector2(0, random.Next(-5, 6)));
        return player.Steps();
    }

    /// <summary>Every control within reach is as likely as any other, however small it is.</summary>
    private Vector2 OnControl(string input)
    {
        SceneObject[] controls =
        [
            .. player.Stage.Root.ComponentsInTree<Component>()
                .Where(part => part is IClickHandler or IPressHandler or IDragHandler && part.IsRunning)
                .Select(part => part.Object).Distinct(),
        ];
        // After the shuffle, the first control with a point to touch is a fair pick; those without
        // one are passed over.
        random.Shuffle(controls);
        foreach (var control in controls)
        {
            if (player.PointOn(control) is { } point)
                return Noted(point, $"{input} {control.Path}");
        }

        return Anywhere(input);
    }

    private Vector2 Anywhere(string input) =>
        Noted(Screen.Bounds.Min + Screen.Bounds.Size * new Vector2(random.NextSingle(), random.NextSingle()), input);

    /// <summary>
    /// Returns the value unchanged, so that it can wrap an argument, and logs it before the input
    /// is carried out, so that an input that throws is still listed.
    /// </summary>
    private T Noted<T>(T value, string input)
    {
        latest.Enqueue($"frame {player.Stage.Frame}: {input} {(value is Player ? "" : value)}");
        if (latest.Count > InputsRemembered)
            latest.Dequeue();
        return value;
    }
}

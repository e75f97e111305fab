/*
 * Runs one player's frames, shows them in a window and records their costs. The player calls
 * RunFrame for each frame, which adds one Cost to a shared list; the constructor copies the launch
 * frames out of it, and Watch empties it before each stretch of play. The Viewer disposes of its
 * player but not of the window, which belongs to the caller.
 */
using System.Diagnostics;

namespace LastSeen.Bench;

/// <summary>Shows a player's frames in the window, and keeps what each of them cost.</summary>
internal sealed class Viewer : IDisposable
{
    private readonly GameWindow window;
    private readonly List<Cost> frames = new(capacity: 1 << 16);

    public Viewer(GameWindow window, Setup setup)
    {
        this.window = window;
        // RunFrame is set before the player moves, or the launch frames would be missing from
        // Loading.
        Player = new Player(setup with { Live = true }) { RunFrame = RunFrame };
        Player.ReachesHome();
        Loading = [.. frames];
    }

    public Player Player { get; }

    /// <summary>The frames from the launch to the home screen.</summary>
    public List<Cost> Loading { get; }

    public List<Cost> Watch(Action<Player> play)
    {
        frames.Clear();
        play(Player);
        // The result is a copy, because the next Watch clears the list.
        return [.. frames];
    }

    public void Dispose() => Player.Dispose();

    private void RunFrame(Stage stage)
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var began = Stopwatch.GetTimestamp();
        stage.Step();
        var changed = stage.Renderer.Refresh();
        var update = Stopwatch.GetElapsedTime(began);
        if (changed)
            window.Show(stage.Renderer);

        // A frame in which Refresh reports no change is not shown and has a drawing cost of zero.
        // Refresh itself counts as update.
        var drawing = changed ? Stopwatch.GetElapsedTime(began) - update : TimeSpan.Zero;
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        frames.Add(new Cost(update.TotalMilliseconds, drawing.TotalMilliseconds, allocated));
    }

    /// <summary>Milliseconds and bytes.</summary>
    internal readonly record struct Cost(double Update, double Drawing, long Allocated)
    {
        public double Whole => Update + Drawing;
    }
}

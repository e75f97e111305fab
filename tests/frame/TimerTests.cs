/*
 * Queues timers on the shared manager, lets the frame host run for a while and reads from the
 * fired list which callbacks ran and in what order.
 */
using ClientFrame.Managers;

namespace LastSeen.Tests;

public class TimerTests
{
    private readonly List<object?> fired = [];

    private static TimerManager Timers => TimerManager.Instance;

    [Fact]
    public void Due_timers_fire_in_the_order_of_addition_even_those_added_meanwhile()
    {
        using var player = FrameHost.Start();
        Timers.AddData(0.5f, fired.Add, "later");
        Timers.AddData(float.NaN, fired.Add, "never");
        // This callback adds a due timer during the tick, and "added" comes after "second" because
        // that one was in the queue earlier.
        Timers.AddData(0.01f, () => Timers.AddData(0, fired.Add, "added"));
        Timers.AddData(0.01f, fired.Add, "first");
        Timers.AddData(-1, fired.Add, "second");

        player.Waits(0.45f);
        Assert.Equal(["first", "second", "added"], fired);

        player.Waits(0.1f);
        Assert.Equal(["first", "second", "added", "later"], fired);
    }

    [Fact]
    public void A_failing_timer_does_not_repeat_and_clearing_ends_the_tick()
    {
        using var player = FrameHost.Start();
        Timers.AddData(0, () => throw new InvalidOperationException("broken timer"));
        Timers.AddData(0, fired.Add, "survivor");
        // Runs after "survivor" and drops "cleared", although that timer is due in the same tick.
        Timers.AddData(0, Timers.ClearData);
        Timers.AddData(0, fired.Add, "cleared");

        player.SeesError("broken timer").Waits(1);

        Assert.Equal(["survivor"], fired);
    }
}

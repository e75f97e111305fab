namespace LastSeen.Engine;

/// <summary>A timed change of a value. It ends early, without completing, when its object is destroyed.</summary>
public sealed class Tween
{
    public const int Forever = -1;

    private readonly SceneObject? owner;
    private readonly int frames;
    private readonly Action<float> apply;
    private Ease ease;
    private int loops = 1;
    private bool backAndForth;
    private long elapsed;
    private Action? completed;
    private Action? interrupted;

    private Tween(SceneObject? owner, float seconds, Action<float> apply)
    {
        this.owner = owner;
        this.apply = apply;
        frames = Math.Max(1, Clock.FramesIn(seconds));
    }

    public bool IsRunning { get; private set; } = true;

    internal SceneObject? Owner => owner;

    /// <summary>Calls <paramref name="apply"/> each frame with the eased progress from 0 to 1.</summary>
    public static Tween Run(SceneObject? owner, float seconds, Action<float> apply)
    {
        var tween = new Tween(owner, seconds, apply);
        Stage.Current.Tweens.Add(tween);
        return tween;
    }

    public Tween WithEase(Ease curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Plays the tween several times or <see cref="Forever"/>, from the start or back and forth.</summary>
    public Tween Loop(int count, bool yoyo = false)
    {
        loops = count;
        backAndForth = yoyo;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Runs in place of the completion when the object is destroyed on the way.</summary>
    public Tween OnInterrupted(Action action)
    {
        interrupted += action;
        return this;
    }

    /// <summary>Stops where it is; no callback runs.</summary>
    public void Stop() => IsRunning = false;

    internal void Advance()
    {
        if (owner is { Exists: false })
        {
            Stop();
            interrupted?.Invoke();
            return;
        }

        var (round, frame) = Math.DivRem(elapsed++, frames);
        var progress = (frame + 1f) / frames;
        apply(Eased(backAndForth && round % 2 == 1 ? 1 - progress : progress));
        if (!IsRunning || loops == Forever || elapsed < (long)frames * loops)
            return;

        Stop();
        completed?.Invoke();
    }

    private float Eased(float t) => ease switch
    {
        Ease.Out => t * (2 - t),
        Ease.In => t * t,
        Ease.InOut => t * t * (3 - 2 * t),
        Ease.Back => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f),
        _ => t,
    };
}

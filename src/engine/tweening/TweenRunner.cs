namespace LastSeen.Engine;

/// <summary>
/// Advances all tweens in the order of their creation, so that of two on one value the later one wins.
/// </summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void StopAllOf(SceneObject owner)
    {
        foreach (var tween in tweens)
        {
            if (tween.Owner == owner)
                tween.Stop();
        }
    }

    public void Advance()
    {
        // Tweens that a completion starts begin in the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                if (tweens[i].IsRunning)
                    tweens[i].Advance();
            }
            catch (Exception failure)
            {
                tweens[i].Stop();
                Log.Exception(failure);
            }
        }

        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}

namespace LastSeen.Game;

/// <summary>The fade through black, behind which one screen gives way to another.</summary>
public sealed partial class FadeInOutPanel_1() : ColourFade(SecondsEachWay)
{
    private const float SecondsEachWay = 0.8f;
    private const float BlackSeconds = 0.3f;

    public float waitTime;

    private ShowUIEnd? Callback;

    public delegate void ShowUIEnd();

    public static FadeInOutPanel_1? Instance => Stage.Live<FadeInOutPanel_1>();

    /// <summary>Says what to run at full black, in place of anything that is still waiting for it.</summary>
    /// <param name="time">Seconds to wait before the fade begins; 0 leaves the wait as it is.</param>
    public void SetFadeInOut(ShowUIEnd? callback, float time)
    {
        Callback = callback;
        BackImage.Object.Active = true;
        if (time != 0)
            waitTime = time;
    }

    protected override void OnFirstRun()
    {
        StartStep(Run());
        Object.Scale = Vector2.One;
    }

    private IEnumerable<Wait> Run()
    {
        // A request that has missed the black moment gets a fade of its own.
        do
        {
            yield return Wait.Seconds(waitTime);
            BackImage.FadeMaterial(1, fadeSpeed);
            yield return Wait.Seconds(SecondsEachWay);
            CallBackOnce();
            yield return Wait.Seconds(BlackSeconds);
            BackImage.FadeMaterial(0, fadeSpeed);
            yield return Wait.Seconds(SecondsEachWay);
        }
        while (Callback is not null);

        if (Panels.Find(EnumScene.FADEINOUT) != Object)
            Log.Info("12");
        Prefabs.Destroy(Object);
    }

    private void CallBackOnce()
    {
        var due = Callback;
        Callback = null;

        // A callback that fails must not leave the screen black.
        Stage.Guard(() => due?.Invoke());
    }
}

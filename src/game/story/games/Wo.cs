namespace LastSeen.Game;

/// <summary>
/// The other way to play with the sheep: only its heart plays the recording, any tap on it cuts a sound short, and
/// the story stays at its node. No shipped layout carries it.
/// </summary>
public sealed class Wo : DollScene, IPressHandler
{
    private const string Heart = "XIN";
    private const string RockingState = "WO_2";
    private const string GlowingState = "WO_3";

    /// <summary>The parts of the model that count as things to pick up.</summary>
    public string[] boot = [];

    private SceneObject? model;

    private Animator? animator => model?.Get<Animator>();

    private bool IsEnd { set => IsSounding = value; }

    public IEnumerable<Wait> GameEnd()
    {
        while (audio.IsPlaying)
            yield return Wait.Frame;
        RemoveDoll();
        Panels.Hide(EnumScene.DOLL);
        SummaryManager.Instance.isChoices = true;
        StopStep(nameof(GameEnd));
    }

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        var buttonRay = pointer.Position;
        if (model?.Get<RigModel>().HitTest(buttonRay) is not [var frontmost, ..] hits)
            return;

        // The box around the sound waves lies over the heart.
        var isHeart = hits.Contains(Heart);
        var myRayHit = isHeart ? Heart : frontmost;
        Log.Info("click object name is " + myRayHit);
        if (boot.Contains(myRayHit))
            Log.Info("pickup!");
        IsEnd = true;
        animator?.Play(isHeart ? GlowingState : RockingState);
        LoadAudioClip(isHeart ? Recording : Bleat);
        if (isHeart)
            StartStep(nameof(GameEnd), GameEnd());
    }

    protected override void OnFirstRun()
    {
        model = CreateDoll();
        if (model is null)
            StartStep(nameof(GameEnd), GameEnd());
    }

    protected override void OnDestroyed() => RemoveDoll();

    private void RemoveDoll()
    {
        model?.DestroyNow();
        model = null;
    }
}

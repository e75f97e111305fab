namespace LastSeen.Game;

/// <summary>What both fades have: a full-screen image whose colour can be moved a frame at a time.</summary>
public abstract class ColourFade(float speed) : Component
{
    private const float CloseEnough = 0.01f;

    public Image BackImage = null!;

    /// <summary>The seconds of a timed fade, and the rate of one that is moved by hand.</summary>
    public float fadeSpeed = speed;

    /// <summary>The image starts black and clears, instead of the other way round.</summary>
    public bool isBlack { get; private set; } = true;

    public bool AnimaComplete { get; private set; }

    public bool AnimaCallBack() => AnimaComplete;

    public void Init()
    {
        AnimaComplete = false;
        BackImage.Color = Color.Black.WithAlpha(isBlack ? 1 : 0);
    }

    public void Update1()
    {
        var goal = Color.Black.WithAlpha(isBlack ? 0 : 1);
        BackImage.Color = Color.Lerp(BackImage.Color, goal, Clock.FrameTime * fadeSpeed);
        if (Math.Abs(BackImage.Color.A - goal.A) > CloseEnough)
            return;

        BackImage.Color = goal;
        AnimaComplete = true;
        BackImage.Object.Active = false;
    }

    protected void Restart(bool fromBlack)
    {
        isBlack = fromBlack;
        Init();
        Object.MoveToFront();
    }
}

namespace LastSeen.Game;

/// <summary>Catching the pickpocket: a bar sweeps to and fro, and a tap counts while it is near the target.</summary>
public sealed partial class HitGame : Component
{
    private const double Reach = 0.1;
    private const float PressedScale = 0.9f;
    private const float PressSeconds = 0.15f;
    private const float ClosingSeconds = 0.5f;
    private const float BlendSeconds = 0.5f;
    private const string Pickpocket = "STSY";
    private const string CaughtState = "STSY_18";

    /// <summary>The bar, whose fill sweeps.</summary>
    public Image BlackImage = null!;

    /// <summary>The pointer that follows the fill.</summary>
    public Image AngleImage = null!;

    /// <summary>The target's marker.</summary>
    public Image HitRageImage = null!;
    public Text AttackText = null!;
    public Button AttackButton = null!;

    /// <summary>The possible targets, as fractions of the bar.</summary>
    public float[] Hitposition = [0.1f, 0.25f, 0.5f, 0.75f, 0.9f];

    /// <summary>How much of the bar the fill covers in a frame.</summary>
    public float speed;

    private int hitindex;
    private float BlackImageLength;
    private float hit_positon;

    /// <summary>True while the fill grows.</summary>
    private bool direction;
    private bool isAttacked;

    /// <summary>False while the button is still springing back from the last tap.</summary>
    private bool clickSize;

    public static HitGame? Instance => Stage.Live<HitGame>();

    public void ResetGame()
    {
        (clickSize, direction, isAttacked) = (true, true, false);
        BlackImage.FillAmount = 0;
        hitindex = Stage.Random.Next(Hitposition.Length);
        hit_positon = Hitposition[hitindex];
        BlackImageLength = BlackImage.Object.Size.X;
        Place(HitRageImage, hit_positon);
        Place(AngleImage, 0);
    }

    public void AttackNPC()
    {
        if (!clickSize)
            return;

        clickSize = false;
        var button = AttackButton.Object;
        button.ScaleTo(PressedScale, PressSeconds)
            .OnComplete(() => button.ScaleTo(1, PressSeconds).OnComplete(() => clickSize = true));
        if (isAttacked)
            return;

        double fill = BlackImage.FillAmount;
        isAttacked = hit_positon - Reach < fill && hit_positon + Reach > fill;
        AttackText.Value = isAttacked ? "Hit!" : "Miss~";
        AudioManager.Instance.LoadAudioClip(isAttacked ? "Audios/HitNPC" : "Audios/MissNPC");
        if (!isAttacked)
            return;

        After(ClosingSeconds, () => Panels.Close(EnumScene.ATTACKNPC));
        ShowCaught();
        StoryGames.HandBack();
    }

    protected override void OnFirstRun()
    {
        ResetGame();
        AttackButton.Clicked += AttackNPC;
    }

    protected override void OnFrame()
    {
        BlackImage.FillAmount += direction ? speed : -speed;
        Place(AngleImage, BlackImage.FillAmount);
        direction = direction ? BlackImage.FillAmount < 1 : BlackImage.FillAmount <= 0;
    }

    private static void ShowCaught()
    {
        if (PlotManager.Instance?.ModelDic.GetValueOrDefault(Pickpocket) is { } model)
            model.Get<Animator>().CrossFade(CaughtState, BlendSeconds);
        else
            Log.Error($"The hit game needs the model {Pickpocket} on stage.");
    }

    private void Place(Image mark, float fraction) => mark.Object.LocalPosition =
        AngleImage.Object.LocalPosition with { X = BlackImageLength * (fraction - 0.5f) };
}

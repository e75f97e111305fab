namespace LastSeen.Game;

/// <summary>A toast: it slides in, rests, grows while it fades, and removes itself.</summary>
public sealed class PageTips : Component
{
    private const float SlideSeconds = 0.5f;
    private const float RestSeconds = 1;
    private const float GrowSeconds = 1;

    public Image BackGroundImage = null!;
    public Image EnergeIcon = null!;
    public Text TipsText = null!;
    public float StartY;
    public float EndY;

    /// <summary>The scale to which the toast grows.</summary>
    public float ChangeNum = 1;

    private AlphaGroup cg = null!;

    public static PageTips? Instance => Stage.Live<PageTips>();

    public void PageTipsView(string Tips) => TipsText.Value = Tips;

    protected override void OnCreated() => cg = BackGroundImage.Object.Get<AlphaGroup>();

    protected override void OnFirstRun()
    {
        BackGroundImage.MaterialAlpha = 1;
        BackGroundImage.Object.AnchoredPosition = new Vector2(0, StartY);
        BackGroundImage.Object.MoveAnchored(new Vector2(0, EndY), SlideSeconds).OnComplete(() => StartStep(Leave()));
    }

    private IEnumerable<Wait> Leave()
    {
        yield return Wait.Seconds(RestSeconds);
        Object.ScaleTo(ChangeNum, GrowSeconds);
        StartStep(nameof(ChageTransparent), ChageTransparent());
        yield return Wait.Seconds(GrowSeconds);

        // Not by identifier: the pooled toast may be another one.
        Prefabs.Destroy(Object);
    }

    private IEnumerable<Wait> ChageTransparent() => Fade.Away(cg);
}

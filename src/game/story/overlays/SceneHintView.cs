namespace LastSeen.Game;

/// <summary>The caption over a new background: a place, and under it a time.</summary>
public sealed class SceneHintView : Component
{
    private const float HoldSeconds = 1;
    private const float FadeSeconds = 2;

    /// <summary>The backing. The lines share its material, and so fade with it.</summary>
    public Image Bottom = null!;
    public Text PlaceText = null!;
    public Text TimeText = null!;

    public static SceneHintView? Instance => Stage.Live<SceneHintView>();

    /// <summary>Whether <see cref="StartIE"/> lets the caption go by itself.</summary>
    public bool isFade { get; set; }

    /// <param name="text">"Place,Time", or the place alone.</param>
    public void SetText(string text)
    {
        if (text.Split(',') is [var place, var time, ..])
            (PlaceText.Value, TimeText.Value) = (PlayerName.InsertInto(place), PlayerName.InsertInto(time));
        else
            PlaceText.Value = text;

        Bottom.Object.Active = text != "";
        TimeText.Object.Active = TimeText.Value != "";
    }

    public void StartIE()
    {
        if (isFade)
            StartStep(FadeAway());
    }

    protected override void OnCreated() => Bottom.MaterialAlpha = 1;

    private IEnumerable<Wait> FadeAway()
    {
        yield return Wait.Seconds(HoldSeconds);
        Bottom.FadeMaterial(0, FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);
        Panels.Close(EnumScene.SCENEHINT);
    }
}

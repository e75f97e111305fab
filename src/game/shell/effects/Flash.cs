namespace LastSeen.Game;

/// <summary>An image that lights up and dies away, again and again.</summary>
public class Flash_1 : Component
{
    private const float Seconds = 2;

    /// <summary>The image of its own object, unless the layout names another.</summary>
    public Image? image;

    protected override void OnFirstRun() => StartStep(nameof(ImageFlash), ImageFlash(image ??= Object.Get<Image>()));

    protected virtual void Place(SceneObject light) { }

    private IEnumerable<Wait> ImageFlash(Image light)
    {
        while (true)
        {
            light.Object.StopTweens();
            light.MaterialAlpha = 1;
            Place(light.Object);
            light.FadeMaterial(0, Seconds);
            yield return Wait.Seconds(Seconds);
        }
    }
}

/// <summary>A flicker that lights up in another place each time.</summary>
public sealed class Flash : Flash_1
{
    private const int ReachX = 66;
    private const int ReachY = 20;

    protected override void Place(SceneObject light)
    {
        var y = Stage.Random.Next(2) == 1 ? -ReachY : ReachY;
        light.LocalPosition = new Vector2(Stage.Random.Next(-ReachX, ReachX), y);
    }
}

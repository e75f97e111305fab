namespace LastSeen.Game;

/// <summary>A flip-book. It shows its pictures once, and then closes the two effect panels that carry one.</summary>
public sealed class SpritePlay : Component
{
    private const float SecondsPerPicture = 0.05f;

    /// <summary>The image of its own object, unless the layout names another.</summary>
    public Image? image;
    public List<Picture> animationSprites = [];

    public event Action? Finished;

    public int AnimationAmount => animationSprites.Count;

    public void PlayAnimation()
    {
        Object.Active = true;
        StartStep(nameof(PlayAnimation), Play(image ??= Object.Get<Image>()));
    }

    protected override void OnFirstRun() => PlayAnimation();

    private IEnumerable<Wait> Play(Image shown)
    {
        foreach (var picture in animationSprites)
        {
            shown.Picture = picture;
            yield return Wait.Seconds(SecondsPerPicture);
        }

        Panels.Close(EnumScene.STRENGTHREDUCE);
        Panels.Close(EnumScene.FRACTUREPANEL);
        Finished?.Invoke();
    }
}

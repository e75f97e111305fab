namespace LastSeen.Game;

/// <summary>The end of a side story: pictures slide in, and then the verdict and its button appear.</summary>
public abstract class EndingPanel : Component
{
    private const float SlideSeconds = 0.5f;

    public List<Image> image = [];
    public Button OkButton = null!;
    public Image Image_1 = null!;

    public abstract void OkButtonClick();

    public abstract void ChangeLanguage();

    public virtual void MoveEnd() => Image_1.Object.Active = OkButton.Object.Active = true;

    protected override void OnFirstRun()
    {
        foreach (var picture in image)
            picture.Object.MoveLocalX(0, SlideSeconds).OnComplete(MoveEnd);
        OkButton.Clicked += OkButtonClick;
        ChangeLanguage();
    }
}

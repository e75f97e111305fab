namespace LastSeen.Game;

/// <summary>Two flip-books in step, for a loading layout. Their first pictures show only once.</summary>
public sealed class LoadingPanelTest : Component
{
    private const float PicturesPerSecond = 10;

    public List<Picture> Person = [];

    /// <summary>At least as many as <see cref="Person"/>.</summary>
    public List<Picture> Point = [];
    public Image PersonImage = null!;
    public Image PointImage = null!;

    private int index;
    private float i;

    protected override void OnFirstRun() => Show();

    protected override void OnFrame()
    {
        if (i >= 1)
        {
            index = index >= Person.Count - 1 ? 1 : index + 1;
            Show();
            i = 0;
        }

        i += Clock.FrameTime * PicturesPerSecond;
    }

    private void Show() => (PersonImage.Picture, PointImage.Picture) = (Person[index], Point[index]);
}

/*
 * Builds the moving film around the carousel and ties its scrolling to the cards. InitPersonal
 * calls BuildFilm once the cards exist, and Init calls InitScrolling last. From then on the card
 * scroll bar leads and the film bar follows through its ValueChanged handler.
 */
namespace LastSeen.Game;

public sealed partial class MainPanelView
{
    private const int FewestFilmPieces = 2;
    private const int ChaptersPerFilmPiece = 3;
    private const float EdgeSpeed = 0.05f;
    private const float MarkSpeed = 0.045f;

    /// <summary>How far along the carousel rests when the screen opens.</summary>
    private const float RestingScroll = 0.2f;
    private const float RestingDelay = 0.1f;

    /// <summary>The parent of the pieces of film under the cards.</summary>
    public SceneObject PersonJiaojuan = null!;
    public SceneObject TopFilmContent = null!;
    public SceneObject BottomFilmContent = null!;
    public ScrollBar PersonScrollbar = null!;
    public ScrollBar PersonJiaojuanBar = null!;
    public ScrollBar? TopFilmBar;
    public ScrollBar? BottomFilmBar;

    private static void AddFilmEdge(SceneObject parent, string side, int direction)
    {
        if (Prefabs.Create(EnumScene.FILMCONTENT, parent) is not { } edge)
            return;

        SetRunning(edge.Find<Image>("FilmImage"), "Mertarial/UnlimitedSlide", EdgeSpeed);
        foreach (var mark in edge.Children.Where(child => child.Name.StartsWith("TopJiao", StringComparison.Ordinal)))
            SetRunning(mark.Get<Image>(), "Mertarial/UnlimitedSlideChild", MarkSpeed);

        void SetRunning(Image image, string material, float speed)
        {
            image.Material = Resources.Require<Material>($"{material}_{side}");
            // The sign of direction makes the top and bottom edges run opposite ways, at the same
            // speed.
            image.Material.ScrollX = direction * speed;
        }
    }

    private void BuildFilm(int chapters)
    {
        AddFilmEdge(TopFilmContent, "L", direction: 1);
        AddFilmEdge(BottomFilmContent, "R", direction: -1);
        // The division drops the remainder: 11 chapters give 3 - 1 = 2 pieces and 15 give 5 - 1 =
        // 4. The minimum of 2 covers short lists, where the sum could reach -1.
        var pieces = Math.Max(FewestFilmPieces, chapters / ChaptersPerFilmPiece - 1);
        for (var piece = 0; piece < pieces; piece++)
            Prefabs.Create(EnumScene.PERSONJIAOJUAN, PersonJiaojuan);
    }

    // The film moves less than the cards, which gives the carousel its depth.
    private void InitScrolling()
    {
        // Maps 0..1 on the cards to about 0.17..1 on the film: 0 gives 0.2 / 1.2, the resting 0.2
        // gives 0.33, and 1 stays 1.
        PersonScrollbar.ValueChanged += value =>
            PersonJiaojuanBar.Value = (value + RestingScroll) / (1 + RestingScroll);
        After(RestingDelay, () => PersonScrollbar.Value = RestingScroll);
    }
}

namespace LastSeen.Engine;

/// <summary>
/// One of each kind of drawing that the screens make, drawn while the game loads, where nobody sees it. The GL turns
/// each kind into a program the first time it is drawn, which takes a frame 5 to 30 ms; drawn here, the first visit
/// to a screen finds its programs made.
/// </summary>
public static class DrawingRehearsal
{
    private const float Side = 120;

    /// <summary>Has the renderer draw the kinds, one under each frame that is drawn from a little after the launch.</summary>
    public static void Begin(Picture picture)
    {
        var stage = Stage.Current;
        if (!stage.Options.Live)
            return;

        var hidden = new SceneObject("Drawing rehearsal") { Active = false, Size = new Vector2(Side) };
        var translucent = Color.White.WithAlpha(0.5f);
        var tint = new Color(0.8f, 0.4f, 0.6f);
        foreach (var radius in (float[])[0, Side / 2, 24])
        {
            Add(hidden, image => image.Color = tint, radius);
            Add(hidden, image => image.Color = tint.WithAlpha(0.5f), radius);
            Add(hidden, image => (image.Color, image.BottomColor) = (tint, Color.White), radius);
            Add(hidden, image => (image.Color, image.BottomColor) = (translucent, tint.WithAlpha(0.5f)), radius);
            foreach (var fit in (PictureFit[])[PictureFit.Stretch, PictureFit.Cover, PictureFit.Tile])
            {
                Add(hidden, image => image.Picture = picture, radius, fit);
                Add(hidden, image => (image.Picture, image.Color) = (picture, tint), radius, fit);
                Add(hidden, image => (image.Picture, image.Color) = (picture, translucent), radius, fit);
            }
        }

        foreach (var bold in (bool[])[false, true])
        {
            var words = new SceneObject("Words", hidden) { Size = new Vector2(Side) }.Add<Text>();
            (words.Value, words.Bold, words.Color) = ("Last Seen", bold, tint);
        }

        // Where a drawing crosses the edge of a rounded clip, as in a drawer that slides, the clip joins its program.
        foreach (var radius in (float[])[0, Side / 2, 24])
        {
            Add(Clipped(hidden), image => image.Color = tint, radius);
            Add(Clipped(hidden), image => image.Picture = picture, radius);
            Add(Clipped(hidden), image => (image.Color, image.BorderWidth, image.BorderColor) = (Color.Clear, 4, tint),
                radius);
        }

        var clippedWords = new SceneObject("Words", Clipped(hidden)) { Size = new Vector2(Side) }.Add<Text>();
        (clippedWords.Value, clippedWords.Color) = ("Last Seen", tint);

        stage.Renderer.Rehearse(hidden);
    }

    private static void Add(SceneObject parent, Action<Image> set, float radius, PictureFit fit = PictureFit.Stretch)
    {
        var image = new SceneObject("Kind", parent) { Size = new Vector2(Side) }.Add<Image>();
        (image.Radius, image.Fit) = (radius, fit);
        set(image);
    }

    /// <summary>A place for one kind that hangs over the rounded corner of a clip of its own.</summary>
    private static SceneObject Clipped(SceneObject hidden)
    {
        var clipped = new SceneObject("Clipped", hidden) { Size = new Vector2(Side) };
        clipped.Add<Clip>().Radius = 24;
        return new SceneObject("Over the corner", clipped)
        {
            Size = new Vector2(Side),
            AnchoredPosition = new Vector2(Side / 2),
        };
    }
}

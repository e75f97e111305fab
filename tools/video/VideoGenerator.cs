/*
 * Makes the sound and the picture of each film in turn. One instance supplies the soundtrack and
 * the length; every frame then comes from a fresh instance, whose markup Develop turns into a
 * bitmap. AnimatedWebp collects the bitmaps second by second and writes the file at the end. All
 * frames share one Library, which caches pictures and puppets.
 */
using SkiaSharp;
using Svg.Skia;

namespace LastSeen.Tools.Video;

/// <summary>Shoots each film into content/Vedio: an animated WebP, and its sound beside it.</summary>
internal sealed class VideoGenerator : IGenerator
{
    private const int FramesPerSecond = 20;
    private static readonly SKImageInfo FrameSize = new(540, 1170, SKColorType.Rgba8888, SKAlphaType.Opaque);

    /// <summary>
    /// Factories rather than films: Shoot keeps its time and library in the instance, so frames
    /// shot in parallel need one each.
    /// </summary>
    private static readonly Dictionary<string, Func<Film>> Films = new()
    {
        ["video_90101"] = () => new Opening(Opening.English),
        ["video_90105"] = () => new Opening(Opening.Chinese),
        ["video_60101"] = () => new Encore(),
        ["video_60301"] = () => new TwoProfiles(),
        ["video_90102"] = () => new SameStreet(),
        ["advert"] = () => new NoodleAdvert(),
    };

    public string Name => "video";

    public Phase Phase => Phase.Films;

    public bool WritesText => false;

    public void Generate(Workspace workspace)
    {
        using var lettering = new Lettering(workspace);
        var library = new Library(workspace, lettering);
        foreach (var (name, newFilm) in Films)
        {
            var film = newFilm();
            film.Soundtrack().Save(workspace.ContentPath($"Vedio/{name}.ogg"));

            var animation = new AnimatedWebp(FrameSize.Size, FramesPerSecond);
            // A batch is 20 frames, and Add makes its first a key frame, so there is one for every
            // second.
            foreach (var second in Enumerable.Range(0, film.Seconds * FramesPerSecond).Chunk(FramesPerSecond))
            {
                // Order matters, as Add compares each frame with the one before. The cast keeps
                // fractions: frame 30 is at 1.5 seconds.
                animation.Add([.. second.AsParallel().AsOrdered()
                    .Select(frame => Develop(newFilm().Shoot(library, (double)frame / FramesPerSecond)))]);
            }

            animation.Save(workspace.ContentPath($"Vedio/{name}.webp"));
        }
    }

    private static SKBitmap Develop(string markup)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(markup) ?? throw new InvalidDataException("A frame is not a picture.");
        var bitmap = new SKBitmap(FrameSize);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        // Each axis has its own scale, since 540 / 750 is .72 but 1170 / 1624 about .7204.
        canvas.Scale(FrameSize.Width / picture.CullRect.Width, FrameSize.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return bitmap;
    }
}

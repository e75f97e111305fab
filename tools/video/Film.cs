using LastSeen.Tools.Scenery;
using LastSeen.Tools.Sound;

namespace LastSeen.Tools.Video;

/// <summary>
/// A picture that depends on the time, drawn with the scenery's props on a screen of 750 by 1624. An instance draws
/// one frame. Subtitles cover the bottom 300.
/// </summary>
internal abstract class Film() : Sketch(750)
{
    protected const int Middle = 375;
    protected const int Raised = 0x2f2a57;
    protected const int White = 0xfff8f2;
    protected const int Quiet = 0xa7a1cc;

    /// <summary>The game cuts a story film this long before its end.</summary>
    private const double Tail = .5;
    private const double Loudness = -21;

    private Library? library;

    public abstract int Seconds { get; }

    /// <summary>Seconds into the film.</summary>
    protected double Time { get; private set; }

    protected virtual bool FadesInAndOut => true;

    private Library Library => library ?? throw new InvalidOperationException("No frame is being shot.");

    public string Shoot(Library props, double time)
    {
        (library, Time) = (props, time);
        Wash(Night);
        Draw();
        if (FadesInAndOut)
            Wash(Fade(Night, 1 - Ease(0, .6) + Ease(Seconds - Tail - .6, .55)));
        return Document();
    }

    public Tape Soundtrack()
    {
        var tape = new Tape(FadesInAndOut ? Seconds - Tail : Seconds);
        Score(tape);
        return tape.FadedOut(.7).AtLoudness(Loudness);
    }

    protected abstract void Draw();

    protected abstract void Score(Tape tape);

    /// <summary>From 0 to 1 at an even pace.</summary>
    protected double Progress(double start, double seconds) => Math.Clamp((Time - start) / seconds, 0, 1);

    /// <summary>From 0 to 1, gently at both ends.</summary>
    protected double Ease(double start, double seconds) => Wave.Rise(Progress(start, seconds));

    /// <summary>From 0 to 1 with a small overshoot, for things that pop up.</summary>
    protected double Pop(double start, double seconds = .4)
    {
        var left = 1 - Progress(start, seconds);
        return 1 - left * left * (2.5 * left - 1.5);
    }

    /// <summary>Up to 1 and back to 0.</summary>
    protected double Pulse(double start, double seconds) => Math.Round(Math.Sin(Math.PI * Progress(start, seconds)), 6);

    /// <summary>Between -1 and 1, once in each period.</summary>
    protected double Swing(double period, double phase = 0) => Math.Sin(Math.Tau * Time / period + phase);

    /// <summary>Like <see cref="Sketch.At"/>, but fine enough that slow movement does not judder.</summary>
    protected IDisposable Moved(double x, double y, double scale = 1, double turn = 0) => Grouped(
        $"transform=\"translate({x:0.##} {y:0.##}) scale({Math.Max(scale, .001):0.#####}) rotate({turn:0.###})\"");

    protected IDisposable Through(View view) =>
        Moved(Middle - view.X * view.Zoom, Height / 2 - view.Y * view.Zoom, view.Zoom);

    protected IDisposable Faded(double opacity) => Grouped($"opacity=\"{Math.Clamp(opacity, 0, 1):0.###}\"");

    /// <summary>
    /// Draws a picture of content/Textures at its own size, with transforms for groups that it names.
    /// </summary>
    protected void Show(string path, params (string Group, string Transform)[] moves)
    {
        var markup = Library.Picture(path);
        foreach (var (group, transform) in moves)
        {
            var id = $"id=\"{Library.Prefix(path)}{group}\"";
            markup = markup.Contains(id)
                ? markup.Replace(id, $"transform=\"{transform}\"")
                : throw new InvalidDataException($"{path} has no group called {group}.");
        }

        Embed(markup);
    }

    protected void Act(string model, Dictionary<string, double> pose) => Embed(Library.Puppet(model).Draw(pose));

    protected double WidthOf(string text, double size) => Library.Lettering.OnBaseline(text, size).Width;

    /// <summary>Writes on the baseline y. An anchor of 0 starts the text at x, and one half centres it there.</summary>
    protected void Write(string text, double x, double y, double size, Paint paint, double anchor = .5)
    {
        var (outline, width) = Library.Lettering.OnBaseline(text, size);
        using (Moved(x - width * anchor, y))
            Shape(outline, paint);
    }

    protected void Vignette(double strength) => Oval(Middle, Height / 2, 680, 1120,
        Outward(Fade(Night, 0), Fade(Night, 0), Fade(Night, strength * .5), Fade(Night, strength)));

    protected void SubtitleShade() => Rect(0, 1180, Width, Height - 1180, Down(Fade(Night, 0), Fade(Night, .9), Night));

    protected void LoveHeart(double x, double y, double scale, Paint paint)
    {
        using (Moved(x, y, scale))
            Shape("M0 28C-52-6-22-46 0-16C22-46 52-6 0 28z", paint);
    }
}

using SkiaSharp;

namespace LastSeen.Engine;

/// <summary>Draws the stage: the low canvases, the world camera's graphics, then the other canvases.</summary>
public sealed class Renderer : IDisposable
{
    private static readonly Matrix3x2 Flip = Matrix3x2.CreateScale(1, -1);

    /// <summary>A rehearsal waits this many steps, for the first picture and the frames after it are slow anyway.</summary>
    private const long RehearsalBegins = 30;

    private readonly Stage stage;
    private readonly List<Canvas> canvases = [];
    private readonly List<WorldGraphic> world = [];
    private readonly Painter painter;
    private DrawList current = new();
    private DrawList previous = new();
    private SceneObject? rehearsal;
    private int rehearsed;

    // Without anybody watching, no frame is late.
    private readonly RestCollection? rest;

    internal Renderer(Stage stage)
    {
        this.stage = stage;
        painter = new Painter(stage.Options.PictureMemory);
        rest = stage.Options.Live ? new RestCollection() : null;
    }

    /// <summary>What the pixels of pictures take, those on screen and those kept for their return.</summary>
    public long PictureBytes => painter.Rasters.Bytes;

    /// <summary>From the lowest to the highest.</summary>
    internal List<Canvas> Canvases => canvases;

    /// <summary>
    /// When <see cref="Refresh"/> last looked at the scene, as a <see cref="System.Diagnostics.Stopwatch"/> reading.
    /// </summary>
    internal long LastRefresh { get; private set; }

    /// <summary>
    /// Looks at the scene, and tells whether it differs from the last look or was last drawn unfinished.
    /// </summary>
    public bool Refresh()
    {
        LastRefresh = System.Diagnostics.Stopwatch.GetTimestamp();
        (current, previous) = (previous, current);
        Collect(current);
        var changed = painter.Rasters.Incomplete || !current.Items.SequenceEqual(previous.Items);
        rest?.Looked(changed);
        return changed;
    }

    /// <summary>The graphics that are on screen and not wholly covered, from the back to the front.</summary>
    public List<Graphic> VisibleGraphics()
    {
        var list = new DrawList();
        Collect(list);
        return [.. list.Items.ToArray().Select(item => item.Graphic).OfType<Graphic>()];
    }

    public void Dispose() => painter.Dispose();

    /// <summary>
    /// Starts making, on another thread, the pixels of a picture that is soon to be shown stretched to this size in
    /// screen units, so that the frame that shows it need not wait. Until something has been drawn it does nothing.
    /// </summary>
    public void Prepare(Picture picture, Vector2 size)
    {
        var stretch = size / picture.Size;
        if (painter.DisplayScale > 0)
            painter.Rasters.Prepare(picture, Math.Max(stretch.X, stretch.Y) * painter.DisplayScale);
    }

    /// <summary>
    /// Has each child of a hidden object drawn once, one under each frame that is drawn once the launch is past, so
    /// that whatever the GL makes for a kind of drawing the first time is made then, which may take it 5 to 30 ms; the
    /// object is destroyed at the end. Only frames that are drawn carry it on: a still screen holds it where it is.
    /// </summary>
    public void Rehearse(SceneObject hidden) => (rehearsal, rehearsed) = (hidden, 0);

    internal void Add(Canvas canvas) =>
        canvases.Insert(canvases.FindLastIndex(c => c.Order <= canvas.Order) + 1, canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal void Add(WorldGraphic graphic) => world.Add(graphic);

    internal void Remove(WorldGraphic graphic) => world.Remove(graphic);

    /// <summary>
    /// Draws what <see cref="Refresh"/> saw, with the screen's centre at a point of the target. A rehearsal under way
    /// draws its next kind first, in the same pass of the picture cache, for a pass of its own would trim what the
    /// frame is about to show; it is sent to the device on its own, or the frame's clearing of the screen would drop it.
    /// A device that makes no programs has no use for a rehearsal, which ends at once.
    /// </summary>
    internal void Draw(SKSurface target, Vector2 centre, float scale, bool makesPrograms)
    {
        painter.Rasters.BeginPass(false, stage.StepBegan);
        if (rehearsal is { } hidden && !(makesPrograms && stage.Frame < RehearsalBegins))
            DrawRehearsal(hidden, target, centre, scale, makesPrograms);
        Paint(current, target.Canvas, centre, scale);
        painter.Rasters.EndPass();
    }

    internal byte[] Capture(Rect area, float scale)
    {
        Arranger.ArrangeTree(stage.Root);
        var list = new DrawList();
        Collect(list);
        var size = Vector2.Max(Vector2.One, Vector2.Round(area.Size * scale));
        using var surface = SKSurface.Create(
            new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Opaque));
        painter.Rasters.BeginPass(true, stage.StepBegan);
        Paint(list, surface.Canvas, new Vector2(-area.Min.X, area.Max.Y) * scale, scale);
        painter.Rasters.EndPass();
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        return png.ToArray();
    }

    private static SKRect Flipped(Rect area) => new(area.Min.X, -area.Max.Y, area.Max.X, -area.Min.Y);

    internal static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <param name="toTarget">From the list's coordinates, with y up, to the pixels of the painter's canvas.</param>
    internal static void DrawItems(DrawList list, Painter painter, Matrix3x2 toTarget)
    {
        var target = painter.Canvas;
        foreach (ref readonly var item in list.Items)
        {
            if (item is { Graphic: null, Clip: null })
            {
                target.Restore();
                continue;
            }

            target.SetMatrix(ToSkia(Flip * item.Matrix * toTarget));
            if (item.Clip is not null)
            {
                target.Save();
                item.Clip.Apply(target, Flipped(item.Area));
                continue;
            }

            painter.Tint = item.Tint;
            painter.Grey = item.Grey;
            painter.ObjectScale = MathF.Sqrt(MathF.Abs(item.Matrix.GetDeterminant()));
            if (item.Graphic is { } graphic)
                DrawGuarded(graphic, painter, Flipped(item.Area));
        }
    }

    /// <summary>A graphic that fails is switched off, or it would fail again in every frame.</summary>
    private static void DrawGuarded(Graphic graphic, Painter painter, SKRect area)
    {
        var depth = painter.Canvas.SaveCount;
        try
        {
            graphic.Draw(painter, area);
        }
        catch (Exception failure)
        {
            painter.Canvas.RestoreToCount(depth);
            graphic.Enabled = false;
            Log.Exception(failure);
        }
    }

    private void Collect(DrawList list)
    {
        // An insertion sort: it is stable, allocates nothing, and the few graphics are nearly always in order.
        for (var i = 1; i < world.Count; i++)
        {
            for (var j = i; j > 0 && world[j].SortingOrder < world[j - 1].SortingOrder; j--)
                (world[j], world[j - 1]) = (world[j - 1], world[j]);
        }

        list.Clear();
        var next = 0;
        while (next < canvases.Count && canvases[next].Order < 0)
            list.Add(canvases[next++]);
        foreach (var graphic in world)
            list.Add(graphic);
        while (next < canvases.Count)
            list.Add(canvases[next++]);
    }

    private void DrawRehearsal(SceneObject hidden, SKSurface target, Vector2 centre, float scale, bool makesPrograms)
    {
        if (makesPrograms && hidden.Exists && rehearsed < hidden.ChildCount)
        {
            var list = new DrawList();
            list.AddDetached(hidden.Child(rehearsed++), 1);
            if (list.Items.Length > 0)
            {
                Paint(list, target.Canvas, centre, scale);
                target.Flush();
            }
        }

        if (!makesPrograms || rehearsed >= hidden.ChildCount || !hidden.Exists)
        {
            hidden.Destroy();
            rehearsal = null;
        }
    }

    /// <summary>Draws a list within a pass of the picture cache that the caller has begun.</summary>
    private void Paint(DrawList list, SKCanvas target, Vector2 centre, float scale)
    {
        var toTarget = Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(centre);
        painter.Canvas = target;
        painter.DisplayScale = scale;
        target.Clear(SKColors.Black);
        var depth = target.Save();
        target.SetMatrix(ToSkia(Flip * toTarget));
        target.ClipRect(Flipped(Screen.Bounds));
        DrawItems(list, painter, toTarget);
        target.RestoreToCount(depth);
    }
}

using System.Diagnostics;
using SkiaSharp;

namespace LastSeen.Engine;

/// <summary>
/// Pictures turned into pixels, once for each size at which they are shown, off the main thread. Beyond a budget of
/// memory the longest unused go first, and are made again when they come back.
/// </summary>
internal sealed class RasterCache(long budget) : IDisposable
{
    /// <summary>
    /// How long one frame waits for new pictures before it is shown without them: long enough for small ones, short
    /// enough that the frame is still on time.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(10);

    /// <summary>
    /// Nor does it wait beyond this much of the frame, counted from the start of its first step: a step that was slow,
    /// as the first on a new screen often is, leaves less time to wait.
    /// </summary>
    private static readonly TimeSpan WaitingEnds = TimeSpan.FromMilliseconds(16);

    private readonly Dictionary<Picture, List<Raster>> rasters = [];
    private long pass;
    private long passBegan;
    private long stepBegan;
    private bool patient;
    private bool grew;

    /// <summary>Whether the last pass went without a picture that was still being made.</summary>
    public bool Incomplete { get; private set; }

    /// <summary>What the pixels kept take, made or being made.</summary>
    public long Bytes { get; private set; }

    /// <param name="stepBegan">
    /// When the first step of the frame being drawn began, as a <see cref="Stopwatch"/> reading.
    /// </param>
    public void BeginPass(bool waitForAll, long stepBegan)
    {
        pass++;
        passBegan = Stopwatch.GetTimestamp();
        this.stepBegan = stepBegan;
        patient = waitForAll;
        // A capture waits for its own sizes, which says nothing about what the window still lacks.
        if (!waitForAll)
            Incomplete = false;
    }

    public void EndPass()
    {
        if (grew && Bytes > budget)
            Trim();
        grew = false;
    }

    /// <summary>The picture at about this many pixels a unit; meanwhile at any other size, or not at all.</summary>
    public SKImage? Get(Picture picture, float scale, bool mayWait = true)
    {
        var raster = Find(picture, scale, patient, out var sizes);
        raster.LastPass = pass;
        if (raster.Image.IsCompleted || ((mayWait || patient) && Await(raster.Image)))
            return raster.Image.Result;

        Incomplete = true;
        var standIn = sizes.FindLast(static other => other.Image.IsCompleted);
        standIn?.LastPass = pass;
        return standIn?.Image.Result;
    }

    /// <summary>Counts the picture at this size as on the screen, if it has been made, without drawing it.</summary>
    public void Touch(Picture picture, float scale)
    {
        if (rasters.TryGetValue(picture, out var sizes) && Fitting(sizes, picture.IsVector ? scale : Math.Min(scale, 1)) is { } raster)
            raster.LastPass = pass;
    }

    /// <summary>Starts making the picture at this size, for a frame soon to come.</summary>
    public void Prepare(Picture picture, float scale) => Find(picture, scale, false, out _);

    /// <summary>Lets go of every picture: one still being made goes once it is made, and nothing waits for it.</summary>
    public void Dispose()
    {
        foreach (var raster in rasters.Values.SelectMany(sizes => sizes))
        {
            if (raster.Image.IsCompleted)
                raster.Image.Result?.Dispose();
            else
                raster.Image.ContinueWith(static made => made.Result?.Dispose(), TaskScheduler.Default);
        }

        rasters.Clear();
        Bytes = 0;
    }

    private static Raster? Fitting(List<Raster> sizes, float scale)
    {
        foreach (var raster in sizes)
        {
            if (raster.Scale >= scale * 0.94f && raster.Scale <= scale * 1.3f)
                return raster;
        }

        return null;
    }

    private Raster Find(Picture picture, float scale, bool here, out List<Raster> sizes)
    {
        if (!picture.IsVector)
            scale = Math.Min(scale, 1);
        if (!rasters.TryGetValue(picture, out sizes!))
            rasters[picture] = sizes = [];
        return Fitting(sizes, scale) ?? Begin(picture, scale, here, sizes);
    }

    private Raster Begin(Picture picture, float scale, bool here, List<Raster> sizes)
    {
        var log = Stage.Current.Options.Log;
        var work = new Task<SKImage?>(() =>
        {
            try
            {
                return picture.Rasterise(scale);
            }
            catch (Exception failure)
            {
                log(LogLevel.Error, $"A picture cannot be drawn: {failure.Message}");
                return null;
            }
        });
        if (here)
            work.RunSynchronously(TaskScheduler.Default);
        else
            work.Start(PictureWork.Scheduler);

        grew = true;
        // A raster keeps its picture alive, and with a bitmap that means all of its pixels.
        var area = picture.Size.X * picture.Size.Y * (scale * scale + (picture.IsVector ? 0 : 1));
        sizes.Add(new Raster(scale, work, (long)(area * 4)) { LastPass = pass });
        Bytes += sizes[^1].Bytes;
        return sizes[^1];
    }

    private bool Await(Task work)
    {
        if (patient)
            return work.Wait(Timeout.Infinite);

        var left = Patience - Stopwatch.GetElapsedTime(passBegan);
        var leftOfFrame = WaitingEnds - Stopwatch.GetElapsedTime(stepBegan);
        if (leftOfFrame < left)
            left = leftOfFrame;
        // The task's handle is waited on, which never runs the picture on this thread, whatever scheduler holds it.
        return left > TimeSpan.Zero && ((IAsyncResult)work).AsyncWaitHandle.WaitOne(left);
    }

    /// <summary>What this pass drew stays whatever it costs; the rest is kept by how lately it was drawn.</summary>
    private void Trim()
    {
        var byAge = rasters
            .SelectMany(entry => entry.Value, (entry, raster) => (Picture: entry.Key, Raster: raster))
            .Where(item => item.Raster.Image.IsCompleted)
            .OrderByDescending(item => item.Raster.LastPass)
            .ToList();
        var kept = Bytes - byAge.Sum(item => item.Raster.Bytes);
        foreach (var (picture, raster) in byAge)
        {
            kept += raster.Bytes;
            if (kept <= budget || raster.LastPass == pass)
                continue;

            raster.Image.Result?.Dispose();
            Bytes -= raster.Bytes;
            kept -= raster.Bytes;
            rasters[picture].Remove(raster);
            if (rasters[picture].Count == 0)
                rasters.Remove(picture);
        }

        NativeHeap.ReturnFree();
    }

    private sealed class Raster(float scale, Task<SKImage?> image, long bytes)
    {
        public float Scale => scale;

        public Task<SKImage?> Image => image;

        public long Bytes => bytes;

        public long LastPass { get; set; }
    }
}

using System.Diagnostics;
using SkiaSharp;

namespace LastSeen.Engine;

/// <summary>
/// Pictures turned into pixels, once for each size at which they are shown. The longest unused go first.
/// </summary>
internal sealed class RasterCache : IDisposable
{
    private const long SpareBytes = 12 << 20;

    /// <summary>How long one frame waits for new pictures before it is shown without them.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(45);

    private readonly Dictionary<Picture, List<Raster>> rasters = [];
    private long pass;
    private long passBegan;
    private bool patient;
    private bool grew;

    /// <summary>Whether the last pass went without a picture that was still being made.</summary>
    public bool Incomplete { get; private set; }

    public void BeginPass(bool waitForAll)
    {
        pass++;
        passBegan = Stopwatch.GetTimestamp();
        patient = waitForAll;
        // A capture waits for its own sizes, which says nothing about what the window still lacks.
        if (!waitForAll)
            Incomplete = false;
    }

    public void EndPass()
    {
        if (grew)
            Trim();
        grew = false;
    }

    /// <summary>The picture at about this many pixels a unit; meanwhile at any other size, or not at all.</summary>
    public SKImage? Get(Picture picture, float scale, bool mayWait = true)
    {
        if (!picture.IsVector)
            scale = Math.Min(scale, 1);
        if (!rasters.TryGetValue(picture, out var sizes))
            rasters[picture] = sizes = [];

        var raster = Fitting(sizes, scale) ?? Begin(picture, scale, sizes);
        raster.LastPass = pass;
        if (raster.Image.IsCompleted || ((mayWait || patient) && Await(raster.Image)))
            return raster.Image.Result;

        Incomplete = true;
        var standIn = sizes.FindLast(static other => other.Image.IsCompleted);
        standIn?.LastPass = pass;
        return standIn?.Image.Result;
    }

    public void Dispose()
    {
        foreach (var raster in rasters.Values.SelectMany(sizes => sizes))
            raster.Image.Result?.Dispose();
        rasters.Clear();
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

    private Raster Begin(Picture picture, float scale, List<Raster> sizes)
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
        if (patient)
            work.RunSynchronously(TaskScheduler.Default);
        else
            work.Start(TaskScheduler.Default);

        grew = true;
        // A raster keeps its picture alive, and with a bitmap that means all of its pixels.
        var area = picture.Size.X * picture.Size.Y * (scale * scale + (picture.IsVector ? 0 : 1));
        sizes.Add(new Raster(scale, work, (long)(area * 4)));
        return sizes[^1];
    }

    private bool Await(Task work)
    {
        var left = Patience - Stopwatch.GetElapsedTime(passBegan);
        return patient ? work.Wait(Timeout.Infinite) : left > TimeSpan.Zero && work.Wait(left);
    }

    private void Trim()
    {
        var unused = rasters
            .SelectMany(entry => entry.Value, (entry, raster) => (Picture: entry.Key, Raster: raster))
            .Where(item => item.Raster.LastPass < pass && item.Raster.Image.IsCompleted)
            .OrderByDescending(item => item.Raster.LastPass)
            .ToList();
        long bytes = 0;
        foreach (var (picture, raster) in unused)
        {
            bytes += raster.Bytes;
            if (bytes <= SpareBytes)
                continue;

            raster.Image.Result?.Dispose();
            rasters[picture].Remove(raster);
            if (rasters[picture].Count == 0)
                rasters.Remove(picture);
        }
    }

    private sealed class Raster(float scale, Task<SKImage?> image, long bytes)
    {
        public float Scale => scale;

        public Task<SKImage?> Image => image;

        public long Bytes => bytes;

        public long LastPass { get; set; }
    }
}

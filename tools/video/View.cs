namespace LastSeen.Tools.Video;

/// <summary>The point in the middle of the screen, and how much the camera enlarges.</summary>
internal readonly record struct View(double X, double Y, double Zoom)
{
    public static View Screen => new(375, 812, 1);

    /// <summary>
    /// Zooms at an even rate and pans in step with it, so that the target never drifts out of the picture.
    /// </summary>
    public View Towards(View target, double progress)
    {
        var zoom = Zoom * Math.Pow(target.Zoom / Zoom, progress);
        var panned = target.Zoom == Zoom ? progress : (1 / zoom - 1 / Zoom) / (1 / target.Zoom - 1 / Zoom);
        return new View(double.Lerp(X, target.X, panned), double.Lerp(Y, target.Y, panned), zoom);
    }
}

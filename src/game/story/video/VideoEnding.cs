namespace LastSeen.Game;

/// <summary>Where the opening video and those of the story count as over: a little before their last frame.</summary>
internal static class VideoEnding
{
    private const int UnplayedFrames = 10;

    public static bool IsOver(this VideoPlayer video) => video.Frame >= video.FrameCount - UnplayedFrames;

    public static void SkipToEnd(this VideoPlayer video) => video.Frame = video.FrameCount - UnplayedFrames;
}

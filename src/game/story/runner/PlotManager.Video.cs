/*
 * Plays a node's video and keeps its subtitles in step. ArmVideo prepares the subtitles and leaves
 * the video to the next tap, when PlayVideo fades over to VideoPlay. FollowVideo then compares the
 * clip's time with the subtitles until the clip is over, and EndVideo moves the story on from the
 * video's node.
 */
using System.Globalization;

namespace LastSeen.Game;

// A node's video and its subtitles.
public sealed partial class PlotManager
{
    private VideoPlayer video = null!;
    private SceneObject videoParent = null!;

    /// <summary>The index of the subtitle that is showing or due next.</summary>
    private int currentSubtitle;

    public bool isvideo { get; private set; }

    public void VideoPlay(int id)
    {
        Mask.Dismiss();
        isvideo = true;
        videoParent.Child(0).Active = false;
        // Without a clip there are no frames, so the story goes on in the next frame.
        video.Clip = Res.Load<VideoClip>(id);
        if (video.Clip is null)
            Report($"There is no video {Res.Describe(id)}.");
        video.Play();
        plotPanelView.CrossButton.Object.Active = true;
        plotPanelView.videoText.Value = "";
    }

    /// <summary>Skips to the end of the video.</summary>
    public void CrossVideo()
    {
        if (!isvideo || Story.CurrentNode is not { } node)
            return;

        // The time is read before the skip changes it; 12.3456 is sent as "12.346".
        UmengManager.Instance.GetVideoData(node.VedioRes, video.Time.ToString("0.###", CultureInfo.InvariantCulture));
        // This only moves the clip to its end; FollowVideo then finds it over and ends it in the
        // usual way.
        video.SkipToEnd();
    }

    private void ArmVideo(SummaryInfo node)
    {
        currentSubtitle = 0;
        SubtitleManager.Instance.currentSubtitle(node.VedioRes);
        ArmWithoutSkip(Pending.BeginVideo);
    }

    private void PlayVideo(SummaryInfo node)
    {
        Story.isChoices = false;
        Log.Info("执行");
        Log.Info($"{isEnd}");
        Fade.Through(() =>
        {
            // The fade calls back later, when this screen may be gone.
            if (!Exists)
                return;

            videoParent.Active = true;
            VideoPlay(node.VedioRes);
            Log.Info("播放");
        });
    }

    private void FollowVideo()
    {
        if (video.IsOver())
            EndVideo();
        else if (video.Time > 0)
            ShowSubtitle();
    }

    private void EndVideo()
    {
        videoParent.Active = false;
        video.Clip = null;
        // Plot, called below, has to find the successor as the current node and the video marked
        // as over.
        if (Story.CurrentNode is { } node)
            MoveOn(node);
        isvideo = false;
        Story.isChoices = true;
        Plot();
    }

    private void ShowSubtitle()
    {
        var subtitles = SubtitleManager.Instance;
        if (currentSubtitle >= subtitles.subtitleList.Count
            || subtitles.GetData(subtitles.subtitleList[currentSubtitle]) is not { } line)
        {
            return;
        }

        // One call takes one step. With subtitles at 1 to 2 and 2 to 3 seconds, a call at 2.1
        // clears the first and advances; the next call shows the second.
        if (video.Time > line.EndTime)
        {
            plotPanelView.videoText.Value = "";
            currentSubtitle++;
        }
        else if (video.Time > line.BeginTime)
        {
            plotPanelView.videoText.Value = line.Text;
        }
    }
}

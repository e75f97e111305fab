/*
 * Plays the shipped music and videos through a test player and measures what comes out. Heard
 * pulls samples from the mixer, and Seen moves a video to a frame and captures the screen. The
 * tests compare these results with limits or with each other, and the last one adds up the size of
 * the content folder.
 */
namespace LastSeen.Tests;

public class ShippedMediaTests
{
    /// <summary>
    /// Samples of the channels are interleaved, so one second takes this many array entries.
    /// </summary>
    private const int SamplesPerSecond = Mixer.SampleRate * Mixer.Channels;
    private const long MostContentBytes = 60_000_000;

    [Theory]
    [InlineData("background")]
    [InlineData("Music/calm")]
    [InlineData("Music/curious")]
    [InlineData("Music/tense")]
    [InlineData("Music/tender")]
    [InlineData("Music/playful")]
    [InlineData("Music/night")]
    [InlineData("Music/reveal")]
    public void Music_loops_without_a_click_or_a_gap(string name)
    {
        using var player = Showing.Layout(
            $"""<SoundSource Name="Music" Clip="Audios/{name}" Loop="true" />""", out var root);
        var music = root.Get<SoundSource>();
        player.Stage.Mixer.HasListener = true;
        // Starting 5 ms before the end and mixing 10 ms puts the loop's seam in the middle of what
        // is heard.
        music.Play(music.Clip!.Duration - 0.005);

        // Keeps one channel, since neighbours in the interleaved array belong to different
        // channels and would show false jumps.
        var left = Heard(player, 0.01).Where((_, index) => index % Mixer.Channels == 0).ToArray();

        Assert.InRange(left.Zip(left.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.008f);
        // A stretch of 100 samples that stays near zero counts as a gap. The last chunk is left
        // out because it may be short.
        Assert.All(left.Chunk(100).SkipLast(1), stretch => Assert.True(stretch.Max(Math.Abs) > 0.0005f));
    }

    [Theory]
    [InlineData("video_90101", 19)]
    [InlineData("video_90105", 19)]
    [InlineData("video_60101", 15)]
    [InlineData("video_60301", 11)]
    [InlineData("video_90102", 15)]
    [InlineData("advert", 6)]
    public void A_video_keeps_its_rate_has_sound_and_shows_the_same_after_a_seek(string name, int seconds)
    {
        using var player = Showing.Layout($"""<VideoPlayer Name="Video" Clip="Vedio/{name}" />""", out var root);
        var video = root.Get<VideoPlayer>();
        // The rate is 20 frames a second, so 19 seconds must give 380 frames.
        Assert.Equal((seconds, seconds * 20), (video.Clip!.Duration, video.FrameCount));

        player.Stage.Mixer.HasListener = true;
        var shown = video.FrameCount * 7 / 10 + 3;
        var sought = Seen(player, video, shown);
        player.Screenshots(name);
        // Walks from eight frames before up to the frame itself. With 380 frames, shown is 380 * 7
        // / 10 + 3 = 269, and the steps run from 261 to 269.
        var stepped = Enumerable.Range(-8, 9).Select(step => Seen(player, video, shown + step)).ToList();

        Assert.Equal(sought, stepped[^1]);
        // Shows that the picture changes within these frames; a still picture would make the
        // comparison above pass for nothing.
        Assert.NotEqual(sought, stepped[0]);
        video.Play();
        // The lower bound proves that there is sound, the upper one that it stays clear of full
        // scale.
        Assert.InRange(Heard(player, 0.5).Max(), 0.01f, 0.9f);
    }

    [Fact]
    public void Music_gives_way_to_a_video_and_comes_back()
    {
        using var player = Showing.Layout("""
            <Object Name="Both">
              <SoundSource Name="Music" Clip="Audios/background" Loop="true" />
              <VideoPlayer Name="Video" Clip="Vedio/advert" />
            </Object>
            """, out var root);
        player.Stage.Mixer.HasListener = true;
        root.Find<SoundSource>("Music").Play();

        // The video's own sound does not reach the mixer, so that only the music is heard.
        player.Stage.Mixer.HasListener = false;
        root.Find<VideoPlayer>("Video").Play();

        Assert.Equal(0, Heard(player.Waits(1), 1).Max());
        // The advert lasts 6 seconds, so by now the waits have gone past its end.
        Assert.True(Heard(player.Waits(6), 1).Max() > 0.05f);
    }

    [Fact]
    public void Everything_that_ships_the_font_included_stays_under_sixty_megabytes()
    {
        var files = Directory.GetFiles(ShippedTables.Content, "*", SearchOption.AllDirectories);
        var bytes = files.Sum(file => new FileInfo(file).Length);

        Assert.True(bytes < MostContentBytes, $"content/ holds {bytes:N0} bytes");
        // Makes sure that the font was counted in the total.
        Assert.Contains(files, file => file.EndsWith(".ttf", StringComparison.Ordinal));
    }

    private static byte[] Seen(Player player, VideoPlayer video, long frame)
    {
        video.Frame = frame;
        player.Steps();
        return Screen.Capture(Screen.Bounds, 0.2f);
    }

    private static float[] Heard(Player player, double seconds)
    {
        var samples = new float[(int)(seconds * SamplesPerSecond)];
        player.Stage.Mixer.Mix(samples);
        return samples;
    }
}

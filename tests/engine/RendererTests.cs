/*
 * Checks what the renderer draws, when it asks for a new picture and how it shares out picture
 * memory and workers. RendererTests compares captures or single pixels of small layouts.
 * PictureWorkerTests blocks the workers first, so that a draw or a close that waited for a picture
 * would show as lost time or a wrong pixel. Its tests must set the returned event in a finally
 * block, or the workers stay blocked for the tests that follow.
 */
using System.Diagnostics;
using System.Reflection;

namespace LastSeen.Tests;

public class RendererTests
{
    /// <summary>
    /// The red cover is opaque and hides the text. The blue image lies on top, fills only its left
    /// half and lets half of the red through.
    /// </summary>
    private const string Layers = """
        <Object Name="root">
          <Text Name="under" Value="under" />
          <Image Name="cover" Color="#ff0000" />
          <Image Name="half" Size="200" Color="#0000ff" FillAmount="0.5"><AlphaGroup Alpha="0.5" /></Image>
        </Object>
        """;

    [Fact]
    public void Only_a_change_that_can_be_seen_calls_for_a_new_picture()
    {
        using var player = Showing.Layout(Layers, out var root);
        var renderer = player.Stage.Renderer;
        Assert.True(renderer.Refresh());

        // The text changes behind an opaque cover, so no new picture is due. Once the cover is at
        // 0.9 the same kind of change shows through and counts.
        root.Find<Text>("under").Value = "changed";
        Assert.False(player.Steps().Stage.Renderer.Refresh());

        root.Find<Image>("cover").MaterialAlpha = 0.9f;
        Assert.True(renderer.Refresh());
        root.Find<Text>("under").Value = "changed again";
        Assert.True(renderer.Refresh());
        // Nothing changed since the call before, which has already taken note of the text.
        Assert.False(renderer.Refresh());
    }

    [Fact]
    public void The_screen_is_drawn_to_fit_with_bars_beside_it()
    {
        using var player = Showing.Layout(Layers, out _);
        using var display = new RasterDisplay();
        player.Stage.Renderer.Refresh();

        display.Draw(player.Stage.Renderer, 400, 406);

        // Column 100 lies in the bar at the left. Columns 210 and 190 lie on either side of the
        // centre, 200: plain red on the right, and on the left blue at half strength over red,
        // which gives about 127 in both channels. Green is left out of the range check, as it
        // stays near 0.
        Assert.Equal([0, 0, 0], BlueGreenRed(100));
        Assert.Equal([0, 0, 255], BlueGreenRed(210));
        Assert.All(BlueGreenRed(190).Where((_, channel) => channel != 1), value => Assert.InRange(value, 126, 129));

        // Row 203 is the middle of 406 rows. A pixel takes four bytes, of which the first three
        // are read in the order blue, green, red.
        byte[] BlueGreenRed(int x) => display.Pixels.AsSpan((203 * 400 + x) * 4, 3).ToArray();
    }

    [Fact]
    public void A_graphic_that_fails_to_draw_is_reported_once_and_spares_the_others()
    {
        // A book whose pages are no images cannot draw a turning leaf.
        using var player = Showing.Layout("""
            <Object Name="root">
              <Object Name="Pages"><Object Name="1" /><Object Name="2" /></Object>
              <Book Name="Book" Pages="Pages" />
              <Image Name="cover" Size="100" Color="#ff0000" />
            </Object>
            """, out var root);
        // The picture from before the turn is the measure: while the book fails, everything else
        // must still look the same.
        var sound = Screen.Capture(Screen.Bounds, 0.1f);
        root.Find<Book>("Book").Turn(forward: true);

        player.SeesError("has no Image", when: () => Assert.Equal(sound, Screen.Capture(Screen.Bounds, 0.1f)));

        // This second capture stands outside SeesError, so it covers the draws after the failure
        // has been reported.
        Assert.Equal(sound, Screen.Capture(Screen.Bounds, 0.1f));
    }

    [Fact]
    public void A_picture_that_left_the_budget_is_made_again_when_it_comes_back()
    {
        // The budget holds only what is on the screen.
        var setup = Setup.Bare with { PictureMemory = 1 };
        using var player = Showing.Layout("""
            <Object Name="root">
              <Image Name="red" Size="400" Picture="Red" />
              <Image Name="blue" Size="400" Picture="Blue" Active="false" />
            </Object>
            """, out var root, setup.With("Red.svg", Square("#ff0000")).With("Blue.svg", Square("#0000ff")));
        var renderer = player.Stage.Renderer;
        var (red, blue) = (root.Find("red"), root.Find("blue"));
        var area = new Rect(-200, -200, 400, 400);
        var redShown = Screen.Capture(area, 0.25f);
        // With one square on the screen this is the cost of one picture. The same figure after the
        // swap shows that red made room for blue.
        var onePicture = renderer.PictureBytes;

        (red.Active, blue.Active) = (false, true);
        var blueShown = Screen.Capture(area, 0.25f);
        Assert.Equal(onePicture, renderer.PictureBytes);

        (red.Active, blue.Active) = (true, false);
        Assert.Equal(redShown, Screen.Capture(area, 0.25f));
        // Guards the comparison above: if both captures were blank or alike, equality would prove
        // nothing.
        Assert.NotEqual(blueShown, redShown);
    }

    [Fact]
    public void A_capture_reads_back_as_a_picture_and_a_damaged_one_does_not()
    {
        using var player = Showing.Layout(Layers, out _);

        var png = Screen.Capture(new Rect(-50, -20, 100, 40));

        Assert.Equal(new Vector2(100, 40), Picture.FromPng(png)!.Size);
        // The first half of the bytes still begins like a PNG, so null here shows that the whole
        // file is looked at and not just its start.
        Assert.Null(Picture.FromPng(png[..(png.Length / 2)]));
    }

    internal static string Square(string fill) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><rect width="8" height="8" fill="{fill}"/></svg>""";
}

/// <summary>These hold the workers that make pictures, which every other test shares.</summary>
[Collection(Alone.Name)]
public class PictureWorkerTests
{
    /// <summary>
    /// The event is set after five seconds at the latest, and freed is written before it. If
    /// Dispose waited for a blocked worker it could return only after that, and the check would
    /// find freed true.
    /// </summary>
    [Fact]
    public void Closing_waits_for_no_picture_that_is_still_being_made()
    {
        var busy = HoldPictureWorkers(out var player);
        try
        {
            var freed = false;
            _ = Task.Delay(TimeSpan.FromSeconds(5)).ContinueWith(
                _ =>
                {
                    Volatile.Write(ref freed, true);
                    busy.Set();
                },
                TaskScheduler.Default);
            var picture = Picture.FromSvg(RendererTests.Square("#000000"));

            // Asks for a picture that no worker is free to make, so that one is still outstanding
            // when the player closes.
            player.Stage.Renderer.Prepare(picture, new Vector2(400));
            player.Dispose();

            Assert.False(Volatile.Read(ref freed));
        }
        finally
        {
            busy.Set();
        }
    }

    [Fact]
    public void A_frame_that_caught_up_after_a_slow_step_does_not_wait_for_a_picture()
    {
        var busy = HoldPictureWorkers(out var player);
        try
        {
            using var display = new RasterDisplay();
            var stage = player.Stage;
            // The layout is created only after the workers are held, so its picture cannot be
            // ready by the time of the draws.
            Engine.Layout.Create("Subject", SceneObject.FindInScene("Canvas"));
            var drawings = new List<TimeSpan>();
            for (var frame = 0; frame < 5; frame++)
            {
                // The first step of the frame is slow; the one it catches up with is not.
                stage.Step();
                Thread.Sleep(20);
                stage.Step();
                stage.Renderer.Refresh();
                var began = Stopwatch.GetTimestamp();
                display.Draw(stage.Renderer, 400, 406);
                drawings.Add(Stopwatch.GetElapsedTime(began));
            }

            // A wait for the picture, which cannot come, would last 10 ms.
            Assert.InRange(drawings.Min().TotalMilliseconds, 0, 5);
            player.Dispose();
        }
        finally
        {
            busy.Set();
        }
    }

    [Fact]
    public void A_rehearsal_drawn_under_a_frame_takes_none_of_its_pictures_away()
    {
        // The budget holds only what is on the screen.
        var setup = (Setup.Bare with { PictureMemory = 1 })
            .With("Red.svg", RendererTests.Square("#ff0000")).With("Blue.svg", RendererTests.Square("#0000ff"));
        using var player = Showing.Layout("""<Image Name="red" Size="400" Picture="Red" />""", out _, setup);
        using var display = new RasterDisplay();
        var renderer = player.Steps(30).Stage.Renderer;
        // Draws until Refresh finds nothing new, so that red is made and on the display before the
        // workers are held. The limit of 100 keeps a picture that never settles from looping for
        // ever.
        for (var frame = 0; frame < 100 && renderer.Refresh(); frame++)
            display.Draw(renderer, 400, 406);
        var hidden = new SceneObject("Rehearsal") { Active = false };
        new SceneObject("Kind", hidden) { Size = new Vector2(100) }.Add<Image>().Picture = Resources.Load<Picture>("Blue");
        renderer.Rehearse(hidden);

        var busy = HoldPictureWorkers();
        try
        {
            // As a display whose device makes programs draws it, with nothing new to be made for the frame itself.
            var surface = typeof(Display).GetField("surface", BindingFlags.NonPublic | BindingFlags.Instance)!
                .GetValue(display)!;
            typeof(Renderer).GetMethod("Draw", BindingFlags.NonPublic | BindingFlags.Instance)!
                .Invoke(renderer, [surface, new Vector2(200, 203), Display.ScaleFor(new Vector2(400, 406)), true]);

            // The centre pixel must still be red. Had the rehearsed blue pushed red out of the
            // tiny budget, no worker would be free to make it again.
            Assert.Equal([0, 0, 255], display.Pixels.AsSpan((203 * 400 + 200) * 4, 3).ToArray());
        }
        finally
        {
            busy.Set();
        }
    }

    /// <summary>
    /// A bare stage whose picture, "Red", cannot be made until the event is set: every worker that makes pictures
    /// waits for it.
    /// </summary>
    private static ManualResetEventSlim HoldPictureWorkers(out Player player)
    {
        player = new Player(Setup.Bare.With("Red.svg", RendererTests.Square("#ff0000"))
            .With("Subject.xml", """<Image Name="red" Size="400" Picture="Red" />"""));
        Screen.Capture(Screen.Bounds, 0.1f);
        return HoldPictureWorkers();
    }

    /// <summary>
    /// Has every worker that makes pictures wait for the event. It is never disposed, as a worker may still be leaving
    /// it once it is set.
    /// </summary>
    private static ManualResetEventSlim HoldPictureWorkers()
    {
        var workers = (TaskScheduler)typeof(Stage).Assembly.GetType("LastSeen.Engine.PictureWork")!
            .GetField("Scheduler")!.GetValue(null)!;
        var busy = new ManualResetEventSlim();
        // One blocking task for each place the scheduler has. With one fewer, a worker would stay
        // free and could make the picture after all.
        for (var worker = 0; worker < workers.MaximumConcurrencyLevel; worker++)
            Task.Factory.StartNew(busy.Wait, CancellationToken.None, TaskCreationOptions.None, workers);
        return busy;
    }
}

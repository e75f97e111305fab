/*
 * Checks the life of scene objects and what hangs on it: hooks, timed steps, deferred destruction,
 * searches, new parents, tweens and sounds. Each test shows a small layout, acts on it and moves
 * time on through the player, where 30 steps make half a second. Order is checked through the
 * diary that Probe fills, and Probe.Read empties it, so that each check sees only what came after
 * the last one.
 */
namespace LastSeen.Tests;

public class SceneTests
{
    [Fact]
    public void Hooks_run_in_order_and_a_hidden_object_gets_none()
    {
        using var player = Showing.Layout("""<Probe Name="a"><Probe Name="b" Active="false" /></Probe>""", out var a);
        Assert.Equal("a created, a enabled", Probe.Read());

        player.Steps(2);
        Assert.Equal("a first run", Probe.Read());
        Assert.Null(SceneObject.FindInScene("b"));

        // Waking b runs its first two hooks at once, while Destroy only marks a: it still exists
        // until the next step, in which b even gets its first run.
        a.Find("b").Active = true;
        a.Destroy();
        Assert.Equal("b created, b enabled", Probe.Read());
        Assert.True(a.Exists);

        player.Steps();
        // The whole tree is disabled, parent first, before any of it is destroyed.
        Assert.Equal("b first run, a disabled, b disabled, a destroyed, b destroyed", Probe.Read());
        Assert.Null(Stage.Live<Probe>());
        // Latest still hands out a probe whose object is gone, whereas Live does not.
        Assert.False(Stage.Latest<Probe>()!.Object.Exists);
    }

    [Fact]
    public void A_timed_step_begins_at_once_waits_whole_frames_and_ends_with_its_name_or_its_owner()
    {
        using var player = Showing.Layout("""<Probe Name="a" />""", out var a);
        var (named, other) = (0, 0);
        // The first pass runs inside StartStep, hence one count each before any step. A wait of
        // zero seconds then lasts one step, so 29 steps bring the first counter to 30, and the
        // half-second one moves on only at the 30th.
        a.Get<Probe>().StartStep("Named", Count(() => named++, 0));
        a.Get<Probe>().StartStep(Count(() => other++, 0.5f));
        Assert.Equal((1, 1), (named, other));

        player.Steps(29);
        a.Get<Probe>().StopStep("Named");
        Assert.Equal((30, 1), (named, other));

        player.Steps();
        // Hiding ends the unnamed step and showing does not bring it back; otherwise two seconds
        // would add more passes to the 2.
        a.Active = false;
        a.Active = true;
        player.Waits(2);
        Assert.Equal((30, 2), (named, other));

        static IEnumerable<Wait> Count(Action count, float seconds)
        {
            while (true)
            {
                count();
                yield return Wait.Seconds(seconds);
            }
        }
    }

    /// <summary>
    /// As the first pass runs inside StartStep, the step is ended before that call has even
    /// returned. The wait it yields afterwards must not bring it back, so five steps leave the
    /// count at 1.
    /// </summary>
    [Theory]
    [InlineData("stop")]
    [InlineData("hide")]
    [InlineData("destroy")]
    public void A_timed_step_can_end_itself_from_inside_a_pass(string how)
    {
        using var player = Showing.Layout("""<Probe Name="a" />""", out var a);
        var passes = 0;
        a.Get<Probe>().StartStep("Own", Passes());

        player.Steps(5);

        Assert.Equal(1, passes);

        IEnumerable<Wait> Passes()
        {
            while (true)
            {
                passes++;
                switch (how)
                {
                    case "stop": a.Get<Probe>().StopStep("Own"); break;
                    case "hide": a.Active = false; break;
                    default: a.DestroyNow(); break;
                }

                yield return Wait.Frame;
            }
        }
    }

    [Fact]
    public void Nothing_wakes_below_an_object_that_is_being_destroyed()
    {
        using var player = Showing.Layout("""<Probe Name="a" />""", out var a);
        // Adds an active child with a probe of its own while a is being destroyed. If that child
        // woke, the diary would hold entries under the name late.
        a.Get<Probe>().Destroyed = () => new SceneObject("late", a).Add<Probe>();
        // Throws away the entries from the creation of a.
        Probe.Read();

        a.DestroyNow();
        player.Steps();

        Assert.Equal("a disabled, a destroyed", Probe.Read());
    }

    [Fact]
    public void A_failure_at_the_end_of_a_frame_ends_only_its_own_action()
    {
        using var player = Showing.Layout("""<Object Name="a" />""", out var a);
        // The failing action is queued before the destruction is asked for, so a can be gone only
        // if the frame went on past the exception.
        player.Stage.AtEndOfFrame(() => throw new IOException("disk full"));
        a.Destroy();

        player.SeesError("disk full");

        Assert.False(a.Exists);
    }

    [Fact]
    public void A_sound_that_began_before_the_device_opened_is_heard()
    {
        using var player = Showing.Layout(
            """<SoundSource Name="a" Clip="Audios/Success" PlayWhenShown="true" />""", out _);
        var samples = new float[Mixer.SampleRate];
        // The listener comes only after the step in which the sound began. Samples above 0.02 show
        // that it is heard all the same.
        player.Steps().Stage.Mixer.HasListener = true;

        player.Steps().Stage.Mixer.Mix(samples);

        Assert.InRange(samples.Max(), 0.02f, 1);
    }

    [Fact]
    public void A_search_finds_the_first_in_depth_order_and_allocates_nothing()
    {
        using var player = Showing.Layout("""
            <Object Name="root">
              <Object Name="a"><Object Name="deep"><Object Name="x" /></Object></Object>
              <Object Name="b"><Object Name="x"><Object Name="y" /></Object></Object>
              <Object Name="x" />
            </Object>
            """, out var root);
        var (a, b) = (root.Find("a"), root.Find("b"));
        // The nearest level wins over the order in the file: the x directly below root is found,
        // though the one below deep is written earlier.
        Assert.Same(root.Child(2), root.Find("x"));
        Assert.Same(a.Find("deep").Find("x"), a.Find("x"));
        // A path is matched as a whole. The nearest x has no y below it, so the search goes on to
        // the one in b.
        Assert.Same(b.Find("x/y"), root.Find("x/y"));
        Assert.Null(root.TryFind("x/z"));
        Assert.Null(root.TryChild("a//deep"));

        // An object that the data left without a name answers no empty part of a path, as it answers no name.
        a.Child(0).Name = null!;
        Assert.Null(a.TryChild(""));
        Assert.Null(root.TryFind("a/"));

        // Counts this thread only, so tests running beside it do not disturb the figure. One
        // search succeeds and one fails, since neither may allocate.
        var before = GC.GetAllocatedBytesForCurrentThread();
        root.TryFind("b/x/y");
        root.TryFind("nowhere/at/all");
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_new_parent_leaves_an_object_where_it_was()
    {
        using var player = Showing.Layout("""
            <Object Name="root">
              <Object Name="turned" Anchor="top left" Position="90,-40" Size="300,200" Scale="2" Rotation="30" />
              <Object Name="piece" Anchor="bottom right" Position="-50,70" Size="80,60" />
            </Object>
            """, out var root);
        var piece = root.Find("piece");

        piece.SetParent(root.Find("turned"));

        // The bounds must be those the piece had under root. Without a correction the new parent
        // would move it, double its size and tilt it by 30 degrees, which would also widen the box
        // around it.
        Assert.True(Vector2.Distance(new Vector2(245, -742), piece.ScreenBounds.Min) < 0.01f);
        Assert.True(Vector2.Distance(new Vector2(80, 60), piece.ScreenBounds.Size) < 0.01f);
    }

    [Fact]
    public void Tweens_land_exactly_loop_and_tell_when_their_object_is_gone()
    {
        using var player = Showing.Layout(
            """<Object Name="a" Size="10"><Object Name="b" Size="10" /></Object>""", out var a);
        var b = a.Child(0);
        a.MoveAnchored(new Vector2(100, 0), 0.5f).OnComplete(() => Probe.Diary.Add("landed"));
        // Two rounds of a quarter second go to 2 and back to 1, so the scale ends where it began,
        // together with the move.
        a.ScaleTo(2, 0.25f).Loop(2, yoyo: true);
        b.ShakePosition(0.4f, 20);
        b.ScaleTo(2, 5).OnComplete(() => Probe.Diary.Add("grown")).OnInterrupted(() => Probe.Diary.Add("cut short"));

        // One step short of half a second: the move has not landed yet, while the shake of 0.4
        // seconds is over and has put b back in its place.
        player.Steps(29);
        Assert.Equal("", Probe.Read());
        Assert.True(b.AnchoredPosition.Length() < 0.001f);

        b.DestroyNow();
        player.Waits(6);
        // The interruption comes after the landing although b was destroyed first, so it is told
        // as time goes on and not from inside DestroyNow.
        Assert.Equal("landed, cut short", Probe.Read());
        Assert.Equal((new Vector2(100, 0), Vector2.One), (a.AnchoredPosition, a.Scale));
    }

    [Fact]
    public void A_sound_takes_its_time_without_a_device_and_reaches_the_mixer_with_one()
    {
        using var player = Showing.Layout("""<SoundSource Name="a" Clip="Audios/Success" />""", out var a);
        var source = a.Get<SoundSource>();
        source.Play();
        player.Waits((float)source.Clip!.Duration - 0.1f);
        Assert.True(source.IsPlaying);
        player.Waits(0.2f);
        Assert.False(source.IsPlaying);

        player.Stage.Mixer.HasListener = true;
        var samples = new float[(int)(source.Clip.Duration * Mixer.SampleRate) * Mixer.Channels];
        source.Loop = true;
        source.Play();
        player.Stage.Mixer.Mix(samples);
        // The peak is kept because the same buffer is filled again at half volume. The sound
        // loops, so the second round is not silent.
        var firstRound = samples.Max();
        source.Volume = 0.5f;
        player.Steps().Stage.Mixer.Mix(samples);

        Assert.InRange(firstRound, 0.02f, 1);
        Assert.InRange(samples.Max() / firstRound, 0.45f, 0.7f);
    }

    [Fact]
    public void A_paused_sound_goes_on_where_it_stopped_and_one_on_the_stage_is_out_of_hearing()
    {
        using var player = Showing.Layout("""<SoundSource Name="a" Clip="Audios/background" />""", out var a);
        var source = a.Get<SoundSource>();
        source.Play();
        player.Waits(0.5f);

        source.Pause();
        player.Waits(1);
        Assert.False(source.IsPlaying);
        source.Resume();
        player.Waits(0.5f);

        Assert.True(source.IsPlaying);
        // Half a second before the pause and half after it make 1; had the pause counted, it would
        // be 2.
        Assert.Equal(1, source.Time, 0.05);

        a.Depth = -10;
        source.SpatialBlend = 1;
        // At depth -10 a fully spatial sound is at full loudness, and at depth 0, where the stage
        // lies, it is silent.
        var atTheListener = source.Loudness;
        a.Depth = 0;
        Assert.Equal((1, 0), (atTheListener, source.Loudness));
    }
}

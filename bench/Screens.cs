/*
 * Drives a player through the main screens and sets frame times, allocation, save time and idle
 * processor use against limits. Each measurement takes the window from its caller, builds its own
 * Viewer from a Setup and disposes of it at the end. Actions on the player directly only prepare
 * the scene; those played through Viewer.Watch return the costs of their own frames. Still is
 * different: it hands the stage to a GameLoop and measures processor time instead of frames.
 */
namespace LastSeen.Bench;

/// <summary>What the main screens cost, on the shipped content.</summary>
internal static class Screens
{
    private const int WatchedSeconds = 15;
    private const int FirstMessage = 700001;
    private const int Z = 100;

    public static void Frames(GameWindow window)
    {
        using var viewer = new Viewer(window, WithHistory(20));
        var player = viewer.Player;
        Measure(viewer, "Home", Idles);

        player.OpensWardrobe().ChoosesAppearance();
        Measure(viewer, "Wardrobe", Idles);

        player.Taps("backButton").ReachesHome().OpensPhone().OpensChatWith("Z");
        Measure(viewer, "Chat, scrolling", ScrollsToAndFro, steady: false);

        // Frames are measured only once two RigModel graphics are visible, so the figure does not
        // include the lines read on the way there.
        player.PutsPhoneAway().StartsChapter(602).Chooses(0)
            .ReadsUntil(() => player.Stage.Renderer.VisibleGraphics().OfType<RigModel>().Count() == 2);
        Measure(viewer, "Story, two on stage", Idles);

        static void Idles(Player player) => player.Waits(WatchedSeconds);
    }

    /// <summary>Opens every screen that a player can reach without moving the story on, each for the first time.</summary>
    public static void FirstVisits(GameWindow window)
    {
        using var viewer = new Viewer(window, new Setup().Returning());
        var frames = viewer.Watch(player => player.Tours());
        Report.Figure("Longest frame on a first visit to every screen", frames.Max(f => f.Whole), "ms", Report.FrameBudget);
    }

    /// <summary>The second round of every screen, once the picture budget has let go of what the first one showed.</summary>
    public static void Returns(GameWindow window)
    {
        using var viewer = new Viewer(window, new Setup().Returning());
        viewer.Player.Tours();
        // Watch empties the list of frames first, so the tour above, played outside it, leaves no
        // cost in this figure.
        var frames = viewer.Watch(player => player.Tours());
        Report.Figure("Longest frame on a return to every screen", frames.Max(f => f.Whole), "ms", Report.FrameBudget);
    }

    public static void LongHistory(GameWindow window)
    {
        using var viewer = new Viewer(window, WithHistory(10_000));
        viewer.Player.OpensPhone().TurnsPage("MessageButton");
        // Only the tap on the chat is watched. The phone and its list of messages are already open
        // by then.
        var opening = viewer.Watch(player => player.TurnsPage("MessageContent/Z"));

        Report.Figure("Opening a chat of 10,000 lines", opening.Max(frame => frame.Whole), "ms", 50);
        Measure(viewer, "Chat of 10,000 lines, scrolling", ScrollsToAndFro, steady: false);
    }

    public static void SaveWithOutfits(GameWindow window)
    {
        using var viewer = new Viewer(window, new Setup().Returning());
        viewer.Player.OpensWardrobe().ChoosesAppearance().Taps("CameraButton").WaitsOutFade().Taps("ChangeClothesButton");
        var slots = viewer.Player.Waits(1).Stage.Root.Find("ChangeClothesContent");
        // ToList settles the three slots before the first tap, so changes to the children during
        // the taps cannot upset the loop.
        foreach (var slot in slots.Children.Take(3).ToList())
            viewer.Player.Taps(slot).Waits(1);
        viewer.Player.WaitsUntil(() => SaveGame.Record.AllClothesDataList.Count == 3);

        // This sequence is lazy: the saves happen while Max reads it, and reading it a second time
        // would write thirty more.
        var saves = Enumerable.Range(0, 30).Select(_ =>
        {
            SaveGame.Record.Strength++;
            // One save costs the call to Write plus the update time of the frames that follow it.
            // Drawing is left out.
            return Report.Milliseconds(SaveGame.Write) + viewer.Watch(player => player.Steps()).Sum(frame => frame.Update);
        });
        Report.Figure("A save with three outfit files, slowest of 30", saves.Max(), "ms", 5);
    }

    /// <summary>
    /// The task must be started before the loop runs, because it is the task that closes the loop:
    /// 5 seconds of settling, 10 measured, then Close. The processor time is that of the whole
    /// process on all its threads, so 0.3 seconds spent in the 10 watched gives 3%, which is just
    /// the limit.
    /// </summary>
    public static void Still(GameWindow window)
    {
        var watched = TimeSpan.FromSeconds(10);
        using var viewer = new Viewer(window, new Setup().Returning());
        var stage = viewer.Player.OpensPhone().Waits(3).Stage;
        var loop = new GameLoop(stage, window);
        var spent = Task.Run(async () =>
        {
            // The compiler is still at work on the hot methods for the first moments.
            await Task.Delay(watched / 2);
            var before = Environment.CpuUsage.TotalTime;
            await Task.Delay(watched);
            loop.Close();
            return Environment.CpuUsage.TotalTime - before;
        });
        loop.Run();
        Report.Figure("A still screen, of one core", 100 * spent.Result / watched, "%", 3);
    }

    /// <summary>
    /// Plays the same actions twice and keeps only the second run, so that loading and first-time
    /// compiling weigh less on the figures. Of 900 frames, the 99th percentile takes index 890 of
    /// the sorted costs, so nine slower frames may go unseen. With steady set to false, allocation
    /// is not reported.
    /// </summary>
    private static void Measure(Viewer viewer, string screen, Action<Player> play, bool steady = true)
    {
        play(viewer.Player);
        var frames = viewer.Watch(play);
        Report.Figure($"{screen}: update, 99th percentile", frames.Select(f => f.Update).Percentile(0.99), "ms", 0.5);
        Report.Figure($"{screen}: drawing, 99th percentile", frames.Select(f => f.Drawing).Percentile(0.99), "ms", 8);
        if (steady)
            Report.Figure($"{screen}: allocated in a frame", frames.Select(f => (double)f.Allocated).Percentile(0.99), "bytes", 0);
    }

    private static void ScrollsToAndFro(Player player)
    {
        for (var round = 0; round < WatchedSeconds; round++)
        {
            // Even rounds drag from 400 to -400 and odd rounds back again, one second each, so the
            // scrolling lasts as long as the idle watching does.
            var from = new Vector2(0, round % 2 == 0 ? 400 : -400);
            player.Drags(from, -from, seconds: 1);
        }
    }

    /// <summary>A player whose chat with Z has this many lines.</summary>
    private static Setup WithHistory(int lines) => new Setup().Returning(save => save.myMessage =
    [
        new MsgCharacterInfo
        {
            // The lines repeat twelve message IDs and alternate between PersonID 0 and 1: the line
            // at index 13 has ID 700002 and PersonID 1.
            PersonName = "Z",
            PersonID = Z,
            plotMsgInfos = [.. Enumerable.Range(0, lines).Select(i => new ChatMessage { ID = FirstMessage + i % 12, PersonID = i % 2 })],
        },
    ]);
}

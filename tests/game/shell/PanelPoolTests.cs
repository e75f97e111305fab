/*
 * Checks how panels are opened, hidden, destroyed and moved, through Panels, UIManage and
 * AnimeManager. Two panels get bare layouts of a single object, so the tests deal with the pool
 * and the transitions and not with real screens. Panels opened by identifier and those opened by
 * name are held in separate places, and both ways are covered. Slides and fades take game time, so
 * the order of the waits decides what each assertion sees.
 */
using LastSeen.Game;

namespace LastSeen.Tests;

public sealed class PanelPoolTests : IDisposable
{
    private const EnumScene First = EnumScene.SETUP;
    private const EnumScene Second = EnumScene.INPUTNAME;

    /// <summary>
    /// xUnit creates the class anew for each test, so every test has its own game and pool, which
    /// Dispose then ends.
    /// </summary>
    private readonly Player player = new(new Setup()
        .With("Panel/SetUpPanel.xml", """<Object Name="First" />""")
        .With("Panel/InputNamePanel.xml", """<Object Name="Second" />"""));

    private static AnimeManager Transitions => AnimeManager.GetInstance();

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_hidden_panel_comes_back_on_top_and_a_destroyed_one_is_made_anew()
    {
        var first = Panels.Open(First)!;
        var second = Panels.Open(Second)!;
        // Moves the panel away, so the later check for zero shows that reopening puts it back in
        // place.
        first.LocalPosition = new Vector2(90, 90);
        Panels.Hide(First);
        Assert.True(Panels.IsPooled(First) && !first.Active);

        Assert.Same(first, Panels.Open(First));
        Assert.True(first.Active && first.SiblingIndex > second.SiblingIndex && first.LocalPosition == Vector2.Zero);

        first.Name = "Renamed";
        Panels.Close(First);
        // Destroys the object without telling the pool, which must notice that and not report or
        // hand out a dead panel.
        second.DestroyNow();
        Assert.False(first.Exists || Panels.IsPooled(Second));
        Assert.True(Panels.Open(First)!.Exists && Panels.Open(Second)!.Exists);
    }

    [Fact]
    public void An_identifier_without_a_layout_opens_nothing()
    {
        // The callback fails the test if it runs, so an identifier without a layout must end
        // without reporting success.
        UIManage.GetIstance().ShowPanelNew(EnumScene.LOADGAME, CallBack: () => Assert.Fail("Nothing was opened."));

        Assert.False(Panels.IsPooled(EnumScene.LOADGAME));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_slide_releases_the_lock_when_it_lands_or_its_panel_is_destroyed(bool destroyed)
    {
        // The test takes the lock itself, as a button press would, and leaves its release to the
        // slide.
        Assert.True(EventTriggerListener.TryLock());
        var panel = Panels.Open(First, Transitions.SliderPanelToLeft)!;
        // The slide begins one screen width to the right.
        Assert.Equal(Screen.Width, panel.LocalPosition.X);

        player.Waits(0.2f);
        Assert.False(EventTriggerListener.TryLock());
        if (destroyed)
            Panels.Close(First);
        // Together with the 0.2 seconds before, 0.51 seconds have passed. The lock must be free by
        // then, even if the panel was destroyed on the way and never landed.
        player.Waits(0.31f);

        Assert.False(EventTriggerListener.ButtonLock);
    }

    [Fact]
    public void A_slide_out_closes_its_own_panel_whatever_else_has_begun_to_move()
    {
        Transitions.SliderPanelToRight(Panels.Open(First)!);
        player.Waits(0.2f);
        // Starts a second slide while the first is under way. When the first ends it must close
        // its own panel, not the one that moved last.
        Transitions.SliderPanelToUp(Panels.Open(Second)!);
        player.Waits(1);

        Assert.Equal((false, true), (Panels.IsPooled(First), Panels.IsPooled(Second)));
    }

    [Fact]
    public void An_open_by_name_can_wait_for_the_older_fade()
    {
        var pool = UIManage.GetIstance();
        var opened = false;

        Transitions.StartFade(isBlack: true);
        // The true asks the opening to wait for the fade. It has not happened after 2 seconds and
        // must follow within 3 more.
        pool.StartStep(pool.ShowPanel("SetUpPanel", null, UIManage.CommonLayer, true, null, () => opened = true));
        player.Waits(2);
        Assert.False(opened);
        player.WaitsUntil(() => opened, seconds: 3);
    }

    [Fact]
    public void A_panel_opened_by_name_is_held_beside_the_pool()
    {
        var pool = UIManage.GetIstance();
        var opened = false;

        // With false there is no waiting for a fade, so one second is enough.
        pool.StartStep(
            pool.ShowPanel("SetUpPanel", nameof(UiChange), UIManage.TopLayer, false, null, () => opened = true));
        player.WaitsUntil(() => opened, seconds: 1);
        var panel = pool.PanelGbDic["SetUpPanel"];
        Assert.True(panel.Parent == GameEntrance.Instance.CanvasTop && !Panels.IsPooled(First));

        pool.ClosePanel("SetUpPanel", isDestroy: false);
        // Naming the same component again must bring back the hidden panel without attaching a
        // second UiChange.
        pool.ShowPanelNew("SetUpPanel", nameof(UiChange), UIManage.CommonLayer);
        Assert.True(panel.Active);
        Assert.Single(panel.ComponentsInTree<UiChange>());

        pool.ClosePanel("SetUpPanel", isDestroy: true);
        // The destruction is given a frame to take effect before the object is checked.
        player.Steps();
        Assert.False(panel.Exists);
    }
}

/*
 * Checks the timing and clean-up of passing effects: fades, toasts, masks, the fracture animation
 * and the tips panel. Many of the tests overlap two effects of one kind and make sure that the end
 * of the first does not take the second with it. The waits are chosen around moments in each
 * effect's run, so changing a duration there means working them out again here.
 */
using LastSeen.Game;

namespace LastSeen.Tests;

public sealed class EffectTests : IDisposable
{
    /// <summary>
    /// Every test gets a new instance of the class and so its own launched game, which Dispose
    /// closes afterwards.
    /// </summary>
    private readonly Player player = new Setup().Returning().Launched();

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_fade_keeps_taps_and_runs_the_latest_request_at_full_black()
    {
        var calls = new List<(string, float)>();
        Fade.Through(() => calls.Add(("replaced", 0)));
        player.Waits(0.4f);
        Fade.Through(() => calls.Add(("latest", Stage.Require<FadeInOutPanel_1>().BackImage.MaterialAlpha)));

        // This is 0.75 s after the first request, and nothing may have run. By 1.85 s the latest
        // callback has run once, at alpha 1, and taps are still blocked; by 2.05 s they get
        // through.
        player.Waits(0.35f);
        Assert.Empty(calls);
        player.Waits(1.1f);
        Assert.Equal([("latest", 1)], calls);
        Assert.False(player.CanTap("ShopButton"));
        Assert.True(player.Waits(0.2f).CanTap("ShopButton"));
    }

    [Theory]
    [InlineData(0.9f)]
    [InlineData(1.8f)]
    public void A_request_that_misses_the_black_moment_gets_the_next_one(float askedAt)
    {
        float? alpha = null;
        Fade.Through(() => { });
        player.Waits(askedAt);

        // Recording the alpha inside the callback shows that a late request waits for full black
        // and is not run at whatever shade the fade has reached.
        Fade.Through(() => alpha = Stage.Require<FadeInOutPanel_1>().BackImage.MaterialAlpha);
        player.WaitsOutFade();

        Assert.Equal(1, alpha);
    }

    [Fact]
    public void A_fade_outside_the_pool_removes_only_itself()
    {
        // Made straight from the prefab, this fade is unknown to the pool and one second ahead. It
        // ends while the pooled one is still running, and removing by panel name would take the
        // wrong one.
        var stray = Prefabs.Create(EnumScene.FADEINOUT);
        player.Waits(1);
        Fade.Through(() => { });

        player.Waits(1.2f);

        Assert.False(stray?.Exists);
        Assert.True(Panels.IsPooled(EnumScene.FADEINOUT));
    }

    [Fact]
    public void Each_toast_removes_only_itself()
    {
        Toasts.Energy(30);
        var energyToast = Stage.Require<PageTips>();
        player.Sees("Energy   X30").Waits(2);
        Toasts.Show("Saved");

        // The energy toast is now 2.7 s old and gone, while "Saved" has been up for 0.7 s and must
        // remain until its own time is over.
        player.Waits(0.7f);

        Assert.False(energyToast.Exists);
        Assert.True(player.CanSee("Saved"));
        player.Waits(2);
        Assert.False(Panels.IsPooled(EnumScene.PAGETIPS));
    }

    [Fact]
    public void A_decision_keeps_its_mask_even_while_the_last_one_leaves_and_lets_taps_through()
    {
        Mask.Flash(MaskKind.Success);
        player.Waits(1);
        Mask.Show(MaskKind.Crux);

        // Three seconds are enough for the earlier flash to leave; the decision's mask must still
        // be at full scale and let taps through.
        player.Waits(3);

        Assert.Equal(Vector2.One, MaskPanelView.Instance?.MaskImage.Object.Scale);
        Assert.True(player.CanTap("ShopButton"));
        // A flash replaces the lasting mask and then removes itself, so the panel is gone within
        // 1.6 s.
        Mask.Flash(MaskKind.Fail);
        player.WaitsUntil(() => !Panels.IsPooled(EnumScene.MASKPANEL), seconds: 1.6f);
    }

    [Fact]
    public void The_fracture_closes_after_its_last_picture()
    {
        var book = Panels.Open<SpritePlay>(EnumScene.FRACTUREPANEL);

        player.WaitsUntil(() => !Panels.IsPooled(EnumScene.FRACTUREPANEL), seconds: 1);

        Assert.Same(book?.animationSprites[^1], book?.image?.Picture);
    }

    /// <summary>
    /// With a countdown of 2 the panel confirms by itself, unless Cancel comes first. A tap on
    /// Confirm must not be followed by a second confirmation when the time runs out, and a
    /// countdown of 0 never confirms.
    /// </summary>
    [Theory]
    [InlineData(2, null, 1)]
    [InlineData(2, "Cancel", 0)]
    [InlineData(2, "Confirm(1)", 1)]
    [InlineData(0, null, 0)]
    public void The_tips_panel_confirms_once_by_tap_or_countdown(float countdown, string? tap, int expected)
    {
        var confirmations = 0;
        UIManage.GetIstance().ShowPanelNew(nameof(TipsPanel), null, UIManage.TopLayer);
        Stage.Require<TipsPanel>().SetTips("Sure?", () => confirmations++, countdown, isShowCanleBtn: true);

        if (tap is not null)
            player.Taps(tap);
        player.Waits(3);

        // The panel may still be visible only in the case without a countdown, where nothing has
        // closed it.
        Assert.Equal((expected, countdown == 0), (confirmations, player.CanSee("Sure?")));
    }
}

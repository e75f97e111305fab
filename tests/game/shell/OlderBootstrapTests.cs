/*
 * Checks the older ways into the game, the GameManager bootstrap and the fixed opener methods of
 * UIManage, in a game that is already running. The first test goes from the loading screen to the
 * phone, and the second opens, hides and reopens one panel after another in a shared pool.
 */
using LastSeen.Game;

namespace LastSeen.Tests;

public class OlderBootstrapTests
{
    [Fact]
    public void It_leads_through_the_loading_screen_to_the_home_screen()
    {
        using var player = new Setup().Returning().Launched();
        // Removes the home screen made by the launch, so the button tapped below must belong to
        // the one that the bootstrap builds.
        Panels.Close(EnumScene.HOMEPAGE);

        new SceneObject("Bootstrap").Add<GameManager>();

        player.Sees("0%").Taps("MobiPhonelButton", seconds: 30);
        Assert.True(Panels.IsPooled(EnumScene.MOBILEPHONE));
    }

    [Fact]
    public void Each_fixed_opener_makes_its_panel_once_and_brings_it_back()
    {
        using var player = new Setup().Returning().Launched();
        var pool = UIManage.GetIstance();
        Action[] openers =
        [
            pool.InitMainPanel, pool.InitSignInPanel, pool.InitShopPanel, pool.InitMobilPanel, pool.InitMessagePanel,
            pool.InitMessageChildPanel, pool.InitPersonalfilePanel, pool.InitPersonalHomePagePanel,
            pool.InitPersonalHomePageChildPanel, pool.InitSearchPanel,
        ];

        foreach (var open in openers)
        {
            open();
            player.Waits(1);
            // The panel just made is taken to be the last entry, which holds as long as openers
            // only add to the dictionary and nothing is removed during the loop.
            var (name, panel) = pool.PanelGbDic.Last();
            pool.ClosePanel(name, isDestroy: false);
            open();
            Assert.True(panel.Active, name);
        }

        // One entry for each opener shows that the second call reused the hidden panel.
        Assert.Equal(openers.Length, pool.PanelGbDic.Count);
    }
}

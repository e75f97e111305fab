using ClientFrame.Enums;
using LastSeen.Game;

namespace LastSeen.Tests;

/// <summary>Moves on the way to the home screen, and on it.</summary>
public static class HomeMoves
{
    /// <summary>Leaves one tutorial of a returning player still to do.</summary>
    public static Setup WithTutorial(this Setup setup, EnumGuidType guide) =>
        setup.WithStored($"_GuidanceCompleted_{(int)guide}", 0);

    /// <summary>Waits until the home screen is built and neither the loading screen nor a fade covers it.</summary>
    public static Player ReachesHome(this Player player) => player.FinishesLoading().WaitsOutFade();

    public static Player WaitsOutFade(this Player player) =>
        player.WaitsUntil(() => !Panels.IsPooled(EnumScene.FADEINOUT));

    /// <summary>A new player's first moves: skips the opening video and confirms a name.</summary>
    public static Player GivesName(this Player player, string name)
    {
        player.FinishesLoading().Steps(2);
        if (!Panels.IsPooled(EnumScene.INPUTNAME))
            player.Taps("LoadPanel/CrossButton");
        return player.Taps("nameInputField").Types(name).Taps("SureName")
            .WaitsUntil(() => !Panels.IsPooled(EnumScene.INPUTNAME));
    }

    /// <summary>Continues the main story from the first save slot that the home screen offers.</summary>
    public static Player Continues(this Player player) => player.ReachesHome().Taps("LoadButton")
        .Taps(player.Stage.Root.ComponentsInTree<SlotItem>().First(slot => slot.Object.ActiveInScene).Object)
        .Taps("StartButton");

    /// <summary>Scrolls a chapter's card into view and taps it.</summary>
    public static Player TapsCase(this Player player, int chapter)
    {
        player.ReachesHome();
        var home = MainPanelView.Instance ?? throw player.Failure("The home screen is not there.");
        var card = home.NPCprogress[chapter].Find("PersonFileMainButton");
        for (var turns = 0; turns < home.TouxiangNum.Count && player.PointOn(card) is null; turns++)
            player.Scrolls(new Vector2(0, card.WorldPosition.Y), notches: -Math.Sign(card.WorldPosition.X));
        return player.Taps(card);
    }
}

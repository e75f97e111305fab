using LastSeen.Game;

namespace LastSeen.Tests;

/// <summary>Moves on the panels around the story screen.</summary>
public static class OverlayMoves
{
    private const int MostTapsForAThought = 40;

    /// <summary>Waits for a thought, taps through all its pages and waits until the overlay has gone.</summary>
    public static Player ReadsThought(this Player player)
    {
        player.WaitsUntil(() => KeyWordPanel.Instacne is { OSWord.Active: true }, what: "a thought");
        var overlay = KeyWordPanel.Instacne;
        for (var taps = 0; overlay is { Exists: true }; taps++)
        {
            if (taps == MostTapsForAThought)
                throw player.Failure("The thought does not end.");

            player.TapsAt(Vector2.Zero).Waits(0.2f);
        }

        return player;
    }

    /// <summary>On the open rewind panel: taps a scene and confirms.</summary>
    public static Player RewindsTo(this Player player, string scene) => player.Taps(scene).Taps("OkButton");

    /// <summary>From the story screen: opens the rewind panel, taps the scene at this place, counted from 0, and confirms.</summary>
    public static Player RewindsToScene(this Player player, int place)
    {
        player.PicksFromMenu("di_events").WaitsUntil(() => Panels.IsPooled(EnumScene.EVENTSPANEL));
        return player.Taps(Panels.Find(EnumScene.EVENTSPANEL)!.Find("Content").Child(place).Child(0)).Taps("OkButton");
    }

    public static Player ClosesDiary(this Player player) => player.Taps("CloseDiary");
}

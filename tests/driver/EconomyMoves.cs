using System.Text.Json.Nodes;
using LastSeen.Game;

namespace LastSeen.Tests;

/// <summary>How an advertisement goes. <see cref="Fails"/> needs a <see cref="Setup"/> that is offline.</summary>
public enum Advert
{
    Watched,
    ClosedEarly,
    Fails,
}

/// <summary>Moves that gain and spend energy.</summary>
public static class EconomyMoves
{
    /// <summary>Sees the advertisement that has just been asked for through to its outcome.</summary>
    public static Player SitsThrough(this Player player, Advert advert = Advert.Watched)
    {
        if (advert == Advert.ClosedEarly)
            player.Taps("CloseAdvert");
        return player.WaitsUntilClosed(EnumScene.LOADING_2);
    }

    /// <summary>Claims the day's energy on the open sign-in panel.</summary>
    public static Player SignsIn(this Player player) => player.Taps("ReceiveButton").WaitsUntilClosed(EnumScene.SIGNIN);

    /// <summary>Pays for a locked case on the home screen.</summary>
    public static Player UnlocksCase(this Player player, int chapter) => player.TapsCase(chapter).Taps("Comfirm");

    /// <summary>Taps a control, and goes on tapping where it was in every frame for some time.</summary>
    public static Player Hammers(this Player player, string control, float seconds)
    {
        player.Waits(1);
        var point = player.Stage.Root.ComponentsInTree<Button>()
            .Where(button => button.Object.Name == control)
            .Select(button => player.PointOn(button.Object))
            .FirstOrDefault() ?? throw player.Failure($"{control} cannot be tapped.");
        for (var end = player.Date.AddSeconds(seconds); player.Date < end;)
            player.TapsAt(point);
        return player;
    }

    public static Player WaitsUntilClosed(this Player player, EnumScene panel) =>
        player.WaitsUntil(() => !Panels.IsPooled(panel));

    /// <summary>The names of the statistics events about advertisements and energy, in the order sent.</summary>
    public static string EconomyEvents(this Player player) => player.EventsSent("AD", "Ad_", "Energy");

    /// <summary>The names of the statistics events that hold any of these marks, in the order sent.</summary>
    public static string EventsSent(this Player player, params string[] marks)
    {
        player.Stage.Writer.Drain();
        var file = Path.Combine(player.DataFolder, "statistics.jsonl");
        var names = File.ReadLines(file).Select(line => $"{JsonNode.Parse(line)?["event"]}");
        return string.Join(' ', names.Where(name => marks.Any(name.Contains)));
    }
}

using System.Runtime.CompilerServices;
using LastSeen.Game;

namespace LastSeen.Tests;

/// <summary>Moves on the story screen.</summary>
public static class StoryMoves
{
    private const float LongestRead = 300;

    /// <summary>A point of the story screen that no control ever lies on.</summary>
    private static readonly Vector2 FreeSpot = new(0, 400);

    /// <summary>Replaces a chapter's nodes, in both languages.</summary>
    public static Setup WithStory(this Setup setup, int chapter, params SummaryInfo[] nodes)
    {
        var table = $"Configs/Summarys/SummaryInfo{(Chapter.IsMainStory(chapter) ? chapter : chapter % 100):00}";
        return setup.WithTable(table, nodes).WithTable(table + "_English", nodes);
    }

    /// <summary>A shortcut past the home screen: enters a chapter where it was left, or at a node.</summary>
    public static Player StartsChapter(this Player player, int chapter, int? node = null)
    {
        player.Stage.MakeCurrent();
        ChapterStarter.Start(chapter, node);
        return player.Steps(2).WaitsForStory();
    }

    /// <summary>Waits until the story screen is there and neither a pan nor a fade hides it.</summary>
    public static Player WaitsForStory(this Player player) =>
        player.WaitsUntil(() => PlotPanelView.Instance is { IsPanning: false } && FadeInOutPanel_1.Instance is null);

    /// <summary>Waits until a tap would reach the story, and taps: one step.</summary>
    public static Player TapsStory(this Player player) =>
        player.WaitsUntil(() => ReachesStory(player), what: "the story to take a tap").TapsAt(FreeSpot);

    /// <summary>Completes the line, if it is still being typed.</summary>
    public static Player FinishesLine(this Player player) =>
        player.ReadsUntil(() => PlotManager.Instance is { isEnd: false });

    /// <summary>Completes the line, takes one step beyond it, and completes the line of that step too.</summary>
    public static Player ReadsOn(this Player player) => player.FinishesLine().TapsStory().FinishesLine();

    /// <summary>Taps through lines until this text is on the screen.</summary>
    public static Player ReadsUntil(this Player player, string text) =>
        player.ReadsUntil(() => player.CanSee(text), $"\"{text}\"");

    /// <summary>Taps through lines until a panel opens, such as the wardrobe, an ending or MOBILETIPS.</summary>
    public static Player ReadsUntil(this Player player, EnumScene panel) =>
        player.ReadsUntil(() => Panels.IsPooled(panel), $"{panel}");

    /// <summary>Taps whenever the story takes a tap, until the condition holds. It chooses nothing.</summary>
    public static Player ReadsUntil(
        this Player player, Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        player.Stage.MakeCurrent();
        var giveUpAt = Clock.Time + LongestRead;
        while (Clock.Time < giveUpAt)
        {
            player.WaitsUntil(() => condition() || TakesStep(player), what: what);
            if (condition())
                return player;

            player.TapsAt(FreeSpot);
        }

        throw player.Failure($"Read on in vain for {what}.");
    }

    public static Player ReadsToOptions(this Player player) =>
        player.ReadsUntil(() => player.Options().Count > 0, "options");

    /// <summary>The buttons on offer, from top to bottom, greyed ones included.</summary>
    public static List<ChoiceBtnManager> Options(this Player player)
    {
        player.Stage.MakeCurrent();
        var buttons = PlotManager.Instance?.Object.ComponentsInTree<ChoiceBtnManager>() ?? [];
        return [.. buttons.Where(option => option.IsRunning)];
    }

    /// <summary>Reads on to the options, taps the one that holds this text and waits until they have gone.</summary>
    public static Player Chooses(this Player player, string text) => player.Chooses(
        player.ReadsToOptions().Options().Find(option => option.Label.Value.Contains(text))
        ?? throw player.Failure($"No option says \"{text}\"."));

    /// <summary>The same for the option at this place, counted from 0.</summary>
    public static Player Chooses(this Player player, int index) =>
        player.Chooses(player.ReadsToOptions().Options()[index]);

    /// <summary>Opens the side menu and taps di_mobil, di_events, di_file, di_setting or di_home.</summary>
    public static Player PicksFromMenu(this Player player, string entry) => player.Taps("functionButton").Taps(entry);

    private static Player Chooses(this Player player, ChoiceBtnManager option) =>
        player.Taps(option.Object).WaitsUntil(() => !option.IsRunning, what: "the options to go");

    private static bool TakesStep(Player player) => SummaryManager.Instance.isChoices && ReachesStory(player);

    private static bool ReachesStory(Player player) =>
        PlotManager.Instance is { } runner && player.Stage.Input.HitAt(FreeSpot) == runner.Object;
}

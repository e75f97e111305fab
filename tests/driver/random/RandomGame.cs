using ClientFrame.Enums;
using ClientFrame.Managers;
using LastSeen.Game;

namespace LastSeen.Tests;

/// <summary>
/// The walkthrough leads to some stage of the shipped game, a random player takes turns with it from there, and at the
/// end the walkthrough must still be able to finish the chapter. One seed settles all of it.
/// </summary>
public static class RandomGame
{
    private const int Fortune = 5000;
    private const int TurnsBetweenRestarts = 60;

    /// <summary>Short random turns disturb a game that goes on; long ones stray far from it.</summary>
    private static readonly (int Sensible, int Random)[] LongestTurns = [(6, 3), (40, 10), (10, 20), (25, 80)];

    private static readonly Dictionary<string, Start> Starts = new()
    {
        ["first launch"] = new(Chapter.Tutorial, () => true, IsNew: true),
        ["chat tutorial"] = InTutorial(EnumGuidType.MESSAGE),
        ["home tutorial"] = InTutorial(EnumGuidType.MAINPAGE),
        ["wardrobe tutorial"] = InTutorial(EnumGuidType.CHANGE_CLOTHES),
        ["evidence tutorial"] = InTutorial(EnumGuidType.EVIDENCE),
        ["search tutorial"] = InTutorial(EnumGuidType.SEARCH),
        ["home"] = At(604, EnumScene.HOMEPAGE),
        ["case"] = At(602, EnumScene.SEARCH),
        ["chat"] = At(601, EnumScene.MESSAGE_2),
        ["wardrobe"] = At(603, EnumScene.RELOADING),
        ["hit game"] = At(604, EnumScene.ATTACKNPC),
        ["dresser"] = At(606, EnumScene.DRESSER),
        ["doll"] = At(606, EnumScene.DOLL),
        ["jigsaw"] = At(606, EnumScene.JIGSAWPUZZLE),
        ["ending"] = At(601, EnumScene.GAMESUCCESS),
        ["main story"] = At(901, EnumScene.STORYPLAY),
        ["last chapter"] = new(903, () => SummaryManager.Instance.CurrentPlotID == 903),
        ["case replayed"] = Replayed(605),
        ["main story replayed"] = Replayed(901),
        ["chat restarted"] = new(601, IsAwaitingReply, Then: player => player.Restarts().FinishesLoading()),
    };

    public static IReadOnlyList<string> Stages { get; } = [.. Starts.Keys];

    /// <summary>The seed's three lowest bits choose offline, broke and Chinese.</summary>
    public static void Play(string stage, int seed, int inputs)
    {
        var start = Starts[stage];
        var setup = new Setup
        {
            Seed = seed,
            Offline = (seed & 1) != 0,
            Language = (seed & 4) != 0 ? Language.Chinese : Language.English,
        };
        using var player = new Player(start.IsNew ? setup : (start.From ?? Returning)(setup));
        var hand = new RandomPlayer(player, seed);
        try
        {
            var guide = new Walkthrough(player, start.Chapter);
            guide.PlaysUntil(start.IsReached);
            start.Then?.Invoke(player);
            Energy.Add(((seed & 2) != 0 ? 0 : Fortune) - Energy.Amount);
            TakeTurns(player, hand, guide, inputs, new Random(seed)).Finishes();
        }
        catch (Exception failure)
        {
            var latest = string.Join("\n  ", hand.Latest);
            var what = failure is PlayerException ? failure.Message : $"{failure}";
            player.Stage.MakeCurrent();
            var panels = string.Join(", ", Game.UIManage.GetIstance().PanelPool.Keys);
            throw new PlayerException(
                $"Seed {seed} from \"{stage}\", input {hand.Inputs}: {what}\nPanels: {panels}\nLast inputs:\n  {latest}");
        }
    }

    /// <summary>Returns the walkthrough of the chapter that the game has come to.</summary>
    private static Walkthrough TakeTurns(Player player, RandomPlayer hand, Walkthrough guide, int inputs, Random dice)
    {
        var longest = LongestTurns[dice.Next(LongestTurns.Length)];
        while (hand.Inputs < inputs)
        {
            for (var moves = dice.Next(longest.Sensible); moves > 0 && hand.Inputs > 0; moves--)
                guide.Move();
            if (guide.Wanted == Chapter.None)
                guide = new Walkthrough(player, Walkthrough.AllChapters[dice.Next(Walkthrough.AllChapters.Count)]);
            if (dice.Next(TurnsBetweenRestarts) == 0)
                (dice.Next(2) == 0 ? player.Restarts() : player.Crashes()).FinishesLoading();
            hand.Plays(Math.Min(1 + dice.Next(longest.Random), inputs - hand.Inputs));
        }

        return guide;
    }

    /// <summary>After the whole game, the chapter is rewound to its first scene, so that all its chats come again.</summary>
    private static Start Replayed(int chapter) => new(
        chapter,
        () => true,
        From: FinishedGame.AfterTheWholeGame,
        Then: player => player.FinishesLoading().StartsChapter(chapter).FinishesLine().RewindsToScene(0));

    private static Setup Returning(Setup setup) => setup.Returning(save => save.Strength = Fortune);

    private static bool IsAwaitingReply() =>
        MessageManager.Instance.MessageComplete && MessageManager.PlayerOptions[0] != 0;

    private static Start At(int chapter, EnumScene panel) => new(chapter, () => Panels.IsPooled(panel));

    private static Start InTutorial(EnumGuidType guide) =>
        new(Chapter.Tutorial, () => GuidanceManager.Instance.CurInfo?.Guid == guide && IsPointing, IsNew: true);

    private static bool IsPointing => Stage.Live<Spotlight>() is not null;

    /// <param name="From">The installation; a returning player's with plenty of energy if none is named.</param>
    /// <param name="Then">What happens once the start is reached, before the turns begin.</param>
    private sealed record Start(
        int Chapter,
        Func<bool> IsReached,
        bool IsNew = false,
        Func<Setup, Setup>? From = null,
        Action<Player>? Then = null);
}

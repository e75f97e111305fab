using LastSeen.Game;

namespace LastSeen.Tests;

/// <summary>
/// Plays the shipped game from any state towards its end, by pointer alone. It looks at what lies in front, reads the
/// tables as a person reads a guide, and changes nothing itself. It keeps no plan, so anything may happen between two
/// moves: other input, a pause, a restart.
/// </summary>
/// <param name="chapters">The chapters to finish, in this order; all of them if none is named.</param>
public sealed partial class Walkthrough(Player player, params int[] chapters)
{
    public static readonly IReadOnlyList<int> AllChapters = [605, 601, 602, 603, 604, 606, 901, 902, 903];

    private const float GlanceSeconds = 0.15f;

    /// <summary>The longest time, on the game's clock, in which a way on must show itself.</summary>
    private const float Patience = 600;

    /// <summary>A point on which neither the story screen nor the phone has a control.</summary>
    private static readonly Vector2 FreeSpot = new(0, 400);

    private static readonly string[] WaysOut =
        ["CloseButton", "cancel", "Cancel", "BackButton", "BackButton_Event", "CloseDiary"];

    private readonly List<int> agenda = [.. chapters.Length > 0 ? chapters : AllChapters];

    /// <summary>The last move asked for something, so that the question which follows is answered with yes.</summary>
    private bool meansYes;

    /// <summary>The chapter that is to be finished next; <see cref="Chapter.None"/> when all are.</summary>
    public int Wanted => agenda.FirstOrDefault(Chapter.None);

    /// <summary>Every chapter has been finished, and the home screen is back.</summary>
    public bool IsDone => agenda.Count == 0 && Front == EnumScene.HOMEPAGE;

    /// <summary>The ending that its choices aim at. After a failure it aims at success again.</summary>
    public int Aim { get; set; } = StoryNode.Success;

    /// <summary>Waits for each line and video to end, where it would otherwise hurry them with a tap.</summary>
    public bool Leisurely { get; init; }

    public int Moves { get; private set; }

    /// <summary>The panel that a tap would reach; <see cref="EnumScene.NONE"/> if that is none of the game's.</summary>
    public EnumScene Front
    {
        get
        {
            player.Stage.MakeCurrent();
            var pool = UIManage.GetIstance().PanelPool;
            for (var item = player.Stage.Input.HitAt(FreeSpot); item is not null; item = item.Parent)
            {
                if (item.TryGet<ClientFrame.Functions.DialogBoxPanal>() is not null)
                    return EnumScene.DIALOG;
                if (pool.FirstOrDefault(held => held.Value == item) is { Value: not null } panel)
                    return panel.Key;
            }

            return EnumScene.NONE;
        }
    }

    /// <summary>The tutorial overlays on the screen that stand in the way.</summary>
    public List<Spotlight> Overlays =>
        [.. player.Stage.Root.ComponentsInTree<Spotlight>().Where(one => one.IsRunning && !one.IsStranded)];

    private static SummaryManager Story => SummaryManager.Instance;

    /// <summary>Plays until every chapter is finished.</summary>
    public Player Finishes(Action? afterMove = null) => PlaysUntil(() => IsDone, afterMove);

    /// <summary>Plays until the condition holds, and fails if the game offers no way on.</summary>
    public Player PlaysUntil(Func<bool> condition, Action? afterMove = null)
    {
        player.Stage.MakeCurrent();
        var reached = new HashSet<(int Chapter, int Aim, int Node)>();
        for (var idleFrames = 0L; !condition();)
        {
            var before = player.FramesPlayed;
            Move();
            idleFrames = reached.Add((Wanted, Aim, Story.ID)) ? 0 : idleFrames + player.FramesPlayed - before;
            if (idleFrames > Patience * Clock.FramesPerSecond)
                throw player.Failure($"No way on from {Front} at node {Story.ID}, with chapter {Wanted} to finish.");

            afterMove?.Invoke();
        }

        return player;
    }

    /// <summary>Makes the next sensible move: as a rule one tap, or a short wait while the screen is busy.</summary>
    public void Move()
    {
        player.Stage.MakeCurrent();
        Moves++;
        if (Chapter.IsMainStory(Wanted) && Story.CurrentPlotID > Wanted)
            agenda.RemoveAt(0);
        if (!FollowOverlay() && !ActOn(Front))
            player.Waits(GlanceSeconds);
    }

    private bool ActOn(EnumScene front) => front switch
    {
        EnumScene.DIALOG => AnswerDialog(),
        EnumScene.HOMEPAGE => ActAtHome(),
        EnumScene.INPUTNAME => Tap(front, "SureName"),
        EnumScene.SIGNIN => Tap(front, "ReceiveButton"),
        EnumScene.SIGNTIPS => Tap(front, "OKButton"),
        EnumScene.SHOP => Shop(),
        EnumScene.ADVIEW => Tap(front, player.Setup.Offline ? "BackButton" : "GetAD"),
        EnumScene.UNLOCKSTORY => Tap(front, UnlockQuest.Instance?.CheckpointID == Wanted ? "Comfirm" : "Cancel"),
        EnumScene.LOADFILEPANEL => ContinueMainStory(),
        EnumScene.STORYPLAY => ActInStory(),
        EnumScene.CHOICE_GUID => Choose(player.Options()),
        EnumScene.KEYWORD => TapFreeSpot(),
        EnumScene.ADTIPS => Tap(front, "RewindButton"),
        EnumScene.EVENTSPANEL => RewindOrClose(),
        EnumScene.GAMESUCCESS or EnumScene.GAMEFAIL => AcceptEnding(front),
        EnumScene.ATTACKNPC or EnumScene.DRESSER or EnumScene.DOLL or EnumScene.JIGSAWPUZZLE => PlaySmallGame(front),
        EnumScene.RACECHOICE => Ask(front, "OK"),
        EnumScene.RELOADING => Dress(),
        _ when IsPhone(front) => ActOnPhone(),
        _ => Leave(front),
    };

    private bool FollowOverlay()
    {
        foreach (var overlay in Overlays)
        {
            var isAnyTap = overlay.Object.TryGet<Game.Guid>() is not null && overlay.Target is not null;
            if (Tap(overlay.Object.TryFind("GotIt")) || Tap(overlay.Target) || (isAnyTap && TapFreeSpot()))
                return true;
        }

        return false;
    }

    private bool AnswerDialog()
    {
        var box = player.Stage.Input.HitAt(FreeSpot)?.InAncestors<ClientFrame.Functions.DialogBoxPanal>();
        var isLastWord = player.CanSee("To be continued");
        var isFailure = MessageManager.Instance.isFailed;
        var refusal = box?.Object.TryFind("CancelButton");
        if (!Tap(!meansYes && refusal is { ActiveInScene: true } ? refusal : box?.OkButton?.Object))
            return false;

        meansYes = false;
        if (isLastWord)
            agenda.RemoveAll(Chapter.IsMainStory);
        if (isFailure)
            Aim = StoryNode.Success;
        return true;
    }

    private bool Leave(EnumScene panel) => WaysOut.Any(control => Tap(panel, control));

    /// <summary>Taps a control that will ask whether the player means it.</summary>
    private bool Ask(EnumScene panel, string control) => meansYes = Tap(panel, control);

    private bool Tap(EnumScene panel, string control) => Tap(Panels.Find(panel), control);

    private bool Tap(SceneObject? within, string control) =>
        within?.SelfAndDescendants().Where(item => item.Name == control).ToList().Exists(Tap) == true;

    /// <summary>False if the control is out of reach or still moving.</summary>
    private bool Tap(SceneObject? control)
    {
        const float stillEnough = 2;
        if (control is null || player.PointOn(control) is not { } before)
            return false;

        if (player.Steps().PointOn(control) is not { } now || (now - before).Length() >= stillEnough)
            return false;

        player.TapsAt(now);
        return true;
    }

    private bool TapFreeSpot()
    {
        player.TapsAt(FreeSpot).Waits(GlanceSeconds);
        return true;
    }

    /// <summary>Taps an entry of a list, or turns the wheel towards it.</summary>
    private bool TapInList(SceneObject? entry)
    {
        if (entry is not { ActiveInScene: true })
            return false;

        var over = new Vector2(0, -200);
        if (!Tap(entry))
            player.Scrolls(over, notches: 2 * Math.Sign(entry.ScreenBounds.Centre.Y - over.Y));
        return true;
    }
}

using LastSeen.Game;

namespace LastSeen.Tests;

/// <summary>Moves in the small games. Each win waits for its game to open, and returns once it has closed.</summary>
public static class SmallGameMoves
{
    private const int MostTapsForAThing = 40;

    /// <summary>A point of the dresser and of the doll's bed on which nothing lies.</summary>
    public static readonly Vector2 BareSpot = new(0, -760);

    public static readonly Vector2 DollsHeart = new(0, 260);

    /// <summary>Wins whichever small game is open, and tells whether there was one.</summary>
    public static bool WinsOpenGame(this Player player)
    {
        player.Stage.MakeCurrent();
        if (Panels.IsPooled(EnumScene.ATTACKNPC))
            player.WinsHitGame();
        else if (Panels.IsPooled(EnumScene.DRESSER))
            player.WinsDresser();
        else if (Panels.IsPooled(EnumScene.DOLL))
            player.WinsDoll();
        else if (Panels.IsPooled(EnumScene.JIGSAWPUZZLE))
            player.WinsJigsaw();
        else
            return false;
        return true;
    }

    /// <summary>Waits until a game's panel is there and no fade lies over it.</summary>
    public static Player WaitsForGame(this Player player, EnumScene game) =>
        player.WaitsUntil(() => Panels.IsPooled(game) && FadeInOutPanel_1.Instance is null, what: $"{game}").Steps();

    public static Player WinsHitGame(this Player player) =>
        player.WaitsForGame(EnumScene.ATTACKNPC).GrabsAt(0).WaitsForEndOf(EnumScene.ATTACKNPC);

    /// <summary>Taps the hit game's button when the needle is this far from the middle of the target.</summary>
    public static Player GrabsAt(this Player player, float distance)
    {
        const float closeEnough = 4;
        var game = HitGame.Instance ?? throw player.Failure("The hit game is not open.");
        return player
            .WaitsUntil(() => Math.Abs(game.Gap() - distance) < closeEnough
                && game.AttackButton.Object.Scale == Vector2.One)
            .TapsAt(game.AttackButton.Object.ScreenBounds.Centre);
    }

    /// <summary>How far the needle is from the middle of the target.</summary>
    public static float Gap(this HitGame game) =>
        Math.Abs(game.AngleImage.Object.LocalPosition.X - game.HitRageImage.Object.LocalPosition.X);

    public static Player WinsDresser(this Player player) =>
        player.WaitsForGame(EnumScene.DRESSER).Examines("lingshihe");

    /// <summary>Taps a thing on the dresser, and on through all its lines.</summary>
    public static Player Examines(this Player player, string thing)
    {
        player.Taps(thing);
        for (var taps = 0; Panels.Find<DresserPanel>(EnumScene.DRESSER) is { IsChoice: true }; taps++)
        {
            if (taps == MostTapsForAThing)
                throw player.Failure($"The lines about {thing} do not end.");

            player.TapsAt(BareSpot);
        }

        return player;
    }

    public static Player WinsDoll(this Player player) => player.WaitsForGame(EnumScene.DOLL)
        .WaitsUntil(() => Panels.Find<SoundSource>(EnumScene.DOLL) is { IsPlaying: false })
        .Steps().TapsAt(DollsHeart).WaitsForEndOf(EnumScene.DOLL);

    public static Player WinsJigsaw(this Player player)
    {
        var loose = player.WaitsForGame(EnumScene.JIGSAWPUZZLE).PartOf(EnumScene.JIGSAWPUZZLE, "Pieces");
        foreach (var piece in loose.Children.ToList())
            player.DropsPiece(piece.Name, Vector2.Zero);
        return player.WaitsForEndOf(EnumScene.JIGSAWPUZZLE);
    }

    /// <summary>Drags a loose piece of the jigsaw, and lets it go this far from its place.</summary>
    public static Player DropsPiece(this Player player, string piece, Vector2 off) => player.Drags(
        player.PartOf(EnumScene.JIGSAWPUZZLE, $"Pieces/{piece}").ScreenBounds.Centre,
        player.PartOf(EnumScene.JIGSAWPUZZLE, $"AllImage/{piece}").ScreenBounds.Centre + off);

    private static Player WaitsForEndOf(this Player player, EnumScene game) =>
        player.WaitsUntil(() => !Panels.IsPooled(game), what: $"the end of {game}");

    private static SceneObject PartOf(this Player player, EnumScene game, string path) =>
        Panels.Find(game)?.TryFind(path) ?? throw player.Failure($"{game} shows no {path}.");
}

/*
 * Places two decks of cards by two eased values of Time. Ares holds the middle until swapped
 * pushes it out on its own side and brings Eros in; met then draws both to their places side by
 * side. Deck piles strangers over a Felix card, Card paints the frame and calls back for the
 * portrait, and a Site record supplies the picture, colours, side and cue.
 */
using LastSeen.Tools.Sound;
using static LastSeen.Tools.Sound.Instruments;

namespace LastSeen.Tools.Video;

/// <summary>Strangers are swiped away on two dating sites until each shows Felix; the two cards then meet.</summary>
internal sealed class TwoProfiles : Film
{
    private const int Strangers = 3;
    private const double SwipeEvery = .4;
    private const double Meet = 6.4;
    private const double Match = 7.6;

    private static readonly Site Ares =
        new("Search/603_ares", 262, 156, Paper: 0x2a1c26, Accent: 0xf0434f, Side: -1, Opens: .5);

    private static readonly Site Eros =
        new("Search/603_eros", 272, 192, Paper: 0xfff1e6, Accent: 0xff8fb8, Side: 1, Opens: 3.7);

    public override int Seconds => 11;

    protected override void Draw()
    {
        var swapped = Ease(Eros.Opens - .7, .6);
        var met = Ease(Meet, .8);
        // Swapped is complete at 3.6 and met begins at 6.4, so the two movements do not overlap
        // and the second starts from where the first ended.
        Deck(Ares, double.Lerp(Middle - 760 * swapped, 190, met), met);
        Deck(Eros, double.Lerp(Middle + 760 * (1 - swapped), 560, met), met);
        using (Moved(Middle, 690, Pop(Match + .4)))
        {
            Circle(0, 0, 62, Night);
            Circle(0, 0, 52, Gold);
            Stroke("M-22-12h44M-22 12h44", 11, Night);
        }
    }

    protected override void Score(Tape tape)
    {
        // Each whoosh starts with the card it belongs to, by the same sum that Deck uses: .5, .9
        // and 1.3 for Ares, 3.7, 4.1 and 4.5 for Eros.
        foreach (var site in new[] { Ares, Eros })
        {
            foreach (var stranger in Enumerable.Range(0, Strangers))
                tape.Add(site.Opens + stranger * SwipeEvery, Effects.Whoosh(.25, 900, 2600), .16, pan: .5 * site.Side);
        }

        // The bass reaches its long F2 after eight beats of .4, at 3.7, which is when Eros opens.
        tape.Play(.5, Bass, "D2 D2 F2 D2:2 D2 A2:2 | F2:4 C3:3 | Bb2:3 A2:6", SwipeEvery, .5)
            .Play(.5, Kick, "C2:2 C2 C2:2 C2 C2", SwipeEvery, .5)
            .Play(1.7, Guitar, "D3+A3+D4:1.5 D3+A3+D4:.5 F3+C4+F4", SwipeEvery, .35, pan: -.3)
            .Play(Eros.Opens, Pad, "A3+C4+F4:6", SwipeEvery, .14)
            .Play(4.7, Harp, "F4 A4 C5 E5 A5:9", .08, .4, pan: .3)
            .Play(5.3, MusicBox, "G5 F5 C6", SwipeEvery / 2, .3, pan: .3)
            .Play(Meet, Pizzicato, "D4 E4 F4 G4 Bb4 D5", SwipeEvery / 2, .55)
            .Play(Match, Vibraphone, "G4+C#5 A4+E5", SwipeEvery, .4)
            .Play(Match, Pad, "G3+C#4+E4", 2, .12)
            .InRoom(1.6, .35);
    }

    private void Deck(Site site, double x, double met)
    {
        using var origin = Moved(x, 690, double.Lerp(1.5, .86, met), site.Side * 2.5 * met);
        Glow(0, 0, 520, site.Accent, .4);
        Card(site, () => Felix(site));
        // The strangers are painted in reverse, so number 0 lies on top and is the first to leave.
        foreach (var stranger in Enumerable.Range(0, Strangers).Reverse())
        {
            // Squaring makes the card start slowly: halfway through its .35 seconds it has gone a
            // quarter of the way, 160 units of 640. The flight is shorter than SwipeEvery, so one
            // card is gone before the next moves.
            var gone = Math.Pow(Progress(site.Opens + stranger * SwipeEvery, .35), 2);
            if (gone == 1)
                continue;

            using (Moved(site.Side * 640 * gone, -40 * gone, 1, site.Side * 24 * gone))
                Card(site, () => Stranger(site, stranger));
        }
    }

    private void Card(Site site, Action portrait)
    {
        Rect(-200, -340, 400, 680, site.Paper, 30);
        Stroke(RectOutline(-200, -340, 400, 680, 30), 4, site.Accent);
        if (site == Ares)
        {
            Shape("M-26-322h52v28q0 22-26 32q-26-10-26-32z", site.Accent);
            Shape("M4-316l-16 26h11l-3 20l16-28h-11z", site.Paper);
        }
        else
        {
            Stroke("M-50-276L50-310m-16-5l16 5l-10 14", 4, Brass);
            LoveHeart(0, -294, 1, site.Accent);
        }

        using (Within(RectOutline(-180, -246, 360, 400, 18)))
            portrait();
        Rect(-170, 180, 170, 22, site.Accent, 11);
        Rect(-170, 216, site == Ares ? 70 : 330, 12, Fade(site.Accent, .4), 6);
        Ring(-60, 284, 32, 4, Quiet);
        Stroke("M-71 273l22 22m0-22l-22 22", 5, Quiet);
        Circle(60, 284, 34, site.Accent);
        LoveHeart(60, 284, .6, White);
    }

    private void Stranger(Site site, int number)
    {
        var figure = Shade(site.Accent, .55);
        Rect(-180, -246, 360, 400, Mix(site.Accent, site.Paper, .3 + .15 * number));
        Rect(-150 + 16 * number, 40, 300 - 32 * number, 200, figure, 80);
        Oval(0, -60, 76 - 4 * number, 88, figure);
        string[] headgear =
        [
            "M-78-90q0-84 78-84t78 64h54v20z",
            "M-30-140a34 34 0 1 1 60 0z",
            "M-110-104h220l-46-20l-10-62h-108l-10 62z",
        ];
        // Side + 1 is 0 or 2, so the index is not negative and the sites show the headgear in
        // different orders: 0, 1, 2 on Ares and 2, 0, 1 on Eros. The array needs an entry for each
        // value below Strangers.
        Shape(headgear[(number + site.Side + 1) % Strangers], figure);
    }

    private void Felix(Site site)
    {
        // This puts the eyes on the card's vertical axis and the picture's top edge at the top of
        // the portrait.
        using (Moved(-site.EyesX, -246))
            Show(site.Picture);

        var found = Ease(Match, .4);
        // The brackets centre 24 below the eyes, at y -66 for Ares and -30 for Eros, and tighten
        // from 1.3 to 1 as they fade in.
        using var face = Moved(0, site.EyesY - 246 + 24, 1.3 - .3 * found);
        Stroke("M-126-80v-44h44M126-80v-44h-44M-126 80v44h44M126 80v44h-44", 8, Fade(Mint, found));
        Rect(-126, -124 + 244 * Ease(Match + .3, 1.2), 252, 5, Fade(Mint, Pulse(Match + .3, 1.2)));
    }

    /// <summary>
    /// A site's picture and where the eyes are in it, its colours, its side of the screen and its cue.
    /// </summary>
    private sealed record Site(string Picture, int EyesX, int EyesY, int Paper, int Accent, int Side, double Opens);
}

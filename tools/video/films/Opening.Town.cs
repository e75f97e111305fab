/*
 * Paints the harbour town for two scenes: behind the window in Evening, and under the title. Town
 * sets up one transform for each plane and draws them from far to near, so the order of calls
 * decides what covers what. Nothing is kept between frames: movement comes from Time, and Seed is
 * called before the random choices so that they come out alike in each frame.
 */
using LastSeen.Tools.Scenery;

namespace LastSeen.Tools.Video;

// Wrenport in five planes, each drawn around the middle of the horizon. The nearer a plane, the more it moves.
internal sealed partial class Opening
{
    private const int Reach = 640;

    /// <param name="retreat">How far the camera has drawn back into the room, from 0 to 1.</param>
    /// <param name="lift">How far it looks up.</param>
    /// <param name="hour">From sunset, 0, to lamplight, 1.</param>
    private void Town(double retreat, double lift, double hour)
    {
        // Nearness weighs both lift and zoom. As the retreat goes from 0 to 1, the nearest plane
        // shrinks from 1.12 to .6 and the farthest only from 1 to .76; a lift of 100 moves them
        // down by 190 and 100.
        IDisposable Plane(double nearness) => Moved(
            Middle,
            double.Lerp(860, 690, retreat) + lift * (1 + nearness * .9),
            double.Lerp(1 + .12 * nearness, .76 - .16 * nearness, retreat));

        using (Plane(0))
            SkyAndSea(hour);
        using (Plane(.15))
            Docks(hour);
        using (Plane(.45))
        {
            Seed(12);
            Skyline(-Reach, 520, 2 * Reach, 250, Mix(0x54387c, 0x382a66, hour), .25 + .6 * hour);
            ClockTower(235, 520, .86, Mix(0xa8688c, 0x6a4884, hour));
            Rect(-Reach, 518, 2 * Reach, 400, 0x382a66);
        }

        using (Plane(.7))
            Viaduct();
        using (Plane(1))
            Roofs(hour);
    }

    private void SkyAndSea(double hour)
    {
        Rect(-Reach, -1400, 2 * Reach, 1402, Down(
            0x1a1644,
            Mix(0x3a2a70, 0x241d52, hour),
            Mix(0x7a4488, 0x45307a, hour),
            Mix(0xe8788c, 0xa05488, hour),
            Mix(0xffc488, 0xff9a7b, hour)));
        Seed(3);
        Specks(-Reach, -1300, 2 * Reach, 700, 60, Fade(Cream, .25 + .55 * hour));
        using (Moved(40, -110 + 105 * hour))
            Sun(0, 0, 74);
        // The drift stops at PhotoArrives, so the clouds are at rest when the town returns under
        // the title.
        using (Moved(Math.Min(Time, PhotoArrives) * 6, 0))
        {
            Cloud(-280, -520 + 200 * hour, 420, Fade(0xffa08a, .3));
            Cloud(230, -330 + 100 * hour, 360, Fade(0xffc0a0, .35));
        }

        Shape($"M130 2q170-90 300-100t{Reach - 430}-40V2z", Mix(0xb0648c, 0x7a4a84, hour));
        Rect(-Reach, 0, 2 * Reach, 700, Down(Mix(0xf0968c, 0xb8648a, hour), 0x5a4484, 0x3b2f6e));
        foreach (var row in Enumerable.Range(0, 15))
        {
            var half = (62 - 2 * row) * (.75 + .3 * Swing(2.3, row * 2.4));
            var middle = 40 + 14 * Swing(3.1, row * 1.7);
            Rect(middle - half, 10 + row * 18, 2 * half, 5, Fade(0xffe9c4, .75 - .04 * row), 2);
        }

        foreach (var (gull, y) in new[] { -560, -620, -500 }.Index())
        {
            var wing = 13 * Swing(.7, gull * 2);
            using (Moved(-330 - gull * 70 + Time * 80, y - Time * 9))
                Stroke($"M-26 {wing:0.#}Q-12 -12 0 2Q12 -12 26 {wing:0.#}", 4, Cream);
        }
    }

    private void Docks(double hour)
    {
        Lighthouse(-100, 44, .58);
        using (Moved(-40 + Math.Min(Time, PhotoArrives) * 5, 190, 1, 2 * Swing(3)))
            Boat(0, 0, .36, Teal);
        Rect(-Reach, 200, Reach - 200, 20, Mix(0x4a3a6c, Raised, hour));
        Grid(-Reach, 218, Reach - 210, 24, 11, 1, 30, Raised);
        Crane(-305, 200, .44);
    }

    private void Viaduct()
    {
        const int stone = 0x2c2456;
        Line(-Reach, 408, Reach, 408, 3, stone);
        // The tram makes two trips. The jump between the formulas at PhotoArrives goes unseen,
        // because the town is not drawn again until the title starts to fade in at 13.65, with the
        // tram at 332.
        using (Moved(Time < PhotoArrives ? 330 - 105 * Time : 260 - 120 * (Time - TitleRises), 560))
            Tram();
        Rect(-Reach, 560, 2 * Reach, 400, stone);
        // Each bay of 160 is an opening of 112 with 24 of stone on either side.
        foreach (var x in Steps(-Reach, Reach, 160))
            Arch(x + 24, 596, 112, 300, 0x45306f);
    }

    private void Tram()
    {
        Glow(0, -66, 220, strength: .35);
        Stroke("M0-112l30-20l-30-20", 4, Ink);
        Rect(-104, -116, 208, 16, Ink, 8);
        Rect(-120, -104, 240, 94, 0xecc9a4, 18);
        Rect(-120, -48, 240, 38, Red, 6);
        Grid(-106, -92, 212, 38, 5, 1, 9, 0xffb85a);
        Circle(-70, -9, 11, Ink);
        Circle(70, -9, 11, Ink);
        Glow(-122, -32, 50, strength: .9);
    }

    private void Roofs(double hour)
    {
        Seed(9);
        foreach (var x in Steps(-Reach, Reach, 230))
        {
            var eaves = Between(690, 760);
            Polygon(0x1c1840, x - 14, eaves, x + 115, eaves - 86, x + 244, eaves, x + 244, 1000, x - 14, 1000);
            Rect(x + 160, eaves - 96, 28, 70, 0x1c1840);
            // Each window waits for its own random share of the hour: with a draw of 3 it starts
            // to glow at hour 1/3 and is fully lit at 4/9.
            Arch(x + 99, eaves - 34, 32, 46, Mix(Raised, Lamplight, Math.Clamp(hour * 9 - Between(0, 4), 0, 1)));
        }
    }
}

/*
 * Repeats one bay of window, route map and seat every 490 units, then adds the door, poles and
 * straps in front. The positions in the separate loops depend on each other, so a change to the
 * bay spacing has to reach the poles and the strap filter too.
 */
namespace LastSeen.Tools.Scenery;

/// <summary>Inside the last train: empty seats, straps and the city sliding by.</summary>
internal sealed class Carriage : Place
{
    protected override void Draw()
    {
        Wall(0xa8b0a0);
        Rect(0, 0, Width, 200, Down(0x4a5868, 0x9aa49c));
        Panelling(860, 0x3f6468);
        Floorboards(0x48425e);
        foreach (var x in new[] { -160, 330, 820, 1310 })
        {
            Window(x, 470, 400, 330, Steel, () => Passing(x), 1, 1);
            Rect(x - 10, 250, 420, 110, Cream, 8);
            Line(x + 30, 305, x + 370, 305, 8, Red);
            // The limit lies beyond the line's end at x + 370 because Steps leaves its limit out:
            // 350 / 68 rounds up to six stops, the last at x + 370.
            foreach (var stop in Steps(x + 30, x + 380, 68))
                Circle(stop, 305, 12, Teal);
            Grid(x - 20, 880, 440, 190, 3, 1, 8, Down(0xb8485c, 0x8c3048));
            Block(x - 30, 1060, 460, 76, 0xb8485c, 26);
            Rect(x, 1136, 400, 90, Ink);
            StripLight(x + 200, 110, 320, 0xffecc0);
        }

        Block(1820, 360, 400, 820, 0x3f6468, 16);
        Grid(1850, 430, 330, 400, 2, 1, 50, 0x23235a);
        Line(2015, 370, 2015, Floor, 8, Ink);
        Line(0, 214, Width, 214, 14, Gold);
        // Each pole stands midway in a gap, such as 285 between 240 and 330. The last gap, from
        // 1710 to the door at 1820, is wider, hence 1765.
        foreach (var x in new[] { 285, 775, 1265, 1765 })
        {
            Line(x, 0, x, 1300, 18, Brass);
            Line(x - 3, 0, x - 3, 1300, 7, Gold);
        }

        // Four steps of 122.5 make one bay of 490, so the filter drops the straps at 285, 775,
        // 1265 and 1755, where poles stand.
        foreach (var x in Steps(40, 1760, 122.5).Where(x => (x - 285) % 490 != 0))
        {
            Line(x, 214, x + 10, 370, 12, Walnut);
            Ring(x + 12, 400, 30, 9, Cream);
        }

        Umbrella(1230, 1250, 6, Teal);
    }

    private void Passing(double x)
    {
        CityView(x, 470, 400, 330, night: true);
        // Four streaks take their start and length from chance, which runs on from window to
        // window, so the bays differ.
        foreach (var y in Steps(690, 790, 30))
            Rect(x + Between(0, 240), y, Between(90, 200), 5, Across(Fade(Gold, 0), Gold), 2);
        Line(x + 220, 450, x + 80, 820, 60, Fade(Cream, .06));
    }
}

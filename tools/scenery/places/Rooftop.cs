/*
 * Paints a rooftop from the sky down to the floor, with nearer skylines laid over farther ones.
 * The parapet and railing then close off the city, and the roof's own things stand in front. Wires
 * and photographs are hung between fixed points, so their numbers depend on the mast and hut.
 */
namespace LastSeen.Tools.Scenery;

/// <summary>A flat roof at night, with the whole city lit below it.</summary>
internal sealed class Rooftop : Place
{
    protected override void Draw()
    {
        Rect(0, 0, Width, 900, Down(0x100e2a, 0x28286a, 0x8a5a9a));
        Rect(0, 898, Width, 200, 0x38326e);
        Specks(0, 0, Width, 600, 170, Fade(Cream, .75));
        Glow(900, 270, 480, 0xb9c4ff, .5);
        Circle(900, 270, 84, Cream);
        Oval(872, 250, 18, 16, 0xecdcd0);
        Oval(930, 300, 24, 20, 0xecdcd0);
        Cloud(1080, 350, 420, Fade(0x8a84d0, .4));
        Cloud(380, 220, 340, Fade(0x8a84d0, .25));
        Pool(1000, 860, 1500, 300, 0xff9a7b, .5);
        Skyline(0, 900, Width, 290, 0x54478c, 0);
        Crane(1700, 860, .5);
        // Fades the far skyline and crane towards their feet; the clock tower and nearer roofs
        // come later and stay clear.
        Rect(0, 300, Width, 620, Down(Fade(0x38326e, 0), Fade(0x38326e, .4), Fade(0x38326e, .4)));
        ClockTower(1200, 930, .62, 0x6a5498);
        Skyline(0, 1000, Width, 280, 0x38326e, .55);
        Skyline(0, 1120, Width, 260, 0x221f50, .95);
        Block(0, 1080, Width + 30, 104, 0x463a6c);
        Railing(0, 1080, Width, 130, Night, 70);
        Floorboards(0x3f3564);
        WaterTank(400, 1180);
        Block(1960, 600, 330, 600, 0x5a4070);
        Door(2030, 170, 440, Teal, 1200);
        Sconce(2115, 690);
        // Both light strings and the photo line end at this mast, so moving it means changing all
        // of them.
        Line(1420, 430, 1420, 1200, 12, Night);
        StringLights(500, 470, 1420, 440, 120);
        StringLights(1420, 440, 1980, 610, 70);
        PhotoLine(500, 740, 1420, 720, 50, 70);
        Bench(880, 1300, 400, 0x8a5a62);
        Plant(1370, 1270, 1.1);
        Plant(660, 1250, .8);
        // The railing's top is at 1080 - 130 = 950, so the cat sits on it.
        Cat(1600, 952, Night);
    }

    /// <summary>
    /// The point given is the ground midway between the legs. The frame is one stroke whose top, y
    /// - 460, is the tank's underside; the roof comes last and overhangs by 20 on each side.
    /// </summary>
    private void WaterTank(double x, double y)
    {
        Stroke($"M{x - 110} {y}l20-460h180l20 460l-210-230h200l-210 230M{x - 100} {y - 230}l190-230", 12, Night);
        Block(x - 120, y - 720, 240, 260, 0x6a4a6c, 10);
        Grid(x - 124, y - 680, 248, 180, 1, 3, 76, Ink);
        Polygon(0x3a2f5c, x - 140, y - 716, x, y - 810, x + 140, y - 716);
    }
}

namespace LastSeen.Tools.Scenery;

/// <summary>The pier in the rain, its lamps leading out towards the lighthouse.</summary>
internal sealed class PierRain : Place
{
    protected override void Draw()
    {
        Rect(0, 0, Width, 802, Down(0x161a3c, 0x34487a, 0x7088a8));
        foreach (var x in Steps(100, Width, 380))
            Cloud(x, Between(160, 420), Between(500, 760), Fade(Pick(0x1f2650, 0x566a98), .5));
        Skyline(1500, 802, 780, 190, 0x44588a, .5);
        Crane(330, 802, .55);
        Sea(0, 800, Width, 824, 0x54709a, 0x1a2450);
        Lighthouse(890, 790, 1.1);
        Wash(Fade(0x34487a, .25));
        Glow(890, 366, 240, Cream, .7);
        Boat(1750, 1000, .9, 0x3a5478);
        Polygon(Down(0x66688c, 0x2c2848), 800, 830, 980, 830, 2000, Height, -220, Height);
        foreach (var depth in Steps(.1, 1, .05).Select(step => step * step))
            Line(800 - 1020 * depth, 830 + 794 * depth, 980 + 1020 * depth, 830 + 794 * depth, 2 + depth * 4, Fade(Night, .4));
        Glitter(890, 840, 110, 520, Fade(Lamplight, .28));
        foreach (var way in new[] { -1, 1 })
        {
            Stroke($"M{890 + way * 90} 800L{890 + way * 1110} 1330M{890 + way * 90} 815L{890 + way * 1110} 1480", 9, Ink);
            foreach (var depth in Steps(.1, 1, .1).Select(step => step * step))
            {
                var x = 890 + way * (90 + 1020 * depth);
                Line(x, 796 + 530 * depth, x, 830 + 794 * depth, 7 + depth * 26, Ink);
            }

            foreach (var depth in new[] { .07, .2, .42 })
            {
                var (x, y) = (890 + way * (80 + 1000 * depth), 830 + 794 * depth);
                Glitter(x - way * 40, y + 10, 40 + depth * 120, 100 + depth * 400, Fade(Lamplight, .25));
                using (At(x, y, .3 + depth * 2.1))
                    StreetLamp(0, 0, 600);
            }
        }

        Rain(0, -40, Width, 1560, 620);
    }
}

/*
 * Paints a wet pier at night in simple perspective. The deck, planks, posts and lamps share a
 * measure called depth, 0 at the far end and 1 at the near edge, so their numbers must change
 * together. The distance is painted first, then the ferry, then the deck, and rain falls over it
 * all.
 */
namespace LastSeen.Tools.Scenery;

/// <summary>The pier in the rain, its lamps leading out towards the lighthouse, and the ferry waiting.</summary>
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
        // Veils what is painted so far, and so has to come before the glow, ferry and deck.
        Wash(Fade(0x34487a, .25));
        Glow(890, 366, 240, Cream, .7);
        Ferry(1240, 930);
        Polygon(Down(0x66688c, 0x2c2848), 800, 830, 980, 830, 2000, Height, -220, Height);
        // Squaring crowds the planks towards the far end. Step .5 gives depth .25: x 545, y 1028.5
        // and width 690, just the deck's width there.
        foreach (var depth in Steps(.1, 1, .05).Select(step => step * step))
            Rect(800 - 1020 * depth, 830 + 794 * depth, 180 + 2040 * depth, 2 + depth * 4, Fade(Night, .4));
        Glitter(890, 840, 110, 520, Fade(Lamplight, .28));
        // Mirrors one side on the other about x 890.
        foreach (var way in new[] { -1, 1 })
        {
            // The upper rail falls 795 in 1530, the same slope as the post tops' 530 in 1020, so
            // it stays on them.
            Stroke($"M{890 + way * 90} 800l{way * 1530} 795M{890 + way * 90} 815l{way * 1530} 998", 9, Ink);
            foreach (var depth in Steps(.1, 1.25, .1).Select(step => step * step))
            {
                var x = 890 + way * (90 + 1020 * depth);
                Line(x, 796 + 530 * depth, x, 830 + 794 * depth, 7 + depth * 26, Ink);
            }

            // Runs from far to near, so nearer lamps cover farther ones; each reflection is laid
            // before its lamp.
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

    /// <summary>
    /// Sets the origin on the waterline, so the hull lies above 0 and the reflection below. Parts
    /// go from the funnel down, each hiding the foot of the one before.
    /// </summary>
    private void Ferry(double x, double y)
    {
        using var origin = At(x, y);
        Glitter(380, 0, 520, 170, Fade(Lamplight, .16));
        Block(400, -400, 84, 120, 0xa8444c, 8);
        Rect(400, -376, 84, 22, Ink);
        Block(160, -296, 440, 84, 0x9aa8c8, 16);
        Block(70, -214, 620, 100, 0x9aa8c8, 16);
        Pool(380, -200, 520, 200);
        Grid(186, -272, 370, 36, 7, 1, 16, Lamplight);
        Grid(100, -188, 540, 42, 10, 1, 18, Lamplight);
        Shape("M-30-140q200 24 800 20L730 0H50Q0-50-30-140z", 0x1f2650);
        Stroke("M-16-116q200 22 776 18", 8, 0x9aa8c8);
        Stroke("M130-112L-190 30M130-152L-190-10v40M20-104v40M-86-56v40", 7, Steel);
    }
}

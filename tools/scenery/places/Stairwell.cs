/*
 * Paints a stair hall from the wall forward. Window calls StainedGlass for its panes, and Stairs
 * is called after the window, pictures and upper door but before the lower doors and furniture.
 * Much of Draw relies on where Stairs puts its steps and landing.
 */
namespace LastSeen.Tools.Scenery;

/// <summary>Mrs Pell's hall: the stairs, a stained window, family pictures and post piling up.</summary>
internal sealed class Stairwell : Place
{
    protected override void Draw()
    {
        Wall(0x8a6a96);
        Stripes(Fade(Cream, .06), 64);
        Panelling(880, 0x5a3f62);
        Chequers(0xb09490, 0x6a3c4c);
        Glow(880, 340, 520, strength: .5);
        Window(770, 150, 220, 380, Walnut, StainedGlass, 1, 1, arched: true);
        Frame(300, 330, 130, 170);
        Frame(460, 270, 190, 140);
        Frame(480, 440, 120, 150);
        Frame(1080, 200, 120, 150);
        Door(1560, 220, 480, 0x3f7a78, 602);
        Sconce(1420, 270);
        Stairs();
        Door(1720, 230, 520, Red);
        Clock(2110, 760, 60, Walnut, 10);
        Door(-10, 210, 660, Walnut);
        Drawers(290, 660, 250, 170, 3, 2, Oak);
        foreach (var letter in Steps(0, 3, 1))
        {
            // The pivot is near the letters' bottom edge, so successive turns of 16 spread them
            // like a fan.
            using (At(488, 690, 1, letter * 16 - 24))
                Notice(-26, -54, 56, 60, Cream, Steel);
        }

        Table(1200, 1000, 330, Oak, 240);
        Lamp(1290, 1000, shade: 0xffc0b0);
        Flowers(1440, 1000, 0xc0a0f0);
        // Sits on step 6, whose tread starts at x 976 with its top near 850.
        Cat(1010, 848, 0xe09a5a);
        Buckets(790, 1260);
        Plant(330, 1260, 1.3, Teal);
        Umbrella(1650, 1230, 8, 0xb090d8);
    }

    private void StainedGlass()
    {
        Rect(770, 150, 220, 380, Walnut);
        foreach (var y in Steps(150, 580, 42))
        {
            // Shifts every other row by 36, half the column step: row 192 starts at 806, row 234
            // at 770 again. The dark backing shows between the pieces as leading. Lamplight is
            // listed twice to come up more often.
            foreach (var x in Steps(770 + (y - 150) % 84 / 42 * 36, 1020, 72))
                Shape($"M{x} {y - 38}l32 38l-32 38l-32-38z", Pick(Lamplight, Lamplight, Cream, 0xf29aa8, 0x8fd8c8));
        }
    }

    private void Stairs()
    {
        // Twelve steps of 76 by 50 end at (1432, 600). The landing's door and railing use plain
        // numbers to match, so they must be changed along with these.
        const int Tread = 76, Riser = 50, Count = 12, Foot = 520;
        Shape($"M{Foot} 1200{string.Concat(Enumerable.Repeat($"v-{Riser}h{Tread}", Count))}H{Width}v60H1500V1200z",
            0x4a3048);
        for (var step = 0; step < Count; step++)
        {
            var (x, y) = (Foot + step * Tread, 1150 - step * Riser);
            // The second baluster is 24 taller because the handrail climbs about that much over
            // the 38 between them. The tread is painted next, over their feet.
            Stroke($"M{x + 20} {y}v-196M{x + 58} {y}v-220", 9, Linen);
            Rect(x - 8, y - 4, Tread + 8, 18, 0xb8485c, 6);
        }

        Railing(1440, 606, 830, 226, Linen, 38);
        Stroke($"M{Foot} 966L1420 376H{Width}", 22, Oak);
        Block(Foot - 34, 930, 48, 280, Oak);
        Circle(Foot - 10, 906, 32, Light(Oak));
    }

    private void Buckets(double x, double y)
    {
        // Gives five buckets, the + 1 making sure of the one at y. Each is painted over the one
        // above it, so the upper ones show little but their rims, as in a nested stack.
        foreach (var foot in Steps(y - 128, y + 1, 32))
        {
            Shape($"M{x - 60} {foot - 110}h120l-16 110h-88z", Across(Light(Steel), Steel, Shade(Steel)));
            Rect(x - 66, foot - 114, 132, 10, Light(Steel, .6), 5);
        }

        // Only the lowest bucket, painted last, gets a handle.
        Stroke($"M{x - 60} {y - 104}q60 100 120 0", 4, Ink);
    }
}

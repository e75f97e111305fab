/*
 * Stacks the view by distance: sky and sun, far shore, water, the loaded quay, boats, and finally
 * the paved edge in front. Edges that meet overlap a little so that no gap shows. ChipVan draws in
 * its own coordinates, which lets the van be moved or resized from one place.
 */
namespace LastSeen.Tools.Scenery;

/// <summary>The quay at sunset, between the red crane and the lighthouse.</summary>
internal sealed class Harbour : Place
{
    protected override void Draw()
    {
        Rect(0, 0, Width, 822, Down(0x2f2566, 0x8a4a8a, 0xf0808a, 0xffc488));
        Sun(1130, 730, 84);
        Cloud(420, 230, 520, Fade(0xffa08a, .35));
        Cloud(1240, 330, 560, Fade(0xffc0a0, .45));
        Cloud(1900, 210, 480, Fade(0xffa08a, .3));
        Cloud(760, 600, 300, Fade(Cream, .3));
        Shape("M1380 822q220-120 420-130t464-120v250z", 0xb0648c);
        Skyline(1640, 822, 640, 200, 0x7a4a84);
        Skyline(0, 822, 420, 220, 0x8a5288);
        // Starts 2 units above the sky's lower edge of 822 so that no seam shows, and the glitter
        // shares the sun's x of 1130 to lie beneath it.
        Sea(0, 820, Width, 400, 0xe88a8c, 0x46407e);
        Glitter(1130, 820, 170, 330, Fade(0xffe9c4, .7));
        Rect(560, 826, 380, 22, 0x4a3a6c);
        Lighthouse(910, 820, .95);
        Rect(0, 930, 770, 70, 0x3b2f5e);
        Grid(10, 990, 740, 60, 10, 1, 56, 0x2c2450);
        Crane(450, 930, 1.1);
        // The third box rests on the other two, since 770 + 80 = 850, and they stand on the quay
        // at 850 + 80 = 930.
        foreach (var (x, y, paint) in new[] { (20, 850, Teal), (190, 850, 0xd98a4e), (110, 770, 0x6a5aa8) })
        {
            Block(x, y, 166, 80, paint);
            Grid(x + 14, y + 18, 126, 52, 7, 1, 11, Shade(paint, .2));
        }

        ChipVan(560, 930);
        Boat(1380, 1010, 1, Teal);
        Boat(1900, 1080, 1.3, Red);
        Boat(1600, 880, .45, Ink);
        foreach (var (x, y) in new[] { (1010, 230), (1090, 180), (1380, 470), (1300, 520), (620, 130), (1750, 400) })
            Gull(x, y, Between(18, 30), Cream);
        Cobbles(Floor, 0x6a4c78);
        Block(0, Floor - 16, Width + 30, 40, 0x9a6c88);
        // Each chain spans 480, the same as the step, so it ends at the next post. The posts are
        // drawn after it and cover its ends.
        foreach (var x in Steps(300, Width, 480))
        {
            Stroke($"M{x} 1110q240 110 480 0", 9, 0xd8a880);
            Block(x - 26, 1080, 52, 120, 0x2f2a57, 10);
            Block(x - 38, 1066, 76, 30, 0x2f2a57, 14);
        }

        Crate(110, 1280, 170, Oak);
        StreetLamp(2130, 1260, 700);
    }

    private void ChipVan(double x, double y)
    {
        // The group stays open until the method returns, so every number below is in the van's own
        // units, with its wheels touching y 0. Its width of 340 becomes 187 on the page, which
        // from 560 ends at 747, short of the quay's edge at 770.
        using var origin = At(x, y, .55);
        Shape("M0-30v-150q0-24 24-24h230l50 80l36 14v80z", 0xf6e4cc);
        Rect(0, -80, 340, 50, Teal);
        Shape("M236-182h14l38 62h-52z", Ink);
        Rect(26, -170, 180, 76, Gold);
        Grid(16, -190, 200, 32, 5, 1, 18, Red);
        Stroke("M96-250l-8-34M116-250v-42M136-250l8-34", 13, Gold);
        // Follows the chips to hide their lower ends.
        Shape("M82-256h68l-14 52h-40z", Red);
        Circle(70, -28, 28, Ink);
        Circle(270, -28, 28, Ink);
    }
}

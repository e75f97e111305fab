/*
 * Paints a night street from the sky forward: a small noodle shop on the left, a large orange shop
 * in the middle and three stalls from Stall. Stars go down before the skylines, so roofs hide the
 * low ones, and lanterns and light strings come last, to hang in front of everything.
 */
namespace LastSeen.Tools.Scenery;

/// <summary>The night market, where Bao's little shop faces a bright orange chain.</summary>
internal sealed class NightMarket : Place
{
    protected override void Draw()
    {
        const int Orange = 0xff8a2a;
        Rect(0, 0, Width, Floor, NightSky);
        Specks(0, 0, Width, 400, 80, Fade(Cream, .6));
        Skyline(0, 900, Width, 520, 0x35306c, .5);
        Skyline(0, Floor, Width, 460, 0x252152);
        Cobbles(Floor, 0x4f3c68);
        Glow(560, 850, 520);
        Block(300, 480, 500, 700, 0x6e3e48);
        Shape("M240 480q80-10 120-110h380q40 100 120 110q-20 30-60 30H300q-40 0-60-30z", 0x2f5560);
        Grid(360, 384, 380, 110, 12, 1, 24, 0x244450);
        Rect(440, 540, 220, 130, 0xf6dcaa, 14);
        Stroke("M530 600q-8-24 0-44M550 600q-8-24 0-46M570 600q-8-24 0-48", 6, 0xe0a040);
        Stroke("M510 558l110-10M512 568l110-2", 4, Walnut);
        Shape("M490 598h120q-6 42-40 52v8h-40v-8q-34-10-40-52z", Red);
        Rect(340, 760, 410, 260, Down(0xffe6ae, 0xf2a964));
        // Covers the top of the opening, which starts at 760, so it must follow it.
        Grid(332, 730, 426, 110, 4, 1, 8, Red);
        Row(370, 1020, 370, Bowls, Bottle);
        Steam(560, 960, 130);
        Block(320, 1020, 450, 26, Oak);
        PaperLantern(340, 600, 44, Red, 50);
        PaperLantern(780, 600, 44, Red, 50);
        Stool(450, 1290, Red);
        Stool(650, 1290, Red);
        Glow(1200, 620, 640, Orange, .6);
        Block(930, 380, 580, 800, Orange, 14);
        Rect(960, 420, 500, 200, Cream, 24);
        Circle(1060, 520, 76, Orange);
        // Puts the origin at the badge's centre, so the emblem turns about that point and,
        // reaching 66 at most, stays inside the radius of 76.
        using (At(1060, 520, 1, 40))
        {
            Shape("M0-62q30 28 20 76l18 26l-26-6h-24l-26 6l18-26q-10-48 20-76zM-9 40h18l-9 26z", Cream);
            Circle(0, -16, 10, Orange);
        }

        foreach (var x in Steps(1180, 1440, 58))
            Star(x, 520, .44, Orange);
        Grid(960, 670, 500, 490, 3, 1, 14, Down(0xffffff, 0xd8f0f0));
        // Three passes, at 980, 1151 and 1322, one for each column of the glass. The cups end at
        // 1010, the top of the bar painted next.
        foreach (var x in Steps(980, 1400, 171))
        {
            Notice(x, 700, 118, 130, 0xffb060, Cream);
            Shape($"M{x + 24} 930h70l-10 80h-50z", Orange);
            Rect(x + 18, 920, 82, 12, Red, 4);
        }

        Rect(960, 1010, 500, 40, Orange);
        Pool(1220, 1290, 480, 110, Orange, .6);
        Stall(1580, Teal, Cake);
        Stall(1940, 0x8a5ab0, Jar);
        Stall(-70, Leaf, Loaf);
        // The two cords meet at (1200, 90), so the lanterns read as one line.
        foreach (var (x, y) in Cord(-20, 120, 1200, 90, 110, 150).Concat(Cord(1200, 90, 2290, 160, 110, 150)))
            PaperLantern(x, y + 44, 34, Pick(Red, Coral, 0xf29a4e), 10);
        StringLights(1500, 500, 2290, 480, 100);
    }

    /// <summary>
    /// Builds a stall 320 wide from its left edge, so x may be negative to run off the picture, as
    /// -70 does. The awning and the counter are painted over the posts to hide their ends, and the
    /// goods come last, standing on the counter's top at 1020.
    /// </summary>
    private void Stall(double x, Colour cloth, Item ware)
    {
        Glow(x + 160, 900, 300);
        Stroke($"M{x + 20} 780V1200M{x + 300} 780V1200", 12, Walnut);
        Awning(x, 720, 320, cloth, 7);
        Block(x + 6, 1020, 308, 190, Shade(cloth));
        Row(x + 26, 1020, 270, ware);
    }
}

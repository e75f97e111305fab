/*
 * Builds the oven from the chimney forward, then adds shelves, window and counter, each covering
 * what came before. Draw passes two local methods on as callbacks: Baguettes as a prop for the
 * bookcases, and Dawn as the scene behind the window.
 */
namespace LastSeen.Tools.Scenery;

/// <summary>Felix's bakery: racks of bread around a brick oven.</summary>
internal sealed class Bakery : Place
{
    protected override void Draw()
    {
        Wall(0xe0b088);
        Tiles(760, 0x9cc0c0);
        Cornice(70, Oak);
        Chequers(0xe0c4a4, 0xa85c4c);
        Rect(810, 0, 160, 420, 0x9a4c42);
        Arch(690, 330, 400, 850, 0xb85c48);
        // Repeats the outline of the arch just painted, so that the bricks stay on the oven
        // instead of spreading over the wall.
        using (Within(ArchOutline(690, 330, 400, 850)))
            Bricks(0xcf7455);
        Arch(750, 500, 280, 270, 0xecc8a0);
        // Inset by 24 at the sides and top but ending at the same 770 as the surround, so the
        // mouth opens straight onto the ledge.
        Arch(774, 524, 232, 246, Down(0x4a1c28, 0xd8502c, 0xffc060));
        Row(804, 770, 200, Loaf);
        Glow(890, 720, 420, 0xffa050, .6);
        Block(730, 770, 320, 26, Walnut);
        Clock(890, 230, 56, Teal, 12.1);
        Bookcase(250, 270, 410, 4, Oak, Loaf, Loaf, Baguettes);
        Bookcase(1120, 270, 410, 4, Oak, Baguettes, Loaf, Loaf);
        Window(1680, 300, 480, 520, Cream, Dawn, 3, 2);
        Beam(1920, 840, 480, 1600, 1500, 900, Cream);
        Plant(2070, 824, .7);
        Line(150, 1190, 180, 560, 14, Oak);
        Rect(130, 400, 100, 170, Light(Oak), 40);
        Counter(330, 980, 1160, 0x4f8f98, 0xf6e4cc);
        Row(370, 980, 380, Cake, Loaf);
        Block(800, 900, 130, 80, Brass, 10);
        Block(826, 860, 80, 44, Shade(Brass), 6);
        Grid(814, 920, 84, 44, 4, 3, 7, Cream);
        Row(1060, 980, 400, Loaf, Cake, Jar);
        foreach (var x in new[] { 1620, 1780 })
        {
            // The sack is symmetrical about x + 60, its base running from x to x + 120, which is
            // why the ring is centred there.
            Shape($"M{x} 1260q-30-150 30-210l-16-36h92l-16 36q60 60 30 210z", 0xecdcc0);
            Ring(x + 60, 1160, 32, 7, 0x4f8f98);
        }

        Bunting(0, 110, 810, 100, 50);
        Bunting(970, 100, 2290, 110, 50);
    }

    /// <summary>
    /// Stands on y, grows upwards and returns 86, the width of the basket's mouth. The loaves come
    /// first so that the basket hides their lowest 30 units.
    /// </summary>
    private double Baguettes(double x, double y)
    {
        Stroke($"M{x + 26} {y - 20}l-12-90M{x + 44} {y - 20}v-96M{x + 60} {y - 20}l14-86", 19, 0xe8b064);
        Shape($"M{x} {y - 50}h86l-8 50h-70z", 0x9a6440);
        return 86;
    }

    private void Dawn()
    {
        Rect(1680, 300, 480, 520, Down(0x9cb8e8, 0xffd8b8));
        Sun(1850, 640, 40);
        Skyline(1660, 820, 500, 220, 0xc898ac, 0);
    }
}

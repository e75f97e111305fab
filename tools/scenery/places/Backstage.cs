/*
 * Layers a dressing room from the wall forward, with the stool and crates after the counter
 * because they stand nearer. Objects on the counter reuse its y of 920. Poster is a local helper
 * that places its lettering relative to its own top left corner.
 */
namespace LastSeen.Tools.Scenery;

/// <summary>Lark's dressing room: bulb mirrors, costumes and flight cases.</summary>
internal sealed class Backstage : Place
{
    protected override void Draw()
    {
        Wall(0x4f3568);
        Bricks(Fade(0xe0a0d0, .08));
        Floorboards(0x42324e);
        Stroke($"M0 110H1560q40 0 40-40V0M0 160H{Width}", 18, 0x35284e);
        foreach (var x in new[] { 480, 960 })
        {
            LookingGlass(RectOutline(x, 330, 360, 480, 20), x + 150, 560, 0xf0a8b8);
            // Six heights from 330 to 780 give a bulb on both sides, 2 units outside the 360-wide
            // glass, and three more run along the top, 15 in all for each mirror.
            Bulbs([.. Steps(330, 800, 90).SelectMany(y => new[] { (x - 2.0, y), (x + 362.0, y) }),
                .. Steps(x + 90, x + 300, 90).Select(left => (left, 328.0))], 15);
        }

        // Drawing from -40, -40 around a moved origin makes the print turn about a point inside
        // itself, not about the page's corner.
        using (At(770, 720, 1, 8))
            Snapshot(-40, -40, 80, 104);
        using (At(1040, 400, 1, -7))
            Notice(-40, -30, 84, 110, Gold, Walnut);
        Poster(240, 340, Coral);
        Poster(1400, 300, Teal);
        Counter(420, 920, 960, 0x7a4878, Linen);
        Row(470, 920, 330, Bottle, Jar, Cup);
        Flowers(900, 920, Coral, 1.3);
        Row(1040, 920, 320, Hat, Bag, Bottle);
        Stool(660, 1380, Coral);
        ClothesRail(1470, 640, 460);
        Door(2020, 210, 700, 0x35506e);
        Star(2125, 600, .7, Gold);
        Glow(2125, 400, 160, Coral, .8);
        Rect(2075, 380, 100, 40, Coral, 12);
        Crate(220, 1280, 260, 0x6a6a90);
        Crate(200, 1020, 190, 0x6a6a90);
        StringLights(200, 160, 1500, 160, 60);
    }

    private void Poster(double x, double y, Colour paper)
    {
        // The star and both strokes centre on x + 85, half of the width 170: the strokes span 30
        // to 140 and 50 to 120.
        Rect(x, y, 170, 250, Down(paper, Shade(paper)));
        Star(x + 85, y + 95, 1, Cream);
        Stroke($"M{x + 30} {y + 190}h110m-90 26h70", 10, Light(paper, .6));
    }
}

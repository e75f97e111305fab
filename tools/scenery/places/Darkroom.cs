/*
 * Paints the room in its own colours first and turns it red at the end. The wash tints everything
 * beneath it, so the lamp and its glow have to come after it. Things on the counter end at or near
 * its y of 970.
 */
namespace LastSeen.Tools.Scenery;

/// <summary>The darkroom under its red lamp, with prints drying on lines.</summary>
internal sealed class Darkroom : Place
{
    protected override void Draw()
    {
        Wall(0x3c1830);
        Tiles(760, 0x84485c);
        Floorboards(0x38182c);
        Stroke($"M0 90H{Width}M1560 90V900", 20, 0x38182c);
        Shelf(260, 690, 420, Oak, Bottle, Jar, Bottle, FileBox);
        Bookcase(1640, 406, 300, 5, Walnut, FileBox, Bottle, Jar);
        Door(2020, 220, 720, 0x38182c);
        Clock(890, 690, 52, Ink, 12.1);
        Counter(200, 970, 1340, 0x24122c, 0xa87078);
        foreach (var x in Steps(420, 1060, 220))
        {
            // The tray narrows by 16 on each side, from 200 to 168, and its base meets the counter
            // at 924 + 46 = 970.
            Shape($"M{x} 924h200l-16 46h-168z", 0xd8b8b8);
            Rect(x - 6, 918, 212, 12, Cream, 6);
        }

        Snapshot(690, 850, 100, 72);
        Line(1400, 960, 1400, 560, 20, Steel);
        Line(1400, 660, 1300, 660, 22, Steel);
        // Drawn before the lamp head and the baseboard so that they cover both ends of the light.
        Beam(1280, 790, 40, 1280, 1000, 220, Cream);
        Block(1220, 590, 120, 120, 0x3a3454, 40);
        Polygon(Ink, 1226, 706, 1334, 706, 1304, 790, 1256, 790);
        Rect(1170, 950, 260, 20, Cream);
        PhotoLine(-20, 250, 1100, 290, 60, 116);
        // Starts where the previous line ends, at 1100, 290, so the two read as one sagging cord.
        PhotoLine(1100, 290, 2280, 220, 60, 116);
        PhotoLine(560, 480, 1220, 470, 24, 84);
        foreach (var x in new[] { 330, 390, 1480 })
        {
            Rect(x, 100, 36, 170, Night);
            Grid(x + 6, 108, 24, 154, 1, 5, 6, 0xb86858);
        }

        Wash(Fade(0xb01030, .16));
        Glow(890, 200, 900, 0xff3848, .45);
        Pendant(890, 190, Night, 0xff5060);
    }
}

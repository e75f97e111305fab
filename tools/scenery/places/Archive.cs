/*
 * Paints the scene in one pass where call order is depth: wall and floor, then furniture, then
 * light, and last the table with its props. Props share a y with whatever carries them, so
 * furniture and props must move together.
 */
namespace LastSeen.Tools.Scenery;

/// <summary>The city's photo archive: boxes to the ceiling, a ladder and prints on a line.</summary>
internal sealed class Archive : Place
{
    protected override void Draw()
    {
        Wall(0x3f6462);
        Floorboards(0x6e4a48);
        Bookcase(-20, 106, 340, 7, Walnut, Books, FileBox, FileBox);
        Bookcase(320, 106, 390, 4, Walnut, FileBox, FileBox, Books);
        Drawers(320, 730, 390, 450, 4, 6, Oak);
        Bookcase(1070, 106, 390, 4, Walnut, FileBox, Camera, FileBox);
        Drawers(1070, 730, 390, 450, 4, 6, Oak);
        Bookcase(1900, 106, 380, 7, Walnut, FileBox);
        Window(770, 150, 240, 620, Oak, () => Rect(770, 150, 240, 620, Down(0xfff0cc, 0xf2b070)), 3, 6, arched: true);
        Glow(890, 440, 560);
        Frame(1520, 250, 320, 220);
        Frame(1520, 510, 140, 180);
        Frame(1690, 510, 150, 120);
        Drawers(1490, 860, 380, 320, 1, 6, Teal);
        Row(1520, 860, 330, FileBox, Camera);
        Stroke("M1330 130L1400 1240M1430 130L1510 1240", 14, Brass);
        // Eleven rungs, from .06 to .96 of the way down, follow the slanting rails, of which the
        // left shifts 70 and the right 80 over a drop of 1110. The first runs from 1334.2 to
        // 1434.8 at y 196.6.
        foreach (var rung in Steps(.06, 1, .09))
            Line(1330 + rung * 70, 130 + rung * 1110, 1430 + rung * 80, 130 + rung * 1110, 10, Brass);
        Beam(890, 500, 240, 760, 1400, 800);
        Specks(620, 450, 520, 520, 50, Fade(Cream, .5));
        PhotoLine(250, 250, 1500, 230, 70, 96);
        Table(520, 1010, 740, Oak, 310);
        Lamp(640, 1010, 80, 0x4fb890);
        Glow(845, 950, 190, Cream);
        // Ends at 1010, the table's y, and has to precede the snapshot, which it would otherwise
        // cover.
        Rect(760, 900, 170, 110, 0xffffff, 8);
        Cat(850, 776, Ink);
        Snapshot(780, 910, 130, 90);
        Row(960, 1010, 280, Books, FileBox, Cup);
    }
}

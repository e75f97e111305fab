/*
 * Paints a laboratory from back to front, with the wall screen first and the bench and its
 * glassware over it. Draw puts the screen's face down before calling Helix, which adds the left
 * half of the display; random bars fill the right half.
 */
namespace LastSeen.Tools.Scenery;

/// <summary>Dr Quill's laboratory: a double helix on the big screen, glassware and a microscope.</summary>
internal sealed class Lab : Place
{
    protected override void Draw()
    {
        Wall(0x6a88b8);
        Tiles(740, 0xb0c8dc, 110);
        Chequers(0x8498b8, 0x788cb0);
        Rect(0, 0, Width, 110, 0x3a4c7c);
        Glow(890, 470, 560, Mint, .45);
        Block(680, 220, 420, 500, 0x35406c, 20);
        Rect(700, 240, 376, 460, 0x121c40, 10);
        Helix(810);
        foreach (var x in Steps(930, 1050, 44))
        {
            // Leaves out about one row in three at random. Bars are at most 13 high on a pitch of
            // 26, so they never touch.
            foreach (var y in Steps(280, 670, 26).Where(_ => !OneIn(3)))
                Rect(x, y, 32, Between(5, 13), Mint, 3);
        }

        Bookcase(260, 250, 370, 3, 0xcfdcec, Flask, Jar, Flask);
        Bookcase(1150, 250, 370, 3, 0xcfdcec, Jar, Flask, Books);
        CityWindow(1620, 270, 280, 420, 0xcfdcec, night: true);
        Block(1980, 400, 260, 810, 0xcfdcec, 14);
        Grid(2004, 440, 196, 620, 1, 4, 12, Down(0xbff6ee, 0x5fb0c8));
        Coat(120, 400, 0xf0f4fc);
        Counter(220, 960, 1680, 0x8aa8d0, 0xf0f4fc);
        Row(300, 960, 260, Flask);
        // Each tube is 22 wide, its liquid inset by 3 on both sides and stopping 4 above the
        // bottom. The rack is stroked afterwards, across the tubes' fronts.
        foreach (var x in Steps(780, 1000, 38))
        {
            Rect(x, 830, 22, 120, Fade(0xffffff, .6), 11);
            Rect(x + 3, 880, 16, 66, Pick(Mint, Coral, Gold), 8);
        }

        Stroke("M764 956v-96h244v96z", 8, 0x35406c);
        Stroke("M1330 946q80-90-20-160", 26, 0xf0f4fc);
        Stroke("M1330 730l-60 110", 34, 0x35406c);
        Stroke("M1344 704l-86 158M1220 890h110M1230 952h140", 15, Ink);
        Row(1520, 960, 340, FileBox, Flask, Seedling);
        Stool(640, 1390, Mint);
        foreach (var x in Steps(440, Width, 450))
            StripLight(x, 110, 280);
    }

    private void Helix(double x)
    {
        // The sine takes about 276 units of height for a full turn. At y 344 the reach is about
        // 70, so with x 810 coral lies at 740 and mint at 880; a negative reach swaps the sides.
        // Rungs go down first, so the beads cover their ends.
        var rungs = Steps(272, 680, 18).Select(y => (Y: y, Reach: Math.Sin(y / 44) * 70)).ToList();
        rungs.ForEach(rung => Line(x - rung.Reach, rung.Y, x + rung.Reach, rung.Y, 4, 0x6a78c8));
        rungs.ForEach(rung => Circle(x - rung.Reach, rung.Y, 9, Coral));
        rungs.ForEach(rung => Circle(x + rung.Reach, rung.Y, 9, Mint));
    }
}

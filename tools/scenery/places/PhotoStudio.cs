/*
 * Paints a portrait studio from back to front. The painted backdrop fills 620 to 1160, and its
 * hills, railing and curtains must follow it. A lamp and a plate camera, each raised on a stand
 * from Tripod, face it from either side.
 */
namespace LastSeen.Tools.Scenery;

/// <summary>Lazlo's old studio: a painted backdrop, a plate camera and fifty years of sitters.</summary>
internal sealed class PhotoStudio : Place
{
    protected override void Draw()
    {
        Wall(0x6a4058);
        Stripes(Fade(Gold, .07), 56);
        Panelling(900, 0x44293f);
        Floorboards(0x6e4a48);
        Rect(620, 230, 540, 1000, Down(0x6a94a8, 0xe8d0b0, 0x8a9078));
        Cloud(880, 420, 340, Fade(Cream, .5));
        Shape("M620 800q140-130 280-50t260-70v320H620z", 0x84a090);
        Railing(620, 1040, 540, 150, 0xecdcc4, 45);
        Curtains(650, 240, 480, 880, 0xa8344e);
        // Each value is the left edge of a cluster of four frames, 226 wide; the values leave the
        // backdrop clear.
        foreach (var left in new[] { 40, 290, 1250, 1500, 1750 })
        {
            Frame(left, 220, 110, 150);
            Frame(left + 126, 250, 100, 120, Walnut);
            Frame(left + 10, 396, 200, 140, Pick(Brass, Oak));
            Frame(left + 50, 562, 120, 160);
        }

        Glow(890, 660, 520, Cream, .35);
        Chair(890, 1260, Brass);
        Tripod(450, 800);
        // Lets lamp and beam be drawn level and tilted together. The beam goes first, so the dish
        // covers its narrow end.
        using (At(450, 740, 1, -18))
        {
            Polygon(Across(Fade(Cream, .45), Fade(Cream, 0)), 30, -130, 520, -60, 520, 420, 30, 130);
            Shape("M30-140a120 140 0 0 0 0 280z", Ink);
            Oval(30, 0, 30, 140, Cream);
        }

        Tripod(1350, 860);
        Shape("M1400 690q110-10 110 220l-90-40z", Night);
        Block(1380, 690, 60, 170, Oak, 6);
        // The bellows widen from 1270 to 1380, where the camera's back begins; the front board is
        // painted over their narrow end.
        Polygon(Ink, 1270, 730, 1380, 700, 1380, 850, 1270, 826);
        Stroke("M1292 728v100M1316 722v112M1340 716v124M1364 710v136", 5, 0x54489a);
        Block(1244, 716, 30, 130, Oak, 4);
        Block(1204, 750, 42, 60, Gold, 6);
        Rect(1240, 850, 210, 16, Oak);
        Bookcase(2000, 406, 260, 5, Walnut, Camera, FileBox);
        Sofa(1600, 1270, 360, Teal);
    }

    /// <summary>
    /// The feet are fixed at about 1300, so a larger y gives a shorter stand, not a lower one.
    /// </summary>
    private void Tripod(double x, double y) =>
        Stroke($"M{x} {y}V1310M{x - 120} 1290L{x} {y + 60}L{x + 120} 1290", 13, Oak);
}

/*
 * Paints a flat wall and sets a passage in perspective into it, then hangs doors, signs and
 * furniture around the opening. Corridor has to run after the wall and floor, which would cover
 * it, and before the objects that stand in front. Its numbers form one system, so shifting the
 * opening means shifting each shape within it.
 */
namespace LastSeen.Tools.Scenery;

/// <summary>The ward corridor on the night shift, running away to one window.</summary>
internal sealed class HospitalCorridor : Place
{
    protected override void Draw()
    {
        Wall(0x84b4b8);
        Tiles(860, 0x4f8898, 80);
        Chequers(0x8ab0b8, 0x78a0ac);
        Rect(0, 0, Width, 150, 0x4a7484);
        Rect(0, 800, Width, 22, 0xe8dcc8);
        Corridor();
        Door(290, 220, 690, 0x4f7cb0);
        Rect(350, 560, 100, 150, Lamplight, 10);
        Clock(400, 330, 58, Steel, 8.17);
        Notice(60, 480, 140, 190, Cream, Steel);
        Glow(890, 230, 200, 0x7cffc8);
        Rect(830, 170, 120, 120, Cream, 16);
        // The cross spans 846 to 934 and 186 to 274, so its middle is 890, 230, shared with the
        // sign and the glow behind it.
        Shape("M874 186h32v28h28v32h-28v28h-32v-28h-28v-32h28z", 0x2fa884);
        Block(1270, 400, 330, 260, 0xc8a078);
        Notice(1290, 424, 90, 120, Cream, Steel);
        Snapshot(1400, 430, 150, 110);
        Notice(1420, 556, 100, 84, 0xffc8c8, Red);
        Counter(1270, 940, 480, 0x5a94b0, Cream);
        Lamp(1350, 940, 50);
        Row(1450, 940, 190, FileBox, Cup);
        Flowers(1680, 940, Gold, .8);
        Door(1900, 240, 690, 0x4f7cb0);
        Rect(1970, 560, 100, 150, 0x23235a, 10);
        Stroke("M570 1270V640m-44 0h88M520 1290l50-24l50 24", 8, 0xdce0f0);
        Rect(508, 654, 44, 86, Fade(Cream, .75), 14);
        foreach (var x in new[] { 380, 1420, 2020 })
            StripLight(x, 150, 300);
    }

    /// <summary>
    /// Gets its depth from two rectangles, the opening at 600 to 1180 and the end wall at 790 to
    /// 990. Ceiling and floor are the shapes that join their corners.
    /// </summary>
    private void Corridor()
    {
        Rect(600, 320, 580, 862, 0x6a9ca8);
        Polygon(0x4a7484, 600, 320, 1180, 320, 990, 560, 790, 560);
        Polygon(Down(0xb8d8d8, 0x8ab0b8), 600, 1182, 790, 880, 990, 880, 1180, 1182);
        Rect(790, 560, 200, 320, 0x9cc8c8);
        Grid(830, 610, 120, 170, 2, 2, 7, 0x2c3070);
        // Mirrors two doors about x 890. They shrink with distance: the near one is 597 tall at
        // its outer edge and the far one 365.
        foreach (var way in new[] { -1, 1 })
        {
            Polygon(0x3f6494, 890 + way * 262, 540, 890 + way * 206, 574, 890 + way * 206, 1048, 890 + way * 262, 1137);
            Polygon(0x3f6494, 890 + way * 160, 610, 890 + way * 130, 630, 890 + way * 130, 928, 890 + way * 160, 975);
        }

        StripLight(890, 370, 220);
        StripLight(890, 470, 130);
        Line(890, 884, 890, Floor, 10, Fade(Gold, .8));
        // Comes last so that the frame covers the seams where the passage meets the wall.
        Stroke("M600 1176V320h580v856", 18, 0xcfe0d8);
    }
}

/*
 * Paints a park in layers from the sky to the fallen leaves, which come last so that they lie over
 * trees and benches alike. Bandstand is placed at (890, 1090), the middle of the path's far end,
 * and must be called after the path and before the nearer trees.
 */
namespace LastSeen.Tools.Scenery;

/// <summary>The park on an autumn afternoon, with its bandstand.</summary>
internal sealed class Park : Place
{
    protected override void Draw()
    {
        Rect(0, 0, Width, 1000, Down(0x6a78b8, 0xe8b0a8, 0xffe0a8));
        Sun(1180, 330, 60);
        Cloud(760, 190, 420, Fade(Cream, .4));
        Cloud(1700, 260, 460, Fade(Cream, .35));
        Skyline(0, 900, Width, 300, 0xd0a0ac, 0);
        foreach (var x in Steps(0, Width + 100, 190))
            Foliage(x, Between(840, 900), 110, Pick(0xd8906c, 0xc87c70, 0xe0a870));
        Shape($"M0 960q600-70 1200-20t1064-20V{Height}H0z", Down(0xa8a058, 0x4f6450));
        Shape("M790 1090h200q60 200 520 534H300q440-300 490-534z", Down(0xecc8a0, 0xa87c78));
        Bandstand(890, 1090);
        Tree(1720, 1060, .85, 0xc8504c);
        Tree(320, 1180, 1.35, 0xe07c3c);
        Tree(1480, 1160, 1.25, 0xeca840);
        Tree(2120, 1240, 1.45, 0xd8643c);
        StreetLamp(1230, 1220, 520);
        Bench(1620, 1300, 380, Teal);
        Bench(250, 1320, 340, Teal);
        foreach (var colour in new[] { 0xe07c3c, Gold, 0xc8504c })
        {
            // Of the 50 leaves in each colour, the first 16 may fall anywhere from 100 down and
            // the other 34 only from 1120, so the ground is thicker with them. They are joined
            // into one path for each colour.
            var leaves = Steps(0, 50, 1).Select(leaf =>
                $"M{Between(0, Width)} {Between(leaf < 16 ? 100 : 1120, 1560)}q{Between(0, 14)}-20 32-12q-6 22-32 12z");
            Shape(string.Concat(leaves), colour);
        }
    }

    /// <summary>
    /// Works about the middle of the base, with negative y going up; the moved origin lasts until
    /// the method returns.
    /// </summary>
    private void Bandstand(double x, double y)
    {
        using var origin = At(x, y);
        Pool(0, 0, 420, 50, Night, .5);
        // The two rear posts go first, so the railing crosses them; the front four follow it.
        Stroke("M-150-90v-380M150-90v-380", 12, 0xb898a0);
        Railing(-230, -80, 460, 110, Cream, 29);
        Stroke("M-230-90v-380M-80-90v-380M80-90v-380M230-90v-380", 16, Cream);
        Stroke("M-230-390q75-110 150 0q80-110 160 0q75-110 150 0", 9, Cream);
        Block(-260, -86, 520, 86, 0xb87c74);
        Grid(-90, -84, 180, 84, 1, 4, 5, 0xecd0b8);
        Shape("M-290-480Q-110-540-30-680h60Q110-540 290-480z", 0x3f8f88);
        // The right side in shade; the next shape is its mirror, with the sign of each x turned.
        Shape("M110-480Q50-560 10-680h20Q110-540 290-480z", Shade(0x3f8f88));
        Shape("M-110-480Q-50-560-10-680h-20Q-110-540-290-480z", Light(0x3f8f88));
        // Spans -486 to -460, hiding the post tops, which reach -470.
        Rect(-296, -486, 592, 26, Cream, 10);
        Arch(-30, -730, 60, 54, Cream);
        Line(0, -730, 0, -780, 7, Gold);
        Bunting(-230, -456, 230, -456, 20);
    }
}

/*
 * Paints an office of crowded shelves from back to front, leaving a gap between two bookcases for
 * a rail of umbrellas and a chest with keys. Tag is shared by the keys and the shelves, and is
 * called after whatever it hangs on.
 */
namespace LastSeen.Tools.Scenery;

/// <summary>The lost property office: everything the city left on a train, each with its tag.</summary>
internal sealed class LostProperty : Place
{
    protected override void Draw()
    {
        Wall(0x5a7488);
        Panelling(900, 0x3a4c68);
        Chequers(0x8c94a4, 0x4a5470);
        Bookcase(-30, 256, 300, 6, Oak, FileBox, Bag, Books);
        Bookcase(280, 256, 410, 6, Oak, Hat, Teddy, Bag, Camera, Books);
        Bookcase(1090, 256, 410, 6, Oak, Bag, Sailboat, Hat, Teapot, FileBox);
        Suitcase(400, 256, 220, 110, 0x8c3a4a);
        Suitcase(600, 256, 150, 80, Teal);
        Suitcase(1280, 256, 280, 120, Brass);
        Line(700, 400, 1080, 400, 10, Brass);
        foreach (var x in Steps(745, 1060, 58))
            Umbrella(x, 678, 0, AnyColour());
        Block(730, 700, 320, 170, 0xb88a5c);
        // OvalOutline gives path text, so the ring and the key's shaft join into one stroke.
        foreach (var x in Steps(766, 1030, 60))
        {
            Stroke($"{OvalOutline(x, 738, 10, 10)}M{x} 750v44h10m-10-12h8", 5, Gold);
            Tag(x + 6, 790);
        }

        // Three columns in each bookcase, skipping the gap from 690 to 1090. The random shift is
        // drawn afresh for each tag, so rows don't line up.
        foreach (var x in Steps(330, 660, 120).Concat(Steps(1140, 1480, 120)))
        {
            foreach (var y in Steps(414, 900, 150))
                Tag(x + Between(0, 50), y);
        }

        Clock(1760, 360, 70, Walnut, 9);
        ClothesRail(1560, 600, 440);
        Drawers(2040, 500, 230, 690, 2, 5, 0x6a84a0);
        Counter(480, 1000, 820, 0x35486c, Oak);
        Row(540, 1000, 240, FileBox, Cup);
        Teddy(1150, 1000);
        Notice(900, 900, 130, 100, Cream, Steel);
        Pendant(890, 250, Red);
    }

    /// <summary>
    /// The point given is the top of the string; the label hangs to y + 58 and is 26 wide.
    /// </summary>
    private void Tag(double x, double y)
    {
        Shape($"M{x - 1} {y}h2v16l12 10v32h-26v-32l12-10z", Cream);
        Circle(x, y + 26, 3, Red);
    }
}

/*
 * Paints a kitchen as layers, later calls covering earlier ones, and leaves two choices to derived
 * classes. Draw reads IsCooking to set the oven's colour, the steam and one dish on the table, and
 * hands View to Window as the scene behind the glass. The night kitchen overrides both, runs this
 * Draw and then lays a dark wash over the result.
 */
namespace LastSeen.Tools.Scenery;

/// <summary>Aunt Rosa's kitchen: copper pans, preserves, family photographs and the kettle on.</summary>
internal class AuntKitchen : Place
{
    protected virtual bool IsCooking => true;

    protected override void Draw()
    {
        Wall(0xe0a868);
        Sprigs(Fade(Red, .16));
        Tiles(700, 0xdce0d0, 60);
        Cornice(70, Oak);
        Chequers(0xd8b898, 0x9a5448);
        Glow(890, 520, 620);
        Window(720, 290, 340, 440, Cream, View);
        Curtains(700, 280, 380, 440, 0xd6606b);
        Row(770, 734, 260, Seedling);
        Shelf(250, 360, 340, Teal, Jar);
        Line(250, 450, 590, 450, 8, Walnut);
        // Centring a pan at 530 + r puts its top edge at 530 whatever its radius, so the handle,
        // which ends at 540, tucks 10 units behind it. For r = 50 the centre is at 580.
        foreach (var (x, r) in new[] { (310, 50), (424, 42), (524, 34) })
        {
            Line(x, 450, x, 540, 12, Walnut);
            Circle(x, 530 + r, r, 0xb85c38);
            Circle(x - 3, 527 + r, r * .74, 0xe08a54);
        }

        Frame(1200, 280, 130, 170, Walnut);
        Frame(1356, 250, 150, 120, Walnut);
        Frame(1366, 396, 100, 126, Walnut);
        Shelf(1190, 640, 340, Teal, Cup, Bowls, Teapot);
        Clock(1740, 260, 62, Red, 8.5);
        Block(1600, 460, 290, 750, 0x9cd0c4, 44);
        Stroke("M1604 720h280M1636 600v80M1636 760v120", 9, Shade(0x9cd0c4));
        Snapshot(1710, 530, 100, 126);
        Notice(1700, 790, 100, 120, Cream, Coral);
        Bookcase(1950, 406, 300, 5, Teal, Bowls, Jar, Books, Cup);
        Counter(-20, 920, 1560, 0x5a9a94, Oak);
        Block(290, 910, 290, 380, Cream, 12);
        Rect(324, 1020, 210, 170, Down(Walnut, IsCooking ? 0xe07c3c : Ink), 14);
        Grid(330, 950, 200, 24, 4, 1, 34, Ink);
        // The scaled group holds only the teapot, so the steam that follows is placed in page
        // coordinates again.
        using (At(350, 910, 1.5))
            Teapot(0, 0);
        if (IsCooking)
            Steam(356, 810, 130);
        Stroke("M890 920v-90a30 30 0 0 1 60 0", 12, Brass);
        Chair(720, 1380, Walnut);
        Chair(1360, 1380, Walnut);
        ClothTable(790, 1090, 500, 0xf0b8b0);
        Row(860, 1094, 300, Cup, IsCooking ? Cake : Jar, Cup);
        Flowers(1200, 1094, Gold);
        HangingPlant(140, 400);
        Pendant(890, 170, Teal);
    }

    /// <summary>
    /// Fills the same rectangle that Draw gives to Window, so change both together. The skyline's y
    /// is its lower edge, 290 + 440 = 730.
    /// </summary>
    protected virtual void View()
    {
        Rect(720, 290, 340, 440, Down(0x9cb8e8, 0xffe0b0));
        Skyline(700, 730, 360, 150, 0xd0a8b0, 0);
        Tree(1010, 800, .55, 0xe8903c);
    }
}

/*
 * Holds the street that derived places paint by calling Street with a haze colour, its strength
 * and the period, and Lights when they want lanterns. Street works from the skyline forward to the
 * houses, then adds either the café or the bakery, both built on Shop. House and ShopWindow take
 * their sizes from the position and width given.
 */
namespace LastSeen.Tools.Scenery;

/// <summary>The heroine's street. Its three pictures share every line but the tower's spire and the shop.</summary>
internal abstract class LanternStreet : Place
{
    protected void Street(Colour haze, double gloom, bool longAgo = false)
    {
        // Pulls a colour towards the haze. Skylines, the main shop, plant and street lamps do not
        // pass through it.
        Colour Dim(Colour colour) => Mix(colour, haze, gloom);

        // Fixes the random sequence, so the houses get the same lit windows in each picture. A
        // random call added ahead of a house would shift those that follow.
        Seed(7);
        Skyline(0, 900, Width, 330, Light(haze, .14), 0);
        ClockTower(880, 980, .95, Dim(0xd9a08c), spire: longAgo);
        Skyline(690, 1010, 400, 230, haze);
        Rect(700, 1000, 380, 182, Dim(0x8a6478));
        Grid(700, 1000, 380, 180, 1, 9, 9, Dim(0xc9989a));
        House(-90, 470, 350, Dim(0x5f8f9c));
        House(260, 400, 480, Dim(0xd97f6c));
        House(1030, 440, 440, Dim(0x5f9a9a));
        House(1470, 350, 400, Dim(0xe0aa6c));
        House(1870, 460, 420, Dim(0xa878a8));
        Cobbles(Floor, Dim(0x86647e));
        Rect(0, Floor, Width, 22, Dim(0xb8949c));
        Door(60, 120, 270, Dim(Red));
        Door(1080, 120, 280, Dim(Coral));
        Door(1920, 120, 270, Dim(Teal));
        ShopWindow(1250, 180, Dim(Walnut), Seedling);
        ShopWindow(1520, 300, Dim(Teal), Books);
        Awning(1490, 830, 360, Dim(Leaf));
        ShopWindow(2080, 160, Dim(Walnut), Bottle);
        // Comes after the houses because the shop front, 280 to 720, covers the lower part of the
        // one at 260 to 740.
        if (longAgo)
            Bakery();
        else
            Cafe();
        Plant(1040, 1200, .7);
        StreetLamp(1470, 1260, 540);
        StreetLamp(235, 1260, 540);
    }

    /// <summary>
    /// Street does not call this, so a derived place must, and after Street if the lights are to
    /// lie on top. The three strings share end points at 760 and 1520.
    /// </summary>
    protected void Lights()
    {
        StringLights(-20, 150, 760, 110, 110);
        StringLights(760, 110, 1520, 150, 90);
        StringLights(1520, 150, 2290, 100, 110);
        foreach (var (x, y) in Cord(730, 640, 1040, 630, 40, 100))
            PaperLantern(x, y + 38, 27, Coral, 12);
    }

    private void House(double x, double y, double w, Colour plaster)
    {
        var roof = Shade(plaster, .58);
        // Runs from y - 140 to y - 40, and the roof painted next hides its foot.
        Block(x + w * .7, y - 140, 44, 100, Shade(plaster, .35));
        Block(x, y, w, Floor - y, plaster);
        Polygon(roof, x - 16, y + 6, x + 44, y - 96, x + w - 44, y - 96, x + w + 16, y + 6);
        Arch(x + w / 2 - 40, y - 84, 80, 84, plaster);
        Arch(x + w / 2 - 22, y - 66, 44, 58, Gold);
        Rect(x - 12, y, w + 24, 16, Light(plaster));
        // With y at 400 the rows start at 456 and 626; the next, 796, is past the limit.
        foreach (var top in Steps(y + 56, 700, 170))
        {
            // Spacing follows the width: for x 260 and w 480 the columns are 312, 462 and 612. The
            // five widths used above each give three.
            foreach (var left in Steps(x + w / 6 - 28, x + w - 60, w / 3 - 10))
            {
                var lit = !OneIn(3);
                Rect(left - 18, top, 100, 104, Shade(plaster, .35), 3);
                Grid(left + 2, top + 4, 60, 96, 2, 2, 5, lit ? Lamplight : roof);
                Rect(left - 20, top + 104, 104, 10, Light(plaster));
                if (OneIn(3))
                    Foliage(left + 32, top + 104, 24, Shade(Leaf));
            }
        }
    }

    private void ShopWindow(double x, double w, Colour frame, Item ware)
    {
        Pool(x + w / 2, 1270, w * 1.1, 80);
        Rect(x - 14, 886, w + 28, Floor - 886, frame);
        Rect(x, 900, w, 220, Down(0xffe6ae, 0xf2a964));
        Row(x + 10, 1030, w - 10, ware);
        // The lower shelf holds cups, except in a bread window, where both shelves hold loaves.
        Row(x + 10, 1120, w - 10, ware == Loaf ? ware : Cup);
        Rect(x, 1030, w, 8, frame);
    }

    private void Cafe()
    {
        // Shop has to run first, since the cup stands on the signboard that it paints.
        Shop(Teal, Teapot);
        using (At(456, 806, 1.3))
            Cup(8, 0);
        PaperLantern(370, 778, 24, Coral, 0);
        PaperLantern(630, 778, 24, Coral, 0);
    }

    private void Bakery()
    {
        Shop(0xb5493f, Loaf);
        Row(366, 804, 290, Loaf);
    }

    /// <summary>
    /// Both shops share these fixed positions; only the paint and the ware differ. The awning goes
    /// on last, over the tops of window and door.
    /// </summary>
    private void Shop(Colour paint, Item ware)
    {
        Glow(500, 980, 440);
        Rect(280, 730, 440, Floor - 730, Shade(paint, .2));
        Rect(296, 738, 408, 78, Shade(paint, .55), 8);
        ShopWindow(304, 280, Shade(paint, .2), ware);
        Grid(612, 910, 84, 190, 2, 3, 6, Lamplight);
        Awning(262, 822, 476, paint);
    }
}

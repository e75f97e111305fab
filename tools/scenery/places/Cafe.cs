/*
 * Paints the café from the back wall to the counter and seats, and hangs the lanterns last so that
 * they cover whatever is behind them. Props on the counter and table reuse the y of their surface,
 * 950 and 1030. CoffeeMachine works the same way, taking the counter's y as its bottom edge.
 */
namespace LastSeen.Tools.Scenery;

/// <summary>Juno's Lantern Café: teal tiles, a brass coffee machine and a ceiling of paper lanterns.</summary>
internal sealed class Cafe : Place
{
    protected override void Draw()
    {
        Wall(0xa85c52);
        Bricks(Fade(0xffc8a0, .1));
        Tiles(740, 0x3f9098);
        Chequers(0xb89888, 0x4a3a5c);
        CityWindow(40, 380, 300, 480, Teal, night: false, arched: true);
        CityWindow(1560, 330, 280, 540, Teal, night: false, arched: true);
        CityWindow(1930, 330, 280, 540, Teal, night: false, arched: true);
        Shelf(400, 500, 330, Walnut, Jar, Teapot, Jar);
        Shelf(400, 660, 330, Walnut, Cup);
        Shelf(1060, 500, 420, Walnut, Seedling, Jar, Jar, Teapot);
        Shelf(1060, 660, 420, Walnut, Cup, Jar);
        Block(760, 380, 270, 320, Oak, 10);
        Notice(774, 520, 242, 166, 0x24393f, Fade(Cream, .7));
        // Laid after the notice to cover its top 6 units, which joins the two into one board with
        // a 14-unit margin inside the frame.
        Rect(774, 394, 242, 132, 0x24393f);
        using (At(856, 520, 1.5))
            Cup(0, 0);
        Steam(890, 446, 50);
        Counter(400, 950, 1060, Teal, Oak);
        CoffeeMachine(760, 950);
        Row(430, 950, 310, Cake);
        Row(1070, 950, 250, Cup, Cake);
        Flowers(1390, 950, Gold);
        Stool(560, 1380, Coral);
        Stool(900, 1380, Coral);
        Stool(1240, 1380, Coral);
        Chair(1680, 1290, Walnut);
        Chair(2100, 1290, Walnut);
        Table(1740, 1030, 300, Oak, 280);
        Row(1790, 1030, 230, Teapot, Cup);
        // Lanterns cycle through three heights and sizes: index 4 gives 4 % 3 = 1, so y 206 and
        // size 54. Pick uses chance once for each, so an extra use of chance earlier in the
        // drawing can recolour them.
        foreach (var (index, x) in Steps(130, Width, 185).Index())
        {
            var y = 150 + index % 3 * 56;
            PaperLantern(x, y, 62 - index % 3 * 8, Pick(Coral, 0xf29a4e, Gold, 0x5fc0b0), y);
        }
    }

    private void CoffeeMachine(double x, double y)
    {
        Block(x, y - 170, 270, 170, Brass, 20);
        Rect(x + 24, y - 96, 216, 82, Shade(Brass, .6), 8);
        // The cups stand at y - 14, the lower edge of the dark recess, since -96 + 82 = -14.
        Row(x + 50, y - 14, 200, Cup);
        Grid(x + 56, y - 100, 112, 26, 2, 1, 40, Steel);
        Clock(x + 70, y - 132, 16, Walnut);
        Grid(x + 120, y - 140, 100, 16, 4, 1, 12, Red);
    }
}

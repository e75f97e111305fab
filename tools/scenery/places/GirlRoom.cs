/*
 * Works from the wall forward, giving Window the View method for its night scene. Toys are placed
 * by the y of whatever carries them, and the hanging ones by the length of their cords.
 */
namespace LastSeen.Tools.Scenery;

/// <summary>Poppy's room: bunting, her drawings and a flock of toy sheep.</summary>
internal sealed class GirlRoom : Place
{
    protected override void Draw()
    {
        Wall(0x8a78b8);
        Sprigs(Fade(Gold, .22));
        Panelling(900, 0xd898a8);
        Floorboards(0x9a6c6c);
        Window(720, 280, 340, 480, Cream, View, 2, 2, arched: true);
        Curtains(690, 260, 400, 560, 0xf0bc58);
        Sheep(760, 764);
        Teddy(950, 764);
        Shelf(250, 470, 330, Cream, Sheep, Books, Robot);
        Shelf(250, 660, 330, Cream, Books, Teddy, Sheep);
        Line(1250, 260, 1490, 260, 7, Oak);
        Line(1370, 0, 1370, 260, 3, Cream);
        // Each cord drops from the bar at 260 to 60 above the toy's y and is drawn first, so the
        // sheep covers any overlap. The shift of 44 centres the toy under its cord.
        foreach (var (x, y) in new[] { (1256, 440), (1370, 530), (1484, 410) })
        {
            Line(x, 260, x, y - 60, 2, Cream);
            Sheep(x - 44, y);
        }

        PhotoLine(1200, 570, 1780, 540, 40, 90);
        Rug(900, 480, 0x5fb0b0);
        Bed(1220, 460, 0xecd0c0, 0xe87c94);
        // Scales glow and sheep together: the glow's centre of 44, -40 lands at 1384 + 66 = 1450
        // and 1010 - 60 = 950.
        using (At(1384, 1010, 1.5))
        {
            Glow(44, -40, 80, 0x8a4a8a, .9);
            Sheep(0, 0);
        }

        Drawers(280, 900, 380, 310, 2, 3, 0x6fb4b0);
        Lamp(370, 900, 60, 0xffc8c0);
        Row(480, 900, 190, Jar, Bag);
        Block(1900, 420, 330, 790, 0xecd0c0, 24);
        Grid(1924, 460, 264, 700, 2, 2, 20, 0xd898a8);
        Crate(930, 1240, 170, Gold);
        // The crate's top is at 1240 - 170 = 1070, so the boat sits on it.
        Sailboat(886, 1070);
        Bunting(-20, 90, 900, 70, 60);
        StringLights(900, 70, 2290, 110, 70);
    }

    private void View()
    {
        CityView(720, 280, 340, 480, night: true);
        // Has to follow the city view, which fills the whole window.
        Moon(970, 420, 44);
    }
}

namespace LastSeen.Tools.Scenery;

/// <summary>Tobias's shop: mended toys on every shelf, kites, a toy railway and his bench.</summary>
internal sealed class ToyShop : Place
{
    protected override void Draw()
    {
        Wall(0x3f7068);
        Stripes(Fade(Gold, .08), 70);
        Floorboards(0x80504a);
        Bookcase(270, 330, 410, 4, 0xa8444c, Teddy, Robot, Sailboat, Sheep);
        Drawers(270, 954, 410, 236, 3, 2, 0xa8444c);
        Drawers(1100, 954, 410, 236, 3, 2, 0xa8444c);
        Rug(900, 520, 0x35607c);
        Bookcase(1100, 330, 410, 4, 0xa8444c, Sheep, Sailboat, Teddy, Robot);
        Drawers(-10, 560, 250, 630, 3, 8, Oak);
        CityWindow(1680, 380, 440, 480, Gold, night: false, arched: true);
        Row(1700, 864, 420, Teddy, Sailboat, Robot);
        DollsHouse(890, 760);
        Rect(0, 250, Width, 16, Oak);
        Train(470, 250);
        Train(1560, 250);
        Kite(1250, 130, Coral);
        Kite(330, 120, 0x5fb0d0);
        Glow(890, 640, 560, strength: .4);
        Table(620, 980, 560, Oak, 310);
        Lamp(700, 980, 80);
        using (At(820, 980, 1.5))
            Teddy(0, 0);
        Row(960, 980, 210, Jar, Robot);
        foreach (var (x, y) in new[] { (1560, 1290), (1660, 1290), (1610, 1194) })
        {
            Block(x, y - 96, 96, 96, AnyColour(), 10);
            Ring(x + 42, y - 46, 22, 8, Cream);
        }

        StringLights(240, 280, 1540, 280, 30);
    }

    private void DollsHouse(double x, double y)
    {
        Block(x - 140, y - 260, 280, 260, 0xf0c8b8);
        Polygon(0x4d6bab, x - 170, y - 256, x, y - 390, x + 170, y - 256);
        Circle(x, y - 304, 22, Lamplight);
        Grid(x - 112, y - 226, 210, 180, 3, 2, 30, 0xffb850);
        Arch(x - 36, y - 124, 58, 124, Red);
        Rect(x - 180, y, 360, 18, Oak);
    }

    private void Train(double x, double y)
    {
        using var origin = At(x, y);
        Shape("M360-20v-100h70v44h60v-40h26v40h24v56z", Red);
        Rect(376, -106, 36, 32, Lamplight);
        foreach (var car in Steps(0, 360, 120))
        {
            Block(car, -88, 108, 68, AnyColour(), 8);
            Grid(car + 12, -72, 72, 22, 2, 1, 10, Cream);
        }

        foreach (var wheel in Steps(24, 540, 60))
            Circle(wheel, -16, 16, Gold);
    }

    private void Kite(double x, double y, Colour paper)
    {
        using var origin = At(x, y, 1, -50);
        Stroke("M0 100q40 50 0 90t0 90", 4, Cream);
        Shape("M0-80l64 64L0 100L-64-16z", paper);
        Shape("M0-80l64 64H-64L0 100z", Light(paper, .55));
    }
}

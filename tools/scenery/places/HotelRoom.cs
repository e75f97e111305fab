/*
 * Paints a hotel room from back to front: each call lies over those before it, so the wall, floor
 * and window come ahead of the furniture. Draw hands View to Window as the method that paints what
 * is seen outside, and View works in the same picture coordinates as the window.
 */
namespace LastSeen.Tools.Scenery;

/// <summary>Room 412, whose window shows the red crane and the lighthouse.</summary>
internal sealed class HotelRoom : Place
{
    protected override void Draw()
    {
        Wall(0x3f7480);
        Stripes(Fade(Cream, .06));
        Cornice(70, 0x9fb4ac);
        Panelling(900, 0x2f5566);
        Floorboards(0x74485a);
        Glow(820, 560, 760, 0xffa57b, .4);
        Window(500, 220, 620, 600, Linen, View, 1, 1);
        Curtains(470, 220, 680, 640, 0xb8485c);
        Beam(810, 850, 560, 900, 1500, 1000, 0xffb48a);
        Rug(900, 520, 0x2f6670);
        Frame(1440, 380, 300, 210);
        Bed(1400, 520, Walnut, 0xd9a458);
        Drawers(1220, 960, 150, 240, 1, 3, Oak);
        Lamp(1300, 960, 130);
        Door(2010, 220, 760, Walnut);
        Palm(1150, 1230, 1.05);
        // Moves the origin, so the block's own numbers lie about its middle; the shift ends before
        // the next Rect.
        using (At(1540, 930, 1, -8))
            Block(-50, -30, 100, 64, Red, 5);
        Rect(2085, 500, 70, 40, Gold, 8);
        Frame(200, 330, 150, 200);
        Table(90, 950, 330, Oak);
        Row(130, 950, 260, Teapot, Cup);
        Sofa(470, 1280, 320, 0x8c5a8c);
        Suitcase(960, 1260, 210, 150, 0x8c3a4a);
    }

    private void View()
    {
        // Ends at 670, while the sea starts at 668, so no gap shows at the horizon.
        Rect(500, 220, 620, 450, Down(0x6a3f80, 0xf0808a, 0xffc488));
        Sun(850, 620, 36);
        Cloud(900, 320, 260, Fade(Cream, .3));
        Sea(500, 668, 620, 160, 0xe88a8c, 0x5a4a8a);
        Glitter(850, 668, 80, 140, Fade(Cream, .6));
        Rect(500, 720, 260, 30, 0x3b2f5e);
        Crane(660, 720, .6);
        Lighthouse(970, 676, .62);
        Gull(790, 280, 16, Cream);
    }
}

namespace LastSeen.Tools.Scenery;

/// <summary>Ivo's attic: a month of dust on everything but one watered plant.</summary>
internal sealed class TenantRoom : Place
{
    protected override void Draw()
    {
        Wall(0x6a6a88);
        Stripes(Fade(Cream, .04), 60);
        Floorboards(0x6a5a66);
        Polygon(0x3f3a5c, 0, 0, 640, 0, 0, 520);
        Polygon(0x3f3a5c, 1500, 0, Width, 0, Width, 560);
        Stroke("M-20 540L660-10M1480-10L2290 580M480 130H1690", 44, Shade(Walnut, .15));
        Glow(880, 500, 560, 0xffe6bc, .45);
        Window(720, 270, 330, 480, 0xb8b0bc, View);
        Grid(712, 262, 346, 150, 1, 7, 5, 0xcfc2b4);
        Beam(885, 480, 330, 640, 1450, 760, 0xffe6bc);
        Glow(860, 620, 200, 0xd8ffb0, .4);
        Plant(860, 754, 1);
        Shape("M950 754v-66h56v34l34-40l8 6l-42 60v6z", 0x5fb0b0);
        Rect(340, 380, 130, 170, Fade(Cream, .1));
        Notice(510, 400, 130, 170, 0xd8d0c8, 0x8a84a0);
        Rect(510, 394, 130, 26, 0xa85c62);
        Shelf(300, 700, 340, Walnut, FileBox, Bottle, Cup);
        Bed(170, 440, 0x54485e, 0x7a84a4);
        Block(1190, 380, 330, 820, 0x745862, 8);
        Grid(1212, 410, 130, 750, 1, 1, 0, Shade(0x745862, .65));
        Grid(1354, 410, 130, 750, 1, 2, 20, Shade(0x745862, .2));
        Stroke("M1214 460h126M1276 460v26l-48 34h96l-48-34M1290 490l44 40h-80", 4, Steel);
        Suitcase(1350, 380, 240, 100, 0x7a6a5c);
        Chair(1040, 1260, 0x54485e);
        Table(1600, 950, 380, 0x745862);
        Row(1640, 950, 300, Teapot, Cup, Books);
        Frame(1680, 520, 220, 150, Walnut);
        Crate(2110, 1260, 190, 0x94786a);
        Stroke("M560 150l150 0M560 150l130 70M560 150l70 120M560 150v130M670 150q-20 24-14 52q-34 4-44 38q-26-16-52 4"
            + "M620 150q-10 14-8 28q-18 2-24 22q-14-10-28 0", 2, Fade(Cream, .4));
        Specks(480, 420, 640, 700, 110, Fade(Cream, .45));
    }

    private void View()
    {
        Rect(720, 270, 330, 480, Down(0xc8d4e8, 0xffe6bc));
        Skyline(700, 750, 350, 190, 0xc0b0bc, 0);
    }
}

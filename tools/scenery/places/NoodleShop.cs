/*
 * Paints a noodle shop from the back wall to the stools, all in one method. The pot, the steamers
 * and their steam come before the counter, so they seem to stand behind it; bowls, stools and
 * lanterns follow it.
 */
namespace LastSeen.Tools.Scenery;

/// <summary>Old Bao's counter: red lanterns, hanging noodles and the stock pot steaming.</summary>
internal sealed class NoodleShop : Place
{
    protected override void Draw()
    {
        Wall(0xb87a4e);
        Tiles(660, 0xd8d0b0);
        Cornice(80, Walnut);
        Floorboards(0x6a4040);
        Glow(890, 640, 600);
        // Cloths are 134 wide on a pitch of 142, leaving gaps of 8.
        foreach (var x in Steps(0, Width, 142))
            Rect(x, 106, 134, 130, Down(0x8c2434, 0xc83c44), 6);
        // Starts at half a cloth's width and steps by two pitches, so a ring is centred on every
        // second cloth.
        foreach (var x in Steps(67, Width, 284))
            Ring(x, 176, 26, 7, Cream);
        Circle(890, 420, 140, Walnut);
        Circle(890, 420, 126, 0xf6dcaa);
        Stroke("M850 430q-14-36 0-74M880 430q-14-36 0-78M910 430q-14-36 0-82", 10, 0xe0a040);
        Stroke("M820 356l170-22M824 372l168-8", 7, Walnut);
        Shape("M796 426h188q-8 62-62 78v12h-64v-12q-54-16-62-78z", Red);
        Line(808, 448, 972, 448, 6, Cream);
        foreach (var x in Steps(300, 620, 80))
            Notice(x, 330, 66, 190, 0xecc890, 0x8c2434);
        Shelf(280, 640, 380, Walnut, Bowls, Jar, Bowls);
        Line(1140, 360, 1480, 360, 12, Walnut);
        // Strands come in bunches: of the seven places in each 84 units, offsets 0 to 48 are kept
        // and 60 and 72 dropped. They start at the bar's top edge, and the random lower end keeps
        // them ragged.
        foreach (var x in Steps(1164, 1460, 12).Where(x => (x - 1164) % 84 < 60))
            Line(x, 354, x, Between(560, 600), 6, 0xffe6ae);
        Frame(1580, 340, 200, 150, Walnut);
        Shelf(1540, 640, 320, Walnut, Bottle, Bottle, Teapot);
        CityWindow(1950, 380, 260, 440, Walnut, night: true);
        Block(760, 790, 250, 170, Steel, 16);
        Rect(740, 786, 290, 18, Light(Steel), 9);
        Steam(885, 770, 230);
        foreach (var y in Steps(800, 950, 50))
            Block(1150, y, 190, 48, 0xd8a860, 12);
        Steam(1245, 780, 150);
        Counter(180, 950, 1640, 0x9a3038, Oak);
        Row(320, 950, 400, Bowls, Bottle, Bottle, Bowls);
        Row(1420, 950, 340, Bowls, Jar);
        foreach (var x in Steps(400, 1800, 330))
            Stool(x, 1390, Gold);
        foreach (var x in new[] { 180, 690, 1085, 1530, 1880 })
            PaperLantern(x, 320, 50, Red, 180);
    }
}

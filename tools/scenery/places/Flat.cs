/*
 * Draws the room from the wall forward, with the window's scene supplied by View. Several groups
 * are fitted together by hand from matching coordinates, such as the board with its prints and
 * string, or the desk with the laptop on it. Moving one piece means moving its whole group.
 */
namespace LastSeen.Tools.Scenery;

/// <summary>The heroine's room in the evening: books, a wall of clues and the clock tower outside.</summary>
internal sealed class Flat : Place
{
    protected override void Draw()
    {
        Wall(0x7a5590);
        Sprigs(Fade(Cream, .05));
        Floorboards(0x86545a);
        Window(680, 240, 420, 560, Linen, View, 1, 1, arched: true);
        Curtains(650, 220, 480, 620, 0x3f9098);
        Cat(760, 804, Ink);
        Plant(1030, 804, .5);
        Block(250, 330, 290, 380, Oak, 8);
        Rect(264, 344, 262, 352, 0xd0a070);
        Snapshot(280, 362, 96, 120);
        Snapshot(398, 384, 112, 86);
        Snapshot(404, 548, 96, 122);
        Notice(284, 530, 92, 110, Cream, Steel);
        // Links the four prints in a closed loop, each corner about 10 below a print's top edge
        // and near its middle: the first is 280 + 96 / 2 = 328 and 362 + 10 = 372. It comes last
        // to lie over them.
        Stroke("M328 372L452 392L330 540L452 558L328 372", 4, Red);
        Table(220, 930, 480, Oak, 290);
        Glow(500, 850, 190, Mint, .4);
        Rect(410, 796, 190, 128, Ink, 10);
        Rect(420, 806, 170, 106, Down(0xbff6ee, Mint));
        // Covers the lid's lower edge and ends at 930, the table's y.
        Rect(396, 920, 218, 10, Steel, 5);
        Cup(620, 930);
        Lamp(300, 930);
        Chair(520, 1290, Walnut);
        Shelf(1250, 400, 360, Oak, Books, Books, Seedling, Camera);
        Shelf(1250, 590, 360, Oak, Jar, Books, Books);
        Frame(1670, 380, 170, 220);
        Bookcase(1920, 406, 320, 5, Oak, Books, Books, FileBox, Books, Seedling);
        HangingPlant(130, 420);
        Rug(1100, 560, 0xc4606e);
        Sofa(1130, 1260, 600, 0xd97f6c);
        Lamp(1810, 1230, 440);
        StringLights(-20, 90, 900, 60, 70);
        StringLights(900, 60, 2290, 100, 110);
    }

    private void View()
    {
        Rect(680, 240, 420, 560, DuskSky);
        Cloud(980, 420, 220, Fade(0xffb49a, .4));
        Skyline(660, 800, 440, 200, 0x9a5a8a, 0);
        // Sits between two skylines so that the later, lower one hides its foot.
        ClockTower(920, 820, .56, 0x8a5a84);
        Skyline(660, 800, 440, 110, 0x4d3670);
    }
}

/*
 * Paints a dining room from the wall forward. Window calls View for the scene behind its panes,
 * and TableForTwo paints a complete table at the place and size given. Tables go from far to near,
 * so the large one in front comes last.
 */
namespace LastSeen.Tools.Scenery;

/// <summary>A candle-lit restaurant with tall windows on the night.</summary>
internal sealed class Restaurant : Place
{
    protected override void Draw()
    {
        Wall(0x6e2c48);
        Sprigs(Fade(Gold, .1));
        Cornice(70, Brass);
        Panelling(900, 0x42243c);
        Floorboards(0x52303f);
        Window(700, 220, 380, 620, Brass, View, 2, 3, arched: true);
        CityWindow(1640, 220, 380, 620, Brass, night: true, arched: true);
        Curtains(660, 190, 460, 720, 0xa8344e);
        Curtains(1600, 190, 460, 720, 0xa8344e);
        Bookcase(20, 406, 260, 5, Walnut, Bottle);
        Frame(330, 420, 190, 240);
        Frame(1260, 440, 210, 160);
        Sconce(425, 310);
        Sconce(1365, 310);
        foreach (var x in new[] { 400, 1370, 1900 })
            TableForTwo(x, 1230, .72);
        TableForTwo(890, 1340, 1.15);
        Plant(1620, 1420, 2, Brass);
    }

    private void View()
    {
        // Repeats the rectangle given to Window in Draw, so the two must change together.
        CityView(700, 220, 380, 620, night: true);
        Moon(950, 350, 38);
    }

    /// <summary>
    /// Places the origin on the floor between the chairs, so one scale sizes the whole group. The
    /// cloth follows the chairs and covers their inner sides.
    /// </summary>
    private void TableForTwo(double x, double y, double scale)
    {
        using var origin = At(x, y, scale);
        Chair(-220, 0, Brass);
        Chair(220, 0, Brass);
        Glow(0, -400, 380);
        ClothTable(-180, -280, 360, 0xf0d8c8);
        Candle(-16, -280, 110);
        Candle(24, -276, 76);
        Flowers(-70, -284, Red, .6);
        foreach (var glass in new[] { -130, 120 })
        {
            // The foot ends at -281, on the tabletop at -280; the wine starts 18 below the rim.
            Shape($"M{glass - 18} -366h36q4 40-16 46v34h14v5h-32v-5h14v-34q-20-6-16-46z", Fade(Cream, .7));
            Shape($"M{glass - 16} -348h32q-2 24-16 25q-14-1-16-25z", 0xa8244a);
        }
    }
}

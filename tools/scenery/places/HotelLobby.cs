/*
 * Paints the lobby from the wall to the luggage, with the desk in front of the lit arch and key
 * rack. Keys and Chandelier are local helpers that place their parts relative to the point they
 * are given. Keys also draws on shared chance, so the gaps in the rack depend on what was drawn
 * before.
 */
namespace LastSeen.Tools.Scenery;

/// <summary>The hotel's front desk, with its wall of keys under a chandelier.</summary>
internal sealed class HotelLobby : Place
{
    protected override void Draw()
    {
        Wall(0x2f6464);
        Cornice(60, Brass);
        Panelling(900, Walnut);
        Chequers(0xc8ac94, 0x2c3c54);
        Arch(620, 170, 540, 1010, Brass);
        Arch(636, 186, 508, 994, Down(0x7a3048, 0xa84a54));
        Keys(690, 490);
        foreach (var x in new[] { 300, 1240 })
        {
            Frame(x, 400, 240, 180);
            Sconce(x + 120, 290);
        }

        // Here x is the middle of a column, and the brass blocks follow the shaft to cover its
        // ends.
        foreach (var x in new[] { 190, 1560, 2170 })
        {
            Block(x - 44, 86, 88, 1110, 0xd8bc9c);
            Grid(x - 28, 150, 46, 980, 3, 1, 13, Shade(0xd8bc9c, .16));
            Block(x - 62, 86, 124, 44, Brass);
            Block(x - 62, 1150, 124, 50, Brass);
        }

        Block(1700, 500, 340, 680, Brass);
        Grid(1724, 530, 280, 650, 2, 1, 8, Down(0x8a5a40, 0xd8a860));
        Arch(1800, 390, 140, 90, Brass);
        Line(1870, 470, 1836, 420, 7, Ink);
        Chandelier(890, 300);
        Counter(520, 940, 740, Walnut, Linen);
        Lamp(610, 940, 70, 0x6fc8a0);
        Shape("M900 940v-8h6q2-34 28-36v-12h10v12q26 2 28 36h6v8z", Gold);
        Flowers(1150, 940, Coral, 1.2);
        Palm(370, 1260, 1.2);
        Suitcase(1420, 1280, 250, 150, 0x8c3a4a);
        Suitcase(1420, 1116, 190, 110, Oak);
    }

    private void Keys(double x, double y)
    {
        Block(x, y, 400, 340, Oak);
        Grid(x + 14, y + 18, 372, 308, 6, 4, 8, Shade(Oak, .6));
        // Hooks follow the six by four grid: 79 is (308 + 8) / 4 and 63.3 is close to (372 + 8) /
        // 6. Chance is asked once for each hook and leaves about one in five empty.
        foreach (var row in Steps(y + 44, y + 320, 79))
        {
            foreach (var hook in Steps(x + 42, x + 380, 63.3).Where(_ => !OneIn(5)))
                Stroke($"{OvalOutline(hook, row, 7, 7)}M{hook:0} {row + 8}v28h8m-8-10h7", 5, Gold);
        }
    }

    private void Chandelier(double x, double y)
    {
        Glow(x, y, 520);
        Line(x, 0, x, y + 90, 8, Gold);
        // Each arm ends at x + reach and height y, since 40 - 40 = 0, and its bulb sits 12 above.
        // Both lists of reaches have to stay the same, or bulbs and arms part.
        foreach (var reach in new[] { -190, -120, -50, 50, 120, 190 })
            Stroke($"M{x} {y + 40}q{reach} 80 {reach} -40", 7, Gold);
        Bulbs([.. new[] { -190, -120, -50, 50, 120, 190 }.Select(reach => (x + reach, y - 12))], 15);
    }
}

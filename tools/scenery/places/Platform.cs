/*
 * Paints a night station from the sky forward. Car is called before the platform floor and the
 * ironwork, so the train stands behind both; the clock, lamps, sign and bench follow.
 */
namespace LastSeen.Tools.Scenery;

/// <summary>A station platform at night, the last train waiting under an iron roof.</summary>
internal sealed class Platform : Place
{
    protected override void Draw()
    {
        Rect(0, 0, Width, Floor, NightSky);
        Specks(0, 100, Width, 400, 70, Fade(Cream, .6));
        Moon(1090, 440, 34);
        Skyline(0, 800, Width, 300, 0x2f2c66, .6);
        // Cars are 880 long on a pitch of 900, leaving 20 between them; the first starts off the
        // left edge.
        foreach (var x in Steps(-240, Width, 900))
            Car(x);
        Rect(0, Floor, Width, 444, Down(0x565078, 0x2a2648));
        Rect(0, Floor + 20, Width, 22, Gold);
        Rect(0, 0, Width, 130, 0x1c2c48);
        // The step equals the span of one arch, 365 + 365, so each arch ends on the next column.
        // Starting at -210 fills the left edge.
        foreach (var x in Steps(-210, Width + 200, 730))
        {
            Stroke($"M{x} 460q10-300 365-310q355 10 365 310", 18, 0x2f6470);
            Ring(x + 62, 196, 44, 8, 0x2f6470);
            Ring(x - 62, 196, 44, 8, 0x2f6470);
            Block(x - 22, 130, 44, 1170, 0x2f6470);
            Block(x - 38, 450, 76, 26, 0x2f6470);
            Block(x - 38, 1190, 76, 120, 0x2f6470, 8);
        }

        Grid(0, 110, Width, 50, 50, 1, 6, 0x3f7480);
        // Ends 4 inside the clock's rim, so no gap shows.
        Line(885, 150, 885, 240, 12, Ink);
        Glow(885, 320, 300);
        Clock(885, 320, 84, Ink, 12.4);
        foreach (var x in new[] { 340, 1430, 2150 })
        {
            Pendant(x, 330, 0x2f6470);
            Pool(x, 1330, 340, 80);
        }

        Stroke("M1600 160v200M1840 160v200", 6, Ink);
        Notice(1560, 350, 320, 130, Night, Gold);
        Bench(1340, 1400, 420, Oak);
    }

    private void Car(double x)
    {
        Rect(x, 620, 880, 560, 0x8c3048, 60);
        Rect(x, 680, 880, 270, 0xd8c0a8);
        Rect(x + 20, 600, 840, 60, 0x4a4670, 30);
        Rect(x, 990, 880, 12, Gold);
        Rect(x + 130, 690, 190, 490, 0x642440, 10);
        // Centred under the three wide panes, x + 360 to x + 840, and painted before them so that
        // they stay crisp.
        Pool(x + 600, 820, 480, 260);
        Grid(x + 146, 716, 158, 220, 2, 1, 16, Lamplight);
        Grid(x + 360, 716, 480, 190, 3, 1, 26, Down(0xfff0c8, 0xf2b870));
    }
}

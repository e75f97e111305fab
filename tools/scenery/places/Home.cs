/*
 * Paints a picture 750 wide from the sky down, each nearer skyline covering the foot of the last.
 */
namespace LastSeen.Tools.Scenery;

/// <summary>The home screen's sunset over the city, dark below for the controls.</summary>
internal sealed class Home() : Place(750)
{
    protected override void Draw()
    {
        Rect(0, 0, Width, 860, Down(0x241d52, 0x63397a, 0xb0608a, 0xff9a7b));
        Specks(0, 0, Width, 300, 40, Fade(Cream, .5));
        Sun(170, 570, 64);
        Cloud(600, 580, 300, Fade(0xffb49a, .25));
        Rect(0, 858, Width, 342, 0x4a3270);
        // Keeps the skylines the same however much chance was used above.
        Seed(4);
        Skyline(-20, 870, Width + 20, 250, 0x8a5288, 0);
        ClockTower(610, 880, .42, 0x7a4c84);
        Skyline(-30, 1000, Width + 30, 340, 0x4a3270, .6);
        Skyline(-10, 1200, Width + 10, 430, 0x2a2250);
        Rect(0, 820, Width, 380, Down(Fade(Night, 0), Night));
        // Overlaps the end of the fade by 2 and reaches 1198 + 426 = 1624, the full height.
        Rect(0, 1198, Width, 426, Night);
        StringLights(-10, 200, 760, 160, 110);
    }
}

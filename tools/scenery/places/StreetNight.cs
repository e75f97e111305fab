namespace LastSeen.Tools.Scenery;

/// <summary>Lantern Street today, under the moon.</summary>
internal sealed class StreetNight : LanternStreet
{
    protected override void Draw()
    {
        Rect(0, 0, Width, Floor, NightSky);
        Specks(0, 0, Width, 500, 130, Fade(Cream, .7));
        Moon(800, 250, 40);
        Street(0x1f1d4d, .7);
        Lights();
    }
}

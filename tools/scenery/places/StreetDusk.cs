namespace LastSeen.Tools.Scenery;

/// <summary>Lantern Street today, as the lights come on.</summary>
internal sealed class StreetDusk : LanternStreet
{
    protected override void Draw()
    {
        Rect(0, 0, Width, 700, DuskSky);
        Rect(0, 698, Width, 500, 0xffa57b);
        Glow(800, 620, 700);
        Cloud(520, 260, 460, Fade(0xffa08a, .3));
        Cloud(1220, 300, 380, Fade(0xffa08a, .35));
        Street(0x55387a, .34);
        Lights();
    }
}

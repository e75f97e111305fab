namespace LastSeen.Tools.Scenery;

/// <summary>Lantern Street twenty years ago, in the colours of an old print.</summary>
internal sealed class StreetOld : LanternStreet
{
    protected override void Draw()
    {
        Rect(0, 0, Width, Floor, Down(0x5d4a78, 0xd08a88, 0xffc48e, 0xffc48e));
        Glow(800, 620, 700);
        Cloud(520, 240, 420, Fade(Cream, .3));
        Cloud(1260, 220, 480, Fade(Cream, .25));
        Street(0x8a5f68, .34, longAgo: true);
        Bunting(730, 640, 1040, 630, 40);
        Gull(1060, 170, 20, Walnut);
        Gull(690, 130, 16, Walnut);
        Wash(Fade(0xe8c08e, .24));
    }
}

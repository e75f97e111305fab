/*
 * Paints a dressing room around an arched mirror. The glass, its tint and the bulbs repeat one
 * outline, x 70 to 490 with its crown at y 220, so they must move together.
 */
namespace LastSeen.Tools.Scenery;

/// <summary>The wardrobe's dressing room; the figure stands before the tall mirror.</summary>
internal sealed class Mirror() : Place(750)
{
    protected override void Draw()
    {
        Wall(0x9a5c78);
        Stripes(Fade(Cream, .06), 60);
        Panelling(900, 0x70405f);
        Floorboards(0x8a5658);
        Glow(280, 600, 620);
        ClothesRail(540, 620, 300);
        Shelf(540, 480, 240, Brass, Hat, Bag);
        LookingGlass(ArchOutline(70, 220, 420, 980), 240, 560, Gold);
        Shape(ArchOutline(78, 228, 404, 964), Fade(0xffc8a8, .35));
        // Two straight columns, then an arc of radius 210 about (280, 430). The limit 3.2 lies
        // just above pi, so the seventh bulb, at 180 degrees, is kept.
        Bulbs([.. Steps(520, 1150, 120).SelectMany(y => new[] { (70.0, y), (490.0, y) }),
            .. Steps(0, 3.2, Math.PI / 6).Select(Math.SinCos)
                .Select(at => (280 + 210 * at.Cos, 430 - 210 * at.Sin))], 12);
        Rug(280, 330, 0xd8909c);
        Pool(280, 1380, 360, 130);
        Plant(680, 1320, .9, Brass);
    }
}

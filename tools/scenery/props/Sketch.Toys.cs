/*
 * Paints each toy rightward from its left edge x and upward from the shelf at y, back to front,
 * then returns a fixed width. That number is written by hand, not measured from the shapes, so it
 * needs checking whenever a shape moves.
 */
namespace LastSeen.Tools.Scenery;

// Toys for shelves and rows: each stands at x, y and returns its width.
internal abstract partial class Sketch
{
    protected double Teddy(double x, double y)
    {
        var fur = Pick(0xc98a56, 0xe0b080, 0xe6a0a8);
        Circle(x + 36, y - 30, 28, fur);
        Circle(x + 36, y - 76, 25, fur);
        // Offsets count from the left edge and up from the shelf. Ears, feet and eyes pair up
        // around 36, half the returned width.
        foreach (var (dx, dy, r) in new[] { (15, 98, 10), (57, 98, 10), (10, 12, 12), (62, 12, 12) })
            Circle(x + dx, y - dy, r, fur);
        Oval(x + 36, y - 27, 15, 17, Light(fur, .5));
        Oval(x + 36, y - 68, 11, 9, Light(fur, .5));
        foreach (var (dx, dy) in new[] { (26, 82), (46, 82), (36, 71) })
            Circle(x + dx, y - dy, 3, Ink);
        return 72;
    }

    protected double Sheep(double x, double y)
    {
        Stroke($"M{x + 28} {y - 3}v-20m32 0v20", 7, Ink);
        Foliage(x + 44, y - 46, 29, Cream);
        Oval(x + 78, y - 56, 13, 16, Ink);
        Oval(x + 64, y - 64, 10, 5, Ink);
        Circle(x + 82, y - 60, 2.5, Cream);
        return 88;
    }

    protected double Robot(double x, double y)
    {
        var tin = Pick(Steel, 0x5fb0b0, 0xd6606b);
        Stroke($"M{x + 20} {y - 5}v-24m22 0v24M{x + 4} {y - 34}v-26h54v26", 10, Shade(tin));
        Rect(x + 11, y - 68, 40, 44, tin, 4);
        Rect(x + 14, y - 102, 34, 30, tin, 6);
        Rect(x + 29, y - 114, 4, 14, tin);
        Grid(x + 19, y - 93, 24, 8, 2, 1, 8, Gold);
        Circle(x + 31, y - 48, 8, Gold);
        return 62;
    }

    protected double Sailboat(double x, double y)
    {
        Shape($"M{x} {y - 22}h84l-16 22h-52z", AnyColour());
        // No mast is painted: it is the gap of 6 between the sails, from x + 38 to x + 44.
        Shape($"M{x + 44} {y - 112}l36 84h-36zM{x + 38} {y - 94}v66h-32z", Cream);
        return 84;
    }
}

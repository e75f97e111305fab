/*
 * Builds larger scenery from the basic strokes, fills and ovals of Sketch. Later shapes cover
 * earlier ones, so the order of calls sets the depth: stems, trunks and handles come first, and
 * the pot or case that hides their ends follows. Some methods add x and y to every number, while
 * others open At and draw around 0, 0 until it is disposed. Heights are subtracted, since y grows
 * downward.
 */
namespace LastSeen.Tools.Scenery;

// Things that stand with the middle of their foot at x, y.
internal abstract partial class Sketch
{
    protected void Plant(double x, double y, double scale, int pot = 0xcf7455)
    {
        using var origin = At(x, y, scale);
        Shape(Blade(-62, 150) + Blade(-22, 215) + Blade(20, 225) + Blade(60, 155), Shade(Leaf));
        Shape(Blade(-42, 175) + Blade(40, 180), Leaf);
        Shape(Blade(-3, 190), Light(Leaf, .2));
        Shape("M-50-92h100v20h-6l-10 72h-68l-10-72h-6z", pot);
        Shape("M-44-72h88l-10 72h-20l6-62h-63z", Shade(pot, .2));

        // Takes degrees from upright, positive to the right. The root at 0, -80 lies within the
        // rim, which spans -92 to -72, so the pot painted later hides it. Blade(60, 155) puts its
        // tip about 134 right of the root and 78 above it.
        static string Blade(double degrees, double length)
        {
            var (sin, cos) = Math.SinCos(double.DegreesToRadians(degrees));
            string Point(double along, double aside) =>
                $"{along * length * sin + aside * cos:0} {-80 - along * length * cos + aside * sin:0}";
            return $"M0-80Q{Point(.65, -46)} {Point(1, 0)}Q{Point(.65, 46)} 0-80z";
        }
    }

    protected void HangingPlant(double x, double y)
    {
        Stroke($"M{x} 0V{y - 190}l-46 140m46-140l46 140", 3, Brass);
        Foliage(x, y - 66, 44, Shade(Leaf));
        Shape($"M{x - 52} {y - 54}h104q-4 54-52 54t-52-54z", Linen);
        (int, Colour)[] vines = [(-54, Leaf), (-26, Light(Leaf)), (34, Shade(Leaf, .15)), (58, Leaf)];
        foreach (var (vine, green) in vines)
        {
            // Each vine draws its own length once. Its leaves start at y - 62, above the rim at y
            // - 54, and swing 7 left on even indexes and 7 right on odd ones.
            foreach (var (index, drop) in Steps(-62, Between(30, 170), 19).Index())
                Oval(x + vine + index % 2 * 14 - 7, y + drop, 11, 13, green);
        }
    }

    protected void Flowers(double x, double y, Colour petals, double scale = 1)
    {
        using var origin = At(x, y, scale);
        (int X, int Y)[] heads = [(-50, -130), (-22, -172), (22, -180), (52, -138), (2, -132)];
        // Separate passes keep stems under petals and petals under centres: the stem to (22, -180)
        // passes only about 11 from the head at (2, -132).
        foreach (var head in heads)
            Line(0, -60, head.X, head.Y, 5, Leaf);
        foreach (var head in heads)
            Foliage(head.X, head.Y, 16, petals);
        foreach (var head in heads)
            Circle(head.X, head.Y, 6, Gold);
        Shape("M-18 0q-22-40 4-68l-6-14h40l-6 14q26 28 4 68z", 0x8fb8d0);
    }

    protected void Suitcase(double x, double y, double w, double h, Colour colour)
    {
        Stroke($"M{x - 24} {y - h}v-16h48v16", 8, Shade(colour, .5));
        Block(x - w / 2, y - h, w, h, colour, 14);
        Rect(x - w * .32, y - h, 12, h, Shade(colour, .45));
        Rect(x + w * .24, y - h, 12, h, Shade(colour, .45));
        Circle(x - 4, y - h * .45, h * .15, Light(colour, .7));
    }

    protected void Crate(double x, double y, double size, Colour wood)
    {
        Block(x - size / 2, y - size, size, size, Shade(wood, .2));
        // The line runs 8 inside the block, half its own width of 16, so the frame ends flush with
        // the edge. At size 100 it is a square of 84, closed by a diagonal from bottom left to top
        // right.
        Stroke($"M{x - size / 2 + 8} {y - 8}v{16 - size}h{size - 16}v{size - 16}h{16 - size}l{size - 16} {16 - size}",
            16, wood);
    }

    protected void Umbrella(double x, double y, double lean, Colour cloth)
    {
        using var origin = At(x, y, 1, lean);
        Stroke("M0 0V-270a18 18 0 0 1 36 0", 8, Oak);
        Shape("M0-10L-30-210l18 8l12-14l12 14l18-8z", cloth);
        Shape("M0-10V-216l12 14l18-8z", Shade(cloth));
    }

    protected void Cat(double x, double y, Colour fur)
    {
        Shape($"M{x - 40} {y}q-8-58 20-84q-12-12-8-30l-2-26l20 14h20l20-14l-2 26q4 18-8 30q28 26 20 84z", fur);
        // The tail ends 50 below y, so the cat needs an edge to sit on with room beneath.
        Stroke($"M{x + 30} {y - 6}q50 4 40 56", 12, fur);
        Circle(x - 11, y - 106, 4, Gold);
        Circle(x + 11, y - 106, 4, Gold);
    }

    protected void Steam(double x, double y, double h = 200)
    {
        foreach (var wisp in new[] { x - h / 6, x, x + h / 6 })
        {
            // The t command mirrors the first bend, giving an S. A wisp climbs h / 2 and then h /
            // 3 to h / 2 more: 167 to 200 for an h of 200.
            Stroke($"M{wisp:0} {y}q{-h / 7:0} {-h / 4} 0 {-h / 2}t0 {-Between(h / 3, h / 2)}", h / 14,
                Down(Fade(Cream, 0), Fade(Cream, .45)));
        }
    }

    /// <summary>Photographs pegged on a cord.</summary>
    protected void PhotoLine(double x1, double y1, double x2, double y2, double sag, double size = 100)
    {
        foreach (var (x, y) in Cord(x1, y1, x2, y2, sag, size * 1.45))
        {
            var (w, h) = OneIn(2) ? (size, size * 1.25) : (size * 1.2, size * .9);
            using (At(x, y, 1, Between(-7, 7)))
            {
                Snapshot(-w / 2, 6, w, h);
                Rect(-5, -10, 10, 28, Oak);
            }
        }
    }

    /// <summary>A mirror's glass, with two streaks of light.</summary>
    protected void LookingGlass(string outline, double x, double y, Colour frame)
    {
        Stroke(outline, 40, Shade(frame));
        Shape(outline, Down(0xc9c0dc, 0x7d74a8));
        // The clip must end before the last stroke, or the outer half of the frame would be cut
        // away. Only these streaks use x and y; the outline carries its own position.
        using (Within(outline))
        {
            Line(x - 400, y + 500, x + 400, y - 500, 80, Fade(Cream, .22));
            Line(x - 310, y + 510, x + 490, y - 490, 24, Fade(Cream, .22));
        }

        Stroke(outline, 16, frame);
    }

    protected void Palm(double x, double y, double scale)
    {
        using var origin = At(x, y, scale);
        Stroke("M0-80q14-160-4-300", 16, Oak);
        foreach (var (index, turn) in new[] { -190, -10, -160, -40, -125, -75 }.Index())
        {
            // Fronds are drawn pointing right and then turned, which flips up and down for those
            // on the left. The sign makes both sides arch and then sag: turns of -190 and -10 put
            // their tips 190 to either side and 24 below the crown.
            var droop = turn < -100 ? 1 : -1;
            using (At(-4, -380, 1, turn + 10))
                Shape($"M0 0Q90 {droop * 90} 190 {droop * -24}Q90 {droop * 10} 0 0z", Light(Leaf, index * .05));
        }

        Block(-46, -90, 92, 90, Brass, 12);
    }

    protected void Star(double x, double y, double scale, Colour colour)
    {
        using (At(x, y, scale))
            Shape("M0-60l16 40l42 2l-33 27l11 42l-36-24l-36 24l11-42l-33-27l42-2z", colour);
    }
}

namespace LastSeen.Tools.Scenery;

internal abstract partial class Sketch
{
    protected Paint DuskSky => Down(0x241d52, 0x6a3f80, 0xc4668a, 0xffa57b);

    protected Paint NightSky => Down(0x100e2a, 0x23235a, 0x54458a);

    protected void Sun(double x, double y, double r)
    {
        Glow(x, y, r * 8, strength: .7);
        Circle(x, y, r, 0xffe9c4);
    }

    protected void Moon(double x, double y, double r)
    {
        Glow(x, y, r * 5, 0xb9c4ff, .45);
        using (At(x, y, r / 50, -20))
            Shape("M10-49a50 50 0 1 0 0 98a58 58 0 0 1 0-98z", Cream);
    }

    protected void Cloud(double x, double y, double w, Colour colour)
    {
        using (At(x, y, w / 400))
        {
            Shape("M-200 0q0-22 40-24q14-34 62-26q30-44 88-26q34 10 44 34q50-14 72 16q90 0 94 26z", colour);
            Rect(-90, 10, 340, 12, colour, 6);
        }
    }

    protected void Gull(double x, double y, double size, Colour colour) =>
        Stroke($"M{x - size} {y}q{size / 2} {-size / 2} {size} 4q{size / 2} {-size / 2 - 4} {size} -8", 4, colour);

    /// <summary>A row of far buildings standing on y, with some windows lit.</summary>
    protected void Skyline(double x, double y, double w, double h, Colour colour, double windows = .8)
    {
        List<(double X, double Y)> lit = [];
        for (double left = x, span; left < x + w; left += span - 2)
        {
            span = Between(60, 130);
            var top = y - Between(h * .4, h);
            Rect(left, top, span, y - top, colour);
            if (OneIn(2))
                Rect(left + span * .25, top - 22, span * Pick(.08, .3, .5), 24, colour);
            foreach (var row in Steps(top + 22, y - 20, 38))
                lit.AddRange(Steps(left + 14, left + span - 18, 24).Where(_ => OneIn(4)).Select(at => (at, row)));
        }

        if (windows > 0)
            lit.ForEach(window => Rect(window.X, window.Y, 10, 16, Mix(colour, Lamplight, windows)));
    }

    protected void Sea(double x, double y, double w, double h, Colour far, Colour near)
    {
        Rect(x, y, w, h, Down(far, near));
        for (var wave = 0; wave < w * h / 12000; wave++)
        {
            var (left, depth) = (x + Between(0, w), Between(8, h));
            Line(left, y + depth, left + Between(20, 50 + depth / 3), y + depth, 3, Fade(Light(far), .45));
        }
    }

    /// <summary>A light's broken reflection on water or wet ground.</summary>
    protected void Glitter(double x, double y, double w, double h, Colour colour)
    {
        foreach (var depth in Steps(8, h, 19))
        {
            var (middle, half) = (x + Between(-w / 5, w / 5), Between(w / 8, w / 2) * (.6 + depth / h));
            Line(middle - half, y + depth, middle + half, y + depth, 6, colour);
        }
    }

    protected void Cobbles(double y, Colour colour)
    {
        Rect(0, y, Width, Height - y, Down(colour, Shade(colour, .5)));
        for (double row = y + 14, size = 12; row < Height; row += size * 1.6, size *= 1.16)
        {
            foreach (var x in Steps(Between(-60, 0), Width, size * 5).Where(_ => OneIn(3)))
                Rect(x, row, size * 4.2, size, Shade(colour, .2), size / 2);
        }
    }

    protected void Railing(double x, double y, double w, double h, Colour colour, double gap = 44)
    {
        Rect(x, y - h, w, 14, colour);
        Rect(x, y - h + 40, w, 6, colour);
        Rect(x, y - 20, w, 8, colour);
        foreach (var post in Steps(x, x + w, gap))
            Rect(post, y - h, 8, h, colour);
    }

    protected void Tree(double x, double y, double scale, Colour leaves)
    {
        using var origin = At(x, y, scale);
        Foliage(0, -520, 210, Shade(leaves, .25));
        Shape("M-30 0q16-200 6-300l-90-130l14-10l86 96l4-150h18l6 180l80-90l12 10l-84 130q-4 140 12 264z",
            Shade(Walnut));
        Foliage(-30, -590, 160, leaves);
        Foliage(-70, -650, 85, Mix(leaves, Lamplight, .35));
    }

    protected void Foliage(double x, double y, double r, Colour colour)
    {
        Oval(x, y, r, r * .7, colour);
        foreach (var angle in Steps(0, Math.Tau, .5))
            Circle(x + r * Math.Cos(angle), y + r * .62 * Math.Sin(angle), Between(r * .22, r * .4), colour);
    }

    protected void Bench(double x, double y, double w, Colour colour)
    {
        Rect(x + 26, y - 220, 14, 220, Ink);
        Rect(x + w - 40, y - 220, 14, 220, Ink);
        Grid(x, y - 230, w, 104, 1, 3, 10, colour);
        Block(x - 12, y - 106, w + 24, 26, colour, 8);
    }

    protected void Rain(double x, double y, double w, double h, int drops)
    {
        for (var drop = 0; drop < drops; drop++)
        {
            var (left, top, length) = (x + Between(0, w), y + Between(0, h), Between(30, 90));
            Line(left, top, left - length / 5, top + length, 2.5, Fade(0xcfe2ff, .32));
        }
    }

    protected void Awning(double x, double y, double w, Colour colour, int stripes = 9)
    {
        var stripe = w / stripes;
        Rect(x + 10, y + 70, w - 20, 70, Down(Fade(Night, .45), Fade(Night, 0)));
        for (var index = 0; index < stripes; index++)
        {
            var (left, cloth) = (x + index * stripe, index % 2 == 0 ? colour : Cream);
            var top = x + 24 + index * (w - 48) / stripes;
            Rect(left, y + 50, stripe, 52, Shade(cloth, .18), 24);
            Polygon(cloth, top, y, top + (w - 48) / stripes, y, left + stripe, y + 72, left, y + 72);
        }
    }
}

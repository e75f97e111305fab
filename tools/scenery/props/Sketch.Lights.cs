namespace LastSeen.Tools.Scenery;

internal abstract partial class Sketch
{
    protected void Glow(double x, double y, double r, int colour = Lamplight, double strength = .55) =>
        Pool(x, y, r, r, colour, strength);

    /// <summary>A glow flattened onto the ground.</summary>
    protected void Pool(double x, double y, double rx, double ry, int colour = Lamplight, double strength = .4) =>
        Oval(x, y, rx, ry, Outward(Fade(colour, strength), Fade(colour, strength * .32), Fade(colour, 0)));

    /// <summary>A shaft of light that widens and fades on its way down.</summary>
    protected void Beam(double x, double y, double w, double toX, double toY, double toW, int colour = Lamplight) =>
        Polygon(Down(Fade(colour, .3), Fade(colour, 0)),
            x - w / 2, y, x + w / 2, y, toX + toW / 2, toY, toX - toW / 2, toY);

    /// <summary>Draws a sagging cord and returns evenly spaced points on it.</summary>
    protected List<(double X, double Y)> Cord(double x1, double y1, double x2, double y2, double sag, double gap)
    {
        Stroke($"M{x1} {y1}Q{(x1 + x2) / 2} {(y1 + y2) / 2 + 2 * sag} {x2} {y2}", 3, Ink);
        var count = (int)((x2 - x1) / gap);
        return [.. Enumerable.Range(0, count).Select(index => (index + .5) / count).Select(t =>
            (Math.Round(Exact.Lerp(x1, x2, t)), Math.Round(Exact.Lerp(y1, y2, t) + 4 * sag * t * (1 - t))))];
    }

    protected void StringLights(double x1, double y1, double x2, double y2, double sag) =>
        Bulbs(Cord(x1, y1 - 8, x2, y2 - 8, sag, 78).ConvertAll(point => (point.X, point.Y + 8)));

    protected void Bulbs(List<(double X, double Y)> points, double size = 9)
    {
        points.ForEach(point => Glow(point.X, point.Y, size * 5.5, strength: .7));
        points.ForEach(point => Circle(point.X, point.Y, size, Cream));
    }

    protected void Bunting(double x1, double y1, double x2, double y2, double sag)
    {
        foreach (var (x, y) in Cord(x1, y1, x2, y2, sag, 70))
            Polygon(AnyColour(), x - 26, y, x + 26, y, x, y + 62);
    }

    protected void Pendant(double x, double y, Colour shade, int light = Lamplight)
    {
        Beam(x, y, 150, x, y + 700, 620, light);
        Glow(x, y + 10, 280, light);
        Line(x, 0, x, y - 70, 5, Ink);
        Circle(x, y + 2, 26, Light(light, .7));
        Shape($"M{x - 84} {y}q6-66 68-74v-18h32v18q62 8 68 74z", shade);
        Shape($"M{x + 84} {y}q-6-66-68-74q34 24 36 74z", Shade(shade));
        Line(x - 82, y, x + 82, y, 6, Light(shade, .5));
    }

    protected void PaperLantern(double x, double y, double r, Colour colour, double drop = 24)
    {
        Glow(x, y, r * 3.2, Mix(colour, Lamplight, .5).Rgb);
        Line(x, y - r - drop, x, y - r * .8, 3, Ink);
        Oval(x, y, r, r * .86, colour);
        Oval(x, y, r * .66, r * .86, Mix(colour, Lamplight, .35));
        Oval(x, y, r * .28, r * .86, Mix(colour, Lamplight, .7));
        Rect(x - r * .36, y - r * .96, r * .72, r * .18, Brass);
        Rect(x - r * .36, y + r * .78, r * .72, r * .18, Brass);
        Rect(x - r * .06, y + r * .9, r * .12, r * .6, Brass);
    }

    /// <summary>A shaded lamp standing at x, y; a long stem makes it a floor lamp.</summary>
    protected void Lamp(double x, double y, double stem = 90, int shade = Lamplight)
    {
        var top = y - stem;
        Glow(x, top - 40, 340);
        Line(x, y - 6, x, top, 10, Brass);
        Rect(x - 36, y - 14, 72, 14, Brass, 7);
        Polygon(Down(shade, Light(shade, .7)), x - 42, top - 100, x + 42, top - 100, x + 72, top, x - 72, top);
    }

    protected void Sconce(double x, double y)
    {
        Glow(x, y - 20, 210);
        Shape($"M{x - 22} {y}h44q-4 26-16 30v40h-12v-40q-12-4-16-30z", Brass);
        Circle(x, y - 26, 31, Cream);
    }

    protected void Candle(double x, double y, double h = 70)
    {
        Glow(x, y - h - 16, 130, strength: .7);
        Rect(x - 8, y - h, 16, h, Cream, 3);
        Shape($"M{x} {y - h - 38}q18 26 0 34q-18-8 0-34z", Lamplight);
        Rect(x - 20, y - 8, 40, 8, Brass, 4);
    }

    protected void StripLight(double x, double y, double w, int colour = 0xdcf6ff)
    {
        Pool(x, y + 20, w, 190, colour, .5);
        Rect(x - w / 2 - 10, y - 14, w + 20, 22, Shade(Steel), 6);
        Rect(x - w / 2, y, w, 18, Light(colour, .5), 9);
    }

    protected void StreetLamp(double x, double y, double h)
    {
        var top = y - h;
        Glow(x, top - 40, 260, strength: .7);
        Pool(x, y + 40, 280, 70);
        Shape($"M{x - 24} {y}l8-110l9-14V{top + 14}l-18-14h50l-18 14V{y - 124}l9 14l8 110z", Ink);
        Shape($"M{x - 22} {top}l-14-74h72l-14 74z", Down(Lamplight, Cream));
        Shape($"M{x - 48} {top - 72}l42-32l6-20l6 20l42 32z", Ink);
    }

    /// <summary>Stars, dust or sparks, scattered over an area.</summary>
    protected void Specks(double x, double y, double w, double h, int count, Colour colour)
    {
        for (var speck = 0; speck < count; speck++)
            Circle(x + Between(0, w), y + Between(0, h), Pick(1.5, 2, 2, 3.5), colour);
    }
}

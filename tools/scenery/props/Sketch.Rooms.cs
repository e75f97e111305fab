namespace LastSeen.Tools.Scenery;

internal abstract partial class Sketch
{
    protected const int Floor = 1180;

    protected void Wall(Colour colour) =>
        Rect(0, 0, Width, Floor + 2, Down(Shade(colour, .4), colour, Shade(colour, .1)));

    protected void Stripes(Colour colour, double gap = 90)
    {
        foreach (var x in Steps(0, Width, gap))
            Line(x, 0, x, Floor, gap * .36, colour);
    }

    /// <summary>Wallpaper of small diamonds.</summary>
    protected void Sprigs(Colour colour) =>
        Shape(string.Concat(Steps(0, Floor, 80).SelectMany(y =>
            Steps(y % 160 * .75, Width, 120).Select(x => $"M{x} {y}l9 15l-9 15l-9-15z"))), colour);

    protected void Bricks(Colour colour) =>
        Shape(string.Concat(Steps(0, Floor - 40, 44).SelectMany(y =>
            Steps(y % 88 * -1.25, Width, 110).Where(_ => OneIn(3)).Select(x => RectOutline(x, y, 102, 36)))), colour);

    /// <summary>Tiles from y down to the floor.</summary>
    protected void Tiles(double y, Colour colour, double size = 70)
    {
        Rect(0, y, Width, Floor - y, Down(colour, Shade(colour)));
        foreach (var x in Steps(0, Width, size))
            Line(x, y, x, Floor, 3, Fade(Ink, .14));
        foreach (var row in Steps(y, Floor, size))
            Line(0, row, Width, row, 3, Fade(Ink, .14));
        Rect(0, y - 14, Width, 16, Shade(colour, .4));
    }

    protected void Panelling(double y, Colour colour)
    {
        Rect(0, y, Width, Floor - y, colour);
        Grid(20, y + 44, Width - 40, Floor - y - 90, Width / 170, 1, 34, Shade(colour, .16));
        Rect(0, y, Width, 16, Light(colour));
    }

    protected void Cornice(double y, Colour colour)
    {
        Rect(0, 0, Width, y, Shade(colour));
        Rect(0, y, Width, 26, colour);
        Rect(0, y + 26, Width, 50, Down(Fade(Night, .3), Fade(Night, 0)));
    }

    protected void Floorboards(Colour colour)
    {
        Rect(0, Floor, Width, Height - Floor, Down(colour, Shade(colour)));
        foreach (var x in Steps(0, Width + 90, 90))
            Line(x, Floor, Nearer(x, Height), Height, 3, Fade(Night, .25));
        Rect(0, Floor - 24, Width, 26, Shade(colour, .4));
    }

    protected void Chequers(Colour light, Colour dark)
    {
        Rect(0, Floor, Width, Height - Floor, light);
        double[] rows = [Floor, 1220, 1274, 1348, 1456, Height];
        var squares = rows.Zip(rows.Skip(1)).SelectMany((row, index) => Steps(index % 2 * 110, Width, 220).Select(x =>
            $"M{Nearer(x, row.First)} {row.First}H{Nearer(x + 110, row.First)}"
            + $"L{Nearer(x + 110, row.Second)} {row.Second}H{Nearer(x, row.Second)}z"));
        Shape(string.Concat(squares), dark);
        Rect(0, Floor - 20, Width, 22, Shade(dark));
    }

    protected void Rug(double x, double rx, Colour colour)
    {
        Oval(x, 1380, rx, 120, colour);
        Stroke(OvalOutline(x, 1380, rx - 40, 98), 8, Light(colour, .35));
        Oval(x, 1380, rx * .55, 56, Shade(colour, .2));
    }

    /// <summary>A window whose view is drawn by the caller and cut to the glass.</summary>
    protected void Window(double x, double y, double w, double h, Colour frame, Action view,
        int columns = 2, int rows = 2, bool arched = false)
    {
        var glass = arched ? ArchOutline(x, y, w, h) : RectOutline(x, y, w, h);
        Stroke(glass, 46, Shade(frame));
        using (Within(glass))
        {
            view();
            foreach (var bar in Enumerable.Range(1, columns - 1))
                Rect(x + bar * w / columns - 5, y, 10, h, frame);
            foreach (var bar in Enumerable.Range(1, rows - 1))
                Rect(x, y + bar * h / rows - 5, w, 10, frame);
        }

        Stroke(glass, 18, frame);
        Block(x - 40, y + h + 4, w + 80, 26, frame, 5);
    }

    protected void CityWindow(double x, double y, double w, double h, Colour frame, bool night, bool arched = false) =>
        Window(x, y, w, h, frame, () => CityView(x, y, w, h, night), 2, 3, arched);

    /// <summary>A pair of curtains, tied back on either side of a window.</summary>
    protected void Curtains(double x, double y, double w, double h, Colour colour)
    {
        foreach (var (edge, way) in new[] { (x - 80, 1), (x + w + 80, -1) })
        {
            string Drape(double top, double waist, double hem) =>
                $"M{edge} {y - 50}h{way * top}q0 {h * .45:0} {way * (waist - top)} {h * .68:0}"
                + $"l{way * (hem - waist)} {h * .32 + 130:0}H{edge}z";
            Shape(Drape(160, 66, 104), colour);
            Shape(Drape(112, 46, 72), Shade(colour, .2));
            Shape(Drape(80, 34, 52), Light(colour, .1));
            Shape(Drape(36, 14, 24), Shade(colour, .2));
            Line(edge, y + h * .68 - 58, edge + way * 66, y + h * .68 - 48, 12, Gold);
        }

        Line(x - 100, y - 52, x + w + 100, y - 52, 12, Brass);
    }

    protected void Door(double x, double w, double h, Colour colour, double foot = Floor)
    {
        Rect(x - 20, foot - h - 20, w + 40, h + 20, Light(colour, .3));
        Rect(x, foot - h, w, h, colour);
        Grid(x + w * .14, foot - h * .93, w * .72, h * .86, 2, 2, w * .11, Shade(colour, .22));
        Circle(x + w * .9, foot - h * .48, w / 22, Gold);
    }

    /// <summary>A framed picture: a sitter, or hills under a sun.</summary>
    protected void Frame(double x, double y, double w, double h, int wood = Brass)
    {
        Rect(x + 6, y + 8, w, h, Fade(Night, .25));
        Rect(x, y, w, h, wood, 4);
        Snapshot(x + 9, y + 9, w - 18, h - 18);
    }

    protected void Snapshot(double x, double y, double w, double h)
    {
        var tone = AnyColour();
        Rect(x, y, w, h, Cream);
        (x, y, w, h) = (x + 7, y + 7, w - 14, h - 14);
        Rect(x, y, w, h, Light(tone, .3));
        if (h > w)
        {
            Arch(x + w * .16, y + h - w * .46, w * .68, w * .46, Shade(tone, .5));
            Circle(x + w / 2, y + h - w * .66, w * .22, Shade(tone, .5));
            return;
        }

        Circle(x + w * .72, y + h * .3, h * .13, Cream);
        var (peak, pass) = (x + w * .3, y + h * .76);
        Polygon(Shade(tone, .45),
            x, y + h, x, y + h * .7, peak, y + h * .36, x + w * .6, pass, x + w, y + h * .6, x + w, y + h);
    }

    protected void Clock(double x, double y, double r, Colour rim, double hour = 4.9)
    {
        Circle(x, y, r * 1.16, rim);
        Circle(x, y, r, Cream);
        foreach (var (sin, cos) in Enumerable.Range(0, 12).Select(mark => Math.SinCos(mark * Math.Tau / 12)))
            Circle(x + r * .82 * sin, y + r * .82 * cos, r * .05, Ink);
        foreach (var (turns, length) in new[] { (hour / 12, r * .45), (hour, r * .66) })
        {
            var (sin, cos) = Math.SinCos(turns * Math.Tau);
            Line(x, y, x + length * sin, y - length * cos, r * .09, Ink);
        }
    }

    /// <summary>A board whose lines only suggest writing, since pictures hold no words.</summary>
    protected void Notice(double x, double y, double w, double h, Colour paper, Colour writing)
    {
        Rect(x, y, w, h, paper, 4);
        foreach (var row in Steps(y + h * .2, y + h * .9, Math.Max(h / 6, 16)))
            Line(x + w * .15, row, x + Between(w * .5, w * .85), row, Math.Max(h / 36, 4), writing);
    }

    /// <summary>Where a line that leaves the wall at x has got to when the floor has come forward to y.</summary>
    private double Nearer(double x, double y) => Math.Round(x + (x - Width * .4) * (y - Floor) / 420);
}

namespace LastSeen.Tools.Scenery;

// What a player must recognise from one picture to the next, so each is drawn in one place only.
internal abstract partial class Sketch
{
    /// <summary>The clock tower, 700 high at full size, and 230 more with its spire.</summary>
    protected void ClockTower(double x, double y, double scale, Colour stone, bool spire = false)
    {
        using var origin = At(x, y, scale);
        if (spire)
        {
            Polygon(0x3f8f88, -66, -690, 0, -900, 66, -690);
            Polygon(Shade(0x3f8f88), 14, -690, 0, -900, 66, -690);
            Stroke("M0-896v-34m-16 14h32", 5, Gold);
        }

        Block(-70, -480, 140, 480, stone);
        Block(-62, -690, 124, 80, stone);
        Block(-84, -620, 168, 160, stone);
        foreach (var (top, half) in new[] { (-700, 74), (-628, 94), (-468, 94) })
            Rect(-half, top, half * 2, 14, Light(stone));
        foreach (var (left, top) in new[] { (-42, -676), (6, -676), (-20, -420), (-20, -300) })
            Arch(left, top, 28, top < -600 ? 46 : 74, Shade(stone, .6));
        Glow(-6, -540, 170);
        Clock(-6, -540, 54, Shade(stone, .5));
    }

    /// <summary>The red harbour crane, 640 high at full size, its jib to the right.</summary>
    protected void Crane(double x, double y, double scale)
    {
        using var origin = At(x, y, scale);
        Stroke("M-76-20L58-130L-48-230L38-320M76-20L-58-130L48-230L-38-320M-58-130H58M-48-230H48", 7, Shade(Red));
        Stroke("M-80 0L-36-330M80 0L36-330M-30-420L-10-590L30-420", 16, Red);
        Stroke("M-130-400L-10-590L340-630V-430", 3, Ink);
        Stroke("M50-360L340-630L34-420", 12, Red);
        Stroke("M84-392L96-462L150-454L162-508L212-512L226-552L274-570", 6, Red);
        Block(-146, -404, 66, 62, Shade(Red, .5));
        Block(-84, -424, 150, 100, Red, 8);
        Grid(-20, -402, 68, 36, 2, 1, 6, Lamplight);
        Stroke("M340-430v18a13 13 0 1 1-13 13", 7, Ink);
    }

    /// <summary>The striped lighthouse on its rocks, 460 high at full size.</summary>
    protected void Lighthouse(double x, double y, double scale)
    {
        using var origin = At(x, y, scale);
        Polygon(Across(Fade(Cream, .5), Fade(Cream, 0)), 0, -385, 520, -460, 520, -320);
        Glow(0, -385, 190, strength: .8);
        Polygon(Cream, -58, 0, -34, -350, 34, -350, 58, 0);
        Shape("M-53-70l5-70h96l5 70zM-44-210l5-70h78l5 70z", Red);
        Polygon(Fade(Ink, .25), 22, 0, 12, -350, 34, -350, 58, 0);
        Rect(-26, -412, 52, 56, Light(Lamplight, .6));
        Stroke("M-48-352h96M-46-352v-24h92v24M-26-356v-56M26-356v-56", 5, Ink);
        Shape("M-38-410q10-30 34-36l4-16l4 16q24 6 34 36z", Red);
        Shape("M-150 24l36-36l48-4l30-10l80 6l50 10l50 34z", 0x3b2f5e);
    }

    protected void Boat(double x, double y, double scale, Colour hull)
    {
        using var origin = At(x, y, scale);
        Pool(0, 14, 190, 30, Night, .6);
        Stroke("M40-50V-250M40-240L150-70M40-240L-130-56", 4, Ink);
        Block(-84, -124, 104, 76, Linen, 6);
        Grid(-70, -106, 66, 26, 2, 1, 8, Gold);
        Shape("M-140-56Q20-44 160-76Q146-16 104 6H-112Q-136-16-140-56z", hull);
        Stroke("M-136-44Q20-32 154-62", 7, Light(hull, .6));
    }

    /// <summary>The city at dusk or by night, to fill a window.</summary>
    protected void CityView(double x, double y, double w, double h, bool night = false)
    {
        Rect(x, y, w, h, night ? NightSky : DuskSky);
        if (night)
            Specks(x, y, w, h / 2, 18, Cream);
        else
            Cloud(x + w * .6, y + h * .35, 240, Fade(0xffb49a, .4));
        Skyline(x - 30, y + h, w + 30, h * .42, night ? 0x3a3574 : 0x8a5288, 0);
        Skyline(x - 10, y + h, w + 10, h * .28, night ? 0x1d1a45 : 0x3d2c62);
    }
}

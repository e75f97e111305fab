/*
 * Paints a piano workshop from the wall forward, with the opened piano in the middle. Its case and
 * soundboard are laid down before UprightPiano, so the body stands in front of them. Music is
 * shared by the sheets pegged along a cord and the two pinned by themselves.
 */
namespace LastSeen.Tools.Scenery;

/// <summary>Wen's workshop: a piano with its strings bared, tools and pinned-up music.</summary>
internal sealed class PianoWorkshop : Place
{
    /// <summary>
    /// Used both as the fill and as the clip for the strings, so the two can't drift apart.
    /// </summary>
    private const string Soundboard = "M680 800V450h96q54 0 100 80t226 110v160z";

    protected override void Draw()
    {
        Wall(0x8a6250);
        Stripes(Fade(Night, .08), 130);
        Cornice(90, Walnut);
        Floorboards(0x6a4640);
        CityWindow(250, 300, 280, 440, Walnut, night: true);
        Shape("M660 800V430h120q60 0 110 80t230 110v180z", Brass);
        Shape(Soundboard, Shade(Walnut, .4));
        // Strings are drawn at full height from 450 and cut to the curved outline, which drops to
        // 640 at the right.
        using (Within(Soundboard))
        {
            foreach (var x in Steps(694, 1096, 14))
                Line(x, 450, x, 800, 2.5, Gold);
        }

        UprightPiano(640, 1230, 0x6e3a3c);
        Notice(820, 860, 130, 120, Cream, Walnut);
        Shape("M1030 770l24-100h22l24 100z", Oak);
        Line(1065, 756, 1088, 676, 4, Gold);
        Block(1200, 380, 420, 380, 0xb88a5c);
        // The index makes each fork 7 longer than the last. The longest has prongs of 79 and its
        // handle ends at 547, clear of the tools that start at 600.
        foreach (var (index, x) in Steps(1246, 1580, 62).Index())
        {
            var prong = 44 + index * 7;
            Stroke($"M{x - 11} 420v{prong}a11 11 0 0 0 22 0v-{prong}M{x} {432 + prong}v36", 6, 0xdce0f0);
            Line(x, 600, x, 660, 7, Steel);
            Line(x, 660, x, Between(696, 730), 18, Pick(Red, Walnut, Teal));
        }

        Shelf(1180, 300, 460, Walnut, Jar, Books, Jar);
        // Half of a sheet's 92 is taken off, so each hangs centred on its point of the cord.
        foreach (var (x, y) in Cord(240, 130, 800, 130, 30, 130))
            Music(x - 46, y);
        Music(980, 330);
        Music(1080, 400);
        Table(1200, 950, 520, Oak, 290);
        Row(1240, 950, 500, FileBox, Jar, Cup, Books);
        Shelf(1780, 520, 420, Walnut, Books, Jar, FileBox);
        UprightPiano(1780, 1220, 0x3a3454);
        Lamp(1900, 760, 60);
        Rug(900, 500, 0x8c3a4a);
        Stool(880, 1380, Red);
        Crate(380, 1240, 220, Oak);
        Lamp(380, 1020, 70);
        Pendant(890, 250, Leaf);
    }

    private void Music(double x, double y)
    {
        Rect(x, y, 92, 120, Cream);
        foreach (var stave in Steps(y + 26, y + 110, 34))
            Stroke($"M{x + 8} {stave}h76m0 6h-76m0 6h76", 1.2, Oak);
        // Four notes to a stave: note 5 goes in column 1, at x + 37, and row 1, which is 34 lower.
        // That 34 must match the step between staves. Floor is needed because the division keeps
        // its fraction.
        foreach (var note in Steps(0, 12, 1))
            Circle(x + 18 + note % 4 * 19, y + Between(24, 40) + Math.Floor(note / 4) * 34, 4, Ink);
    }
}

/*
 * Draws the film up to PhotoArrives: the room, the town behind its window and the phone with the
 * live chat on its screen. Evening combines two camera moves, a retreat from the glass that ends
 * at Buzzes and a push into the phone that ends at PhotoArrives. It paints from back to front, the
 * town first, since the wall leaves a hole for it.
 */
namespace LastSeen.Tools.Video;

// The window with the cat on its sill, and the phone that leans on the desk below.
internal sealed partial class Opening
{
    private const double PhoneScale = .19;
    private const int DeskTop = 1130;

    private static readonly View AtTheGlass = new(Middle, 570, 3.3);
    /// <summary>
    /// The zoom undoes PhoneScale, 1 / .19 being about 5.26, and the point is the phone's centre.
    /// When the push ends, the phone's screen therefore fills the frame just as Chat alone does
    /// from PhotoArrives on.
    /// </summary>
    private static readonly View AtThePhone = new(470, 1190, 1 / PhoneScale);

    private void Evening()
    {
        var retreat = Ease(PullsBack, Buzzes - PullsBack);
        var room = AtTheGlass.Towards(View.Screen, retreat);
        using var push = Through(View.Screen.Towards(AtThePhone, Ease(PushesIn, PhotoArrives - PushesIn)));
        // The town stays outside the room's view because its planes handle the retreat themselves.
        // The tilt starts at -1, so it is already under way in the first frame.
        Town(retreat, lift: 230 * (1 - Ease(-1, 4.6)), hour: .8 * Ease(0, Buzzes));
        using (Through(room))
        {
            WindowWall();
            SillCat();
            Desk();
            LeaningPhone();
        }
    }

    private void WindowWall()
    {
        const int frame = 0x8a6a94;
        var glass = ArchOutline(115, 200, 520, 860);
        // Under the even-odd rule the arch inside the rectangle is a hole, through which the town
        // shows.
        using (Grouped("fill-rule=\"evenodd\" fill=\"#2a2150\""))
            Embed($"<path d=\"{RectOutline(0, 0, Width, Height)}{glass}\"/>");
        Stroke(glass, 34, Shade(frame, .45));
        Stroke(glass, 14, frame);
        Curtains(70, 170, 610, 830, 0x27566e);
        Rect(60, 1056, 630, 26, frame, 6);
        foreach (var (index, bulb) in Cord(-20, 70, 770, 90, 70, 84).Index())
        {
            using (Faded(.25 + .75 * Ease(Buzzes - 1.3 + index * .1, .25)))
                Bulbs([(bulb.X, bulb.Y + 8)]);
        }
    }

    /// <summary>It watches the harbour until the phone makes it look round.</summary>
    private void SillCat()
    {
        using var origin = Moved(230, 1060, 1.45);
        Shape("M-42 0q-8-60 22-88h40q30 28 22 88z", Night);
        Stroke($"M24-6q50 4 {30 + 16 * Swing(2.2):0.#} 62", 12, Night);
        // The eyes share the value that turns the head, so they are invisible until 6.2 and full
        // at 6.5.
        var looks = Ease(Buzzes + .2, .3);
        using var head = Moved(4 * looks, -100, 1, 16 * looks);
        Oval(0, 0, 31, 26, Night);
        Shape("M-30-6l0-36l24 18zM30-6l0-36l-24 18z", Night);
        foreach (var x in new[] { -7, 15 })
            Oval(x, 2, 5, 5.5, Fade(Gold, looks));
    }

    private void Desk()
    {
        Rect(0, DeskTop, Width, Height - DeskTop, Down(0x54385a, 0x33244a, Night));
        Pool(Middle, DeskTop + 60, 420, 90, 0xff9a7b, .25);
        Block(400, 1270, 250, 40, 0x27566e, 6);
        Block(420, 1232, 220, 38, 0x8a4460, 6);
        Stroke("M150 1262q-40 0-36 26t40 22", 11, 0xb88a68);
        Block(146, 1240, 92, 94, 0xb88a68, 16);
        foreach (var wisp in new[] { 178, 206 })
        {
            var curl = 18 * Swing(2.6, wisp);
            Stroke($"M{wisp} 1226q{curl:0.#} -26 0 -50t0 -50", 8, Fade(Cream, .14));
        }
    }

    private void LeaningPhone()
    {
        var lit = Ease(Buzzes, .25);
        Glow(AtThePhone.X, AtThePhone.Y, 440, Mint, .36 * lit);
        using var shaking = Moved(AtThePhone.X, AtThePhone.Y, PhoneScale, 2.5 * Pulse(Buzzes, .7) * Swing(.13));
        using var corner = Moved(-Middle, -Height / 2);
        Rect(-44, -44, Width + 88, Height + 88, 0x0c0a1c, 130);
        using var screen = Within(RectOutline(0, 0, Width, Height, 90));
        Chat();
        var unlocked = Ease(PushesIn + .5, .5);
        // The lock screen lies over the chat and fades from 7.5 to 8, so it is gone before the
        // push ends at 8.3.
        using (Faded(1 - unlocked))
        {
            Wash(Down(Mix(Ink, 0xbff6ee, lit), Mix(Night, 0x3f9098, lit)));
            Sender(Middle, 700, 3.8 * Pop(Buzzes + .1));
        }
    }
}

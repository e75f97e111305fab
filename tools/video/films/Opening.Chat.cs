/*
 * Draws the chat in the frame's own coordinates, so the same Chat method serves as the whole
 * picture and, scaled down, as the screen of the phone on the desk. It keeps no state: what is
 * visible follows from Time and the cue constants declared beside Draw. Chat calls Lens last,
 * because the lens has to cover the photograph and bubbles under it.
 */
namespace LastSeen.Tools.Video;

// The phone's screen: the photograph, the question, and her eye travelling over the picture like a lens.
internal sealed partial class Opening
{
    private const double PhotoScale = 1.55;
    private const int PhotoLeft = 50;
    private const int PhotoTop = 430;

    private void Chat()
    {
        Wash(Night);
        Rect(0, 0, Width, 250, Ink);
        Sender(104, 160, 1);
        Write("Z", 184, 152, 46, White, anchor: 0);
        var hasLeft = Time > Finds;
        Write(hasLeft ? words.Gone : words.Online, 184, 200, 30, hasLeft ? Quiet : Mint, anchor: 0);
        Bubble(words.Caption, 300, 0, White);
        using (Moved(PhotoLeft, PhotoTop, PhotoScale * Pop(PhotoArrives, .5)))
        using (Within(RectOutline(0, 0, 420, 460, 22)))
            Show("Chat/first_photo");

        if (Time > PhotoArrives + .6 && Time < QuestionArrives)
            Typing(1180);
        Bubble(words.Question, 1180, QuestionArrives, Gold);
        if (Time > Searches)
            Lens();
    }

    private void Sender(double x, double y, double scale)
    {
        using var origin = Moved(x, y, scale);
        Circle(0, 0, 54, Gold);
        Write("Z", 0, 22, 60, Night);
    }

    private void Bubble(string text, double top, double arrives, int colour)
    {
        const int size = 37;
        using var origin = Moved(PhotoLeft, top, Pop(arrives));
        // The bubble fits its text with 32 units of padding on either side, so the text must be
        // measured at the size it is written.
        Rect(0, 0, WidthOf(text, size) + 64, 100, Raised, 34);
        Write(text, 32, 63, size, colour, anchor: 0);
    }

    private void Typing(double top)
    {
        Rect(PhotoLeft, top, 170, 100, Raised, 34);
        foreach (var dot in Enumerable.Range(0, 3))
            Circle(PhotoLeft + 49 + dot * 36, top + 50 - 7 * Swing(.6, -dot), 10, Quiet);
    }

    /// <summary>It starts on the two girls, who will matter much later, and comes to rest on the spire.</summary>
    private void Lens()
    {
        const double power = 1.9;
        // The journey runs from 11.2 to 12.75 and so ends exactly at Finds, when the ring turns
        // gold.
        var travel = Ease(Searches + .6, Finds - Searches - .6);
        // The sine bows the path to the right and is zero at both ends: x goes from 66 through
        // 217.5, at travel .5, to 269.
        var x = double.Lerp(66, 269, travel) + 50 * Math.Sin(Math.PI * travel);
        var y = double.Lerp(386, 76, travel);
        using var origin = Moved(
            PhotoLeft + x * PhotoScale + 36 * (1 - travel), PhotoTop + y * PhotoScale, Pop(Searches));
        Circle(0, 0, 160, Night);
        // Shifting the enlarged photograph back by the scaled point puts that point at the lens's
        // centre, 1.9 times as large as in the chat.
        using (Within(OvalOutline(0, 0, 160, 160)))
        using (Moved(-x * PhotoScale * power, -y * PhotoScale * power, PhotoScale * power))
            Show("Chat/first_photo");
        Ring(0, 0, 160, 10, Mix(Mint, Gold, Ease(Finds, .2)));
        if (Time > Finds)
            Ring(0, 0, 160 + 60 * Progress(Finds, .6), 6, Fade(Gold, 1 - Progress(Finds, .6)));
    }
}

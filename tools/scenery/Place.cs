using System.Text.Json;

namespace LastSeen.Tools.Scenery;

/// <summary>
/// A background, named after its class. The story rests on x 257 to 1007 or on x 757 to 1507, so what tells the place
/// belongs near x 880, and high up, above the people.
/// </summary>
internal abstract class Place(int width = 2264) : Sketch(width)
{
    public string Name => JsonNamingPolicy.SnakeCaseLower.ConvertName(GetType().Name);

    public string ToSvg()
    {
        Wash(Ink);
        Draw();

        // Darker edges keep the menu button and the dialogue box readable on any place.
        Rect(0, 0, Width, 260, Down(Fade(Night, .4), Fade(Night, 0)));
        Rect(0, Floor, Width, Height - Floor, Down(Fade(Night, 0), Fade(Night, .7)));
        return Document();
    }

    protected abstract void Draw();
}

/*
 * Creates the player before the layout, which needs its Canvas; the caller must dispose of the
 * player returned.
 */
namespace LastSeen.Tests;

/// <summary>A bare stage that shows one layout.</summary>
internal static class Showing
{
    public static Player Layout(string xml, out SceneObject root, Setup? setup = null)
    {
        var player = new Player((setup ?? Setup.Bare).With("Subject.xml", xml));
        root = Engine.Layout.Create("Subject", SceneObject.FindInScene("Canvas"));
        return player;
    }
}

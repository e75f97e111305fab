/*
 * Checks that a vector picture which is broken, too costly or points outside itself does no more
 * harm than a line in the log. ShowingPicture captures the blank area first and then shows the
 * picture there, so each test can tell by comparing captures whether anything was drawn.
 */
using System.Net;
using System.Net.Sockets;

namespace LastSeen.Tests;

public class PictureTests
{
    private static readonly Rect Area = new(-50, -50, 100, 100);

    /// <summary>
    /// Pairs a picture with a part of the expected message. The costly ones pass a limit by sheer
    /// length (60,000 shapes), by copies of copies (ten to the fifth is 100,000) or by depth (100
    /// groups where 64 are allowed).
    /// </summary>
    public static TheoryData<string, string> Unreadable => new()
    {
        { "<svg width=\"10\" height=\"10\"><rect width=\"10\" height=\"10\" fill=\"#fff\"/>", "end of file" },
        { "<svg><rect width=\"10\" height=\"10\" fill=\"#fff\"/></svg>", "width and a height" },
        { """<!DOCTYPE svg [<!ENTITY r "<rect width='10' height='10' fill='#fff'/>">]><svg width="10" height="10">&r;</svg>""",
            "entity" },
        { Svg(string.Concat(Enumerable.Repeat("<rect width=\"10\" height=\"10\" fill=\"#fff\"/>", 60_000))), "50000 shapes" },
        { Svg(Copies(levels: 5)), "50000 shapes" },
        { Svg("""<g id="a"><rect width="10" height="10" fill="#fff"/><use href="#a"/></g>"""), "uses itself" },
        { Svg(string.Concat(Enumerable.Repeat("<g>", 100)) + string.Concat(Enumerable.Repeat("</g>", 100))), "64 deep" },
    };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void A_picture_that_cannot_be_read_or_costs_too_much_is_drawn_empty_with_one_line(string svg, string why)
    {
        using var player = ShowingPicture(svg, out var empty);

        // The error is expected during the capture and not while the layout is made, because the
        // picture is read only when it is drawn.
        player.SeesError("Textures/Bad.svg cannot be read", () => Assert.Equal(empty, Screen.Capture(Area)));

        Assert.Contains(player.LogLines, line => line.Contains(why));
        Assert.Equal(empty, Screen.Capture(Area));
        player.Steps(10);
    }

    [Fact]
    public void A_picture_reaches_nothing_outside_itself()
    {
        // Port 0 lets the system choose a free port, which can be read from LocalEndpoint only
        // after Start.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var address = $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/photo.png";
        using var player = ShowingPicture(Svg($"""
            <image href="{address}" width="10" height="10"/>
            <image xlink:href="file:///etc/hostname" xmlns:xlink="http://www.w3.org/1999/xlink" width="10" height="10"/>
            <use href="other.svg#shape"/>
            <style>@import url({address});</style>
            <rect width="10" height="10" fill="#fff" style="filter:url({address}#blur)"/>
            """), out var empty);

        // The capture makes the picture be read, so it has to come before the check for
        // connections. The plain rectangle must still be drawn although its filter and its
        // neighbours are refused.
        Assert.NotEqual(empty, Screen.Capture(Area));

        Assert.False(listener.Pending());
        // All refused addresses share one line, so a picture with many of them does not flood the
        // log.
        var line = Assert.Single(player.LogLines, line => line.Contains("outside itself"));
        Assert.Contains(address, line);
        Assert.Contains("file:///etc/hostname", line);
        Assert.Contains("other.svg#shape", line);
    }

    private static Player ShowingPicture(string svg, out byte[] empty)
    {
        var player = new Player(Setup.Bare.With("Textures/Bad.svg", svg).With("Subject.xml", """
            <Image Name="Frame" Picture="Textures/Bad" Size="100" />
            """));
        empty = Screen.Capture(Area);
        Layout.Create("Subject", SceneObject.FindInScene("Canvas"));
        return player;
    }

    private static string Svg(string inside) => $"""<svg xmlns="http://www.w3.org/2000/svg" width="10" height="10">{inside}</svg>""";

    /// <summary>Each level uses the one below ten times, so the last draws ten to the power of the levels.</summary>
    private static string Copies(int levels) => """<defs><rect id="l0" width="10" height="10" fill="#fff"/>"""
        + string.Concat(Enumerable.Range(1, levels).Select(level =>
            $"<g id=\"l{level}\">{string.Concat(Enumerable.Repeat($"<use href=\"#l{level - 1}\"/>", 10))}</g>"))
        + $"</defs><use href=\"#l{levels}\"/>";
}

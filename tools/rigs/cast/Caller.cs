/*
 * Builds the layered rig of a hand holding a phone, as SVG strings. ToRig adds a root Hand layer
 * that carries the shared motion, then hangs the glow, palm, phone, waveforms and fingers from it.
 * The four waveform layers come from Waveform and are keyed to Talk values 0 to 3.
 */
using static LastSeen.Tools.Ink;

namespace LastSeen.Tools.Rigs;

/// <summary>Z on the line: a hand holding a phone, whose waveform jumps where a person's mouth would move.</summary>
internal static class Caller
{
    private const int Bars = 13;

    /// <summary>The letter, about (0, 0), drawn as a shape so that it needs no font.</summary>
    public static string Letter(string colour) =>
        Fill("M-44,-54 H46 V-35 L-12,32 H48 V54 H-48 V35 L10,-32 H-44Z", colour);

    public static RigSource ToRig()
    {
        var face = new Face();
        var rig = new RigSource(148, 0, 130);
        rig.Add("Hand", null).Pivot(200, 900).Turn("Tilt", 1.2).Move("Breath", 0, 4).Move("Rise", 0, -10)
            .Move("Nod", 0, 8);
        rig.Add("Glow", "Hand", """<radialGradient id="glow">"""
            + $"""<stop stop-color="{Gold}" stop-opacity=".45"/>"""
            + $"""<stop offset="1" stop-color="{Gold}" stop-opacity="0"/>"""
            + "</radialGradient>" + Oval(0, -30, 330, 420, "url(#glow)")).Fade("Breath", 0.8, 1);
        rig.Add("Palm", "Hand",
            Fill("M-120,150 C-120,290 -10,340 40,390 L90,520 L270,450 L216,330 C244,240 220,150 150,60Z", face.Skin)
            + Fill("M-118,200 C-96,290 -10,340 40,390 C40,330 100,300 150,220Z", face.SkinShade)
            + Fill("M50,470 L268,384 L480,960 L170,960Z", "#c4674a")
            + At(160, 430, Box(-128, -30, 256, 62, 16, "#e8895f"), -21)
            + Repeat(4, i => Line($"M-100,{i * 62 - 20} L-168,{i * 62 - 34}", face.SkinShade, 54)));
        rig.Add("Phone", "Hand", Box(-152, -330, 304, 590, 42, "#0e0b20") + Box(-140, -318, 280, 566, 32, "#2f2a57")
            + Box(-40, -306, 80, 18, 9, "#0e0b20") + Dot(0, -150, 100, Gold, 0.16) + Dot(0, -150, 80, Gold)
            + At(0, -150, Letter(Night), scale: 0.8) + Dot(0, 176, 36, Coral)
            + Line("M-18,182 Q0,164 18,182", Cream, 11));
        for (var talk = 0; talk < 4; talk++)
            rig.Add($"Waveform_{talk}", "Hand", Waveform(talk)).Show("Talk", talk);
        // These strokes start where the four palm strokes end, at about (-170, i * 62 - 35), so
        // both sets must move together. Their tips reach past the phone's left edge at x -152.
        rig.Add("Fingers", "Hand", Repeat(4, i => Line($"M-172,{i * 62 - 36} L-140,{i * 62 - 26}", face.Skin, 50))
            + Fill("M216,300 C236,200 200,130 184,50 C176,0 120,0 122,56 C126,110 140,150 128,200 Q126,270 170,320Z",
                face.Skin)
            + At(150, 46, Oval(0, 0, 15, 21, "#f7b5b0"), -8));
        return rig;
    }

    private static string Waveform(int talk) => Repeat(Bars, i =>
    {
        // The sine arch peaks at the middle bar and the second factor stays within 0.3 to 1.3, so
        // half never exceeds 54 and a bar stays between y -14 and 94, clear of the letter's disc
        // above and the coral button below. For talk 1, bar 6 gives a half of about 28.7, written
        // as M0,11 v57.
        var swell = Math.Sin((i + 0.5) * Math.PI / Bars) * (0.3 + Math.Abs(Math.Sin(i * 1.3 + talk * 2)));
        // Talk 0 draws a flat row, 2 units tall, whatever swell is.
        var half = talk == 0 ? 1 : 2 + 40 * swell;
        return Line($"M{(i - Bars / 2) * 16},{40 - half:0} v{2 * half:0}", Mint, 8);
    });
}

/*
 * Holds a head's shape as the part of its right half that varies, the jaw, and completes it with a
 * shared crown and a mirror image. Path serves both to draw the head and, in Person, to cut skin
 * details to it.
 */
namespace LastSeen.Tools.Rigs;

/// <summary>The outline of a head in head space, and how far out its ears sit.</summary>
internal sealed record Skull(string Jaw, int Ears = 91)
{
    public static readonly Skull Oval = new("C93,10 88,46 62,78 C40,103 17,114 0,114");
    public static readonly Skull Heart = new("C94,14 86,48 56,80 C36,100 14,112 0,112");
    public static readonly Skull Round = new("C96,-10 102,40 78,76 C58,104 24,112 0,112", 95);
    public static readonly Skull Young = new("C96,-10 98,38 74,70 C54,96 22,102 0,102", 94);
    public static readonly Skull Square = new("C92,0 91,40 84,70 C78,92 50,114 30,120 Q15,122 0,122");
    public static readonly Skull Lean = new("C90,0 88,36 76,68 C66,92 40,118 22,124 Q10,127 0,127", 89);
    public static readonly Skull Long = new("C89,0 86,30 76,56 C72,92 46,124 24,132 Q10,135 0,135", 87);
    public static readonly Skull Heavy = new("C94,-10 106,44 96,80 C86,116 40,130 0,130", 96);

    /// <summary>
    /// The crown ends at 90,-46, so Jaw must continue from there with absolute commands and end at
    /// x = 0, as Symmetric demands.
    /// </summary>
    public string Path => Outline.Symmetric($"M0,-134 C56,-134 89,-102 90,-46 {Jaw}");

    /// <summary>
    /// The ears come first so that the skull covers their inner edges. The skin is then laid 9 left
    /// and 3 up over a darker copy, which leaves a shaded rim at the right and below.
    /// </summary>
    public string Draw(Face face) =>
        Ink.Both(Ink.At(Ears, 14, Ink.Oval(0, 0, 13, 23, Ink.Mix(face.Skin, face.SkinShade, 0.5))
            + Ink.Line("M1,-11 Q9,-8 3,9", face.SkinShade, 4), 8))
        + Ink.Fill(Path, Ink.Mix(face.Skin, face.SkinShade, 0.55))
        + Ink.Within(Path, Ink.At(-9, -3, Ink.Fill(Path, face.Skin)));
}

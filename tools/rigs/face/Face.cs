/*
 * Turns the settings of a face into parts of a rig. `AddTo` first adds the joint "Face" under the
 * caller's head, then hangs from it the cheeks with the nose, the blush, the eyes, the mouths, the
 * brows and the sweat. The joint slides as the head nods and turns, and the features go with it.
 * Shadows and creases are mixed from Skin at each reading, so a copy with another skin gets
 * matching ones.
 */
using static LastSeen.Tools.Ink;

namespace LastSeen.Tools.Rigs;

/// <summary>
/// The features that every person shares, in head space: (0, 0) lies between the eyes, the cheeks at x ±90 and
/// the chin at y 114. The skull, ears and hair are the caller's.
/// </summary>
internal sealed partial record Face
{
    public string Skin { get; init; } = "#f7d3bb";
    public string Brow { get; init; } = "#33203f";
    public double BrowWeight { get; init; } = 5;
    public double BrowArch { get; init; } = 8;
    public double BrowY { get; init; } = -32;
    public Nose Nose { get; init; } = Nose.Fine;

    /// <summary>How rosy the cheeks are at rest, from 0 to 1.</summary>
    public double Rosy { get; init; } = 0.3;

    public string SkinShade => Mix(Skin, "#8a3438", 0.26);

    private string Crease => Mix(Skin, "#5c2030", 0.36);

    /// <summary>Adds the features under a joint called "Face", which glasses or a moustache may follow too.</summary>
    public void AddTo(RigSource rig, string head, Placement placement)
    {
        // Fixes the parent and placement; `AddEyes` and `AddMouths` receive it too, so their parts
        // follow the same joint.
        PartSource Add(string name, string svg) => rig.Add(name, "Face", svg, placement);

        rig.Add("Face", head, "", placement).AsFront();
        // The cheeks' opacity is 0.6 * Rosy, so the default of 0.3 gives 0.18. EyeGap places them,
        // so they move with the eyes.
        Add("Cheeks", Both(Oval(EyeGap + 9, 41, 21, 11, Coral, 0.6 * Rosy)) + DrawNose());
        var hatching = Repeat(3, i => Line($"M{EyeGap + i * 9},46 l4,-10", "#e0455f", 2, 0.6));
        Add("Blush", Both(Oval(EyeGap + 8, 41, 25, 13, Coral, 0.38) + hatching)).Fade("Blush");
        AddEyes(Add);
        AddMouths(Add);
        foreach (var (name, side) in new[] { ("BrowLeft", -1), ("BrowRight", 1) })
        {
            // Only the drawing is mirrored, so pivot and slant carry the side's sign. The quirk is
            // uneven on purpose of its formula: side * 5 - 2 lifts the left brow by 7 and lowers
            // the right by 3.
            Add(name, Stretch(side, 1, At(EyeGap, BrowY, DrawBrow()))).Pivot(side * (EyeGap + 10), BrowY)
                .Move("BrowLift", 0, -7).Turn("BrowSlant", side * 16).Move("BrowQuirk", 0, side * 5 - 2);
        }

        // One parameter both fades the drop in and slides it down by 10.
        Add("Sweat", At(73, 12, Fill("M0,-13 C9,1 8,10 0,10 C-8,10 -9,1 0,-13Z", "#cdeefc") + Dot(-2, 4, 2, Cream)))
            .Fade("Sweat").Move("Sweat", 0, 10);
    }

    private string DrawBrow()
    {
        // The brow is BrowWeight thick at the nose and runs to a point outside. A weight of 5
        // gives a half of 2.5, so the inner end spans y -0.5 to 4.5, and the outline drawn over it
        // blunts the point.
        var (half, tail) = (BrowWeight / 2, BrowWeight / 7);
        var outline = $"M-22,{2 - half:0.#} C-6,{-BrowArch - half:0.#} 16,{-BrowArch - half - 1:0.#} 32,{-tail:0.#} "
            + $"C15,{half - BrowArch:0.#} -5,{half - BrowArch + 1:0.#} -22,{2 + half:0.#}Z";
        return Fill(outline, Brow) + Line(outline, Brow, 1 + tail);
    }

    /// <summary>
    /// The last arm draws `Nose.Fine`, and would also take any value added to the enum without an
    /// arm of its own.
    /// </summary>
    private string DrawNose() => Nose switch
    {
        Nose.Button => Oval(0, 38, 9, 6, SkinShade, 0.45) + Line("M-7,42 Q0,48 7,42", Crease, 2.6),
        Nose.Broad => Fill("M6,8 C8,22 13,30 15,40 L4,42Z", SkinShade, 0.6)
            + Line("M-14,37 C-20,44 -14,49 -8,47 Q0,53 8,47 C14,49 20,44 14,37", Crease, 2.8),
        Nose.Long => Fill("M4,-8 C7,14 15,34 14,46 L0,53 C8,40 5,20 4,-8Z", SkinShade, 0.8)
            + Line("M-12,46 Q-7,50 0,53 Q8,51 13,45", Crease, 2.8),
        Nose.Bulb => Oval(0, 39, 16, 13, Mix(Skin, Coral, 0.28)) + Oval(-4, 34, 5, 3, Cream, 0.4)
            + Line("M-15,36 C-23,45 -15,51 -9,49 Q0,56 9,49 C15,51 23,45 15,36", Crease, 2.8),
        Nose.Straight => Fill("M5,2 C7,20 12,34 12,43 L2,47 C7,36 5,20 5,2Z", SkinShade, 0.75)
            + Line("M-11,44 Q0,52 11,44", Crease, 2.8),
        _ => Line("M3,20 C5,32 9,40 6,45 C3,48 -2,48 -5,46", Mix(SkinShade, Crease, 0.4), 3),
    };
}

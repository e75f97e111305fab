using static LastSeen.Tools.Ink;

namespace LastSeen.Tools.Rigs;

/// <summary>Someone of the story, drawn in head space from the hair down past the screen's edge.</summary>
/// <param name="Ground">The colour behind the portrait.</param>
internal sealed record Person(string Code, string Ground, Build Build, Skull Skull)
{
    private const double Unit = 148;

    // From the eyes of someone of middling height down to where the story places a model.
    private const double EyesToOrigin = 596;

    public required Face Face { get; init; }
    public required Hair Hair { get; init; }
    public required Func<Tailor, string> Outfit { get; init; }
    public required string Sleeve { get; init; }
    public string Cuff { get => field ?? Light(Sleeve); init; }
    public bool RolledSleeves { get; init; }
    public Arm Left { get; init; } = Arm.Down;
    public Arm Right { get; init; } = Arm.Down;

    /// <summary>How much higher than the middling the eyes stand.</summary>
    public double Height { get; init; }

    /// <summary>Drawn on the skin and cut to the skull: lines, freckles, stubble.</summary>
    public string Skin { get; init; } = "";

    /// <summary>Drawn on the head under the features: a beard, earrings.</summary>
    public string Trim { get; init; } = "";

    /// <summary>Drawn over the features and moving with them: glasses, a moustache.</summary>
    public string Worn { get; init; } = "";

    /// <summary>Drawn over the hair.</summary>
    public string Hat { get; init; } = "";

    /// <summary>Drawn behind the head and the hair.</summary>
    public string Behind { get; init; } = "";

    /// <summary>Adds parts and states that only this person has.</summary>
    public Action<RigSource>? Extra { get; init; }

    public RigSource ToRig()
    {
        var rig = new RigSource(Unit, 0, EyesToOrigin + Height);
        rig.Add("Body", null).Pivot(0, 900).AsBody();
        rig.Add("Head", "Body").AsHead();
        if (Behind != "")
            rig.Add("Behind", "Head", Behind);
        if (Hair.Back != "")
        {
            var back = rig.Add("HairBack", "Head", Hair.DrawBack()).Pivot(0, -60);
            if (Hair.Sway > 0)
                back.AsHanging(Hair.Sway);
        }

        AddBody(rig);
        if (Hair.Tail != "")
            rig.Add("HairTail", "Head", Hair.Tail).Pivot(0, 40).AsHanging(6);

        var hairShadow = At(0, 7, Fill(Hair.Front, Face.SkinShade, 0.7));
        rig.Add("Skull", "Head", Skull.Draw(Face) + Within(Skull.Path, Skin + hairShadow) + Trim);
        Face.AddTo(rig, "Head", Placement.None);
        if (Worn != "")
            rig.Add("Worn", "Face", Worn);
        rig.Add("HairFront", "Head", Hair.DrawFront() + Hat).AsFront(0.25);
        Extra?.Invoke(rig);
        return rig;
    }

    private void AddBody(RigSource rig)
    {
        ArmParts[] arms = [new(this, Left, -1), new(this, Right, 1)];
        AddArms(behind: true);
        rig.Add("Torso", "Body", Outfit(new Tailor(Build, Face)), Build.Placement);
        AddArms(behind: false);

        void AddArms(bool behind)
        {
            var chosen = arms.Where(arm => arm.IsBehind == behind).ToList();
            chosen.ForEach(arm => arm.AddUpperArm(rig));
            chosen.ForEach(arm => arm.AddForearm(rig));
        }
    }
}

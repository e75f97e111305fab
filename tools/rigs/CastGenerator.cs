using static LastSeen.Tools.Ink;

namespace LastSeen.Tools.Rigs;

/// <summary>Writes the story's rigs and a square portrait for each speaker.</summary>
internal sealed class CastGenerator : IGenerator
{
    private const int PortraitSize = 256;
    private const int PortraitView = 440;
    private const int HaloRadius = 186;

    public string Name => "rigs";

    public void Generate(Workspace workspace)
    {
        void WritePortrait(string code, string ground, string svg) =>
            workspace.Write($"Textures/Heads/{code}.svg", Portrait(ground, svg));

        foreach (var person in Cast.Everyone)
        {
            var rig = person.ToRig();
            workspace.Write($"Models/{person.Code}.rig", rig.ToString());
            WritePortrait(person.Code, person.Ground, rig.Still());
        }

        workspace.Write("Models/SJ.rig", Caller.ToRig().ToString());
        workspace.Write("Models/WO.rig", ToySheep.ToRig().ToString());
        foreach (var code in new[] { "Z", "SJ" })
            WritePortrait(code, Gold, At(0, 0, Caller.Letter(Night), scale: 1.7));
        WritePortrait("Unknown", "#2f2a57", Oval(0, -30, 80, 92, "#a7a1cc") + Oval(0, 230, 164, 146, "#a7a1cc"));
    }

    /// <summary>Photographs cut a face free by skipping the first two shapes, so the backdrop stays two.</summary>
    private static string Portrait(string ground, string svg)
    {
        var backdrop = Box(-PortraitView / 2, -PortraitView / 2, PortraitView, PortraitView, 0, ground)
            + Dot(0, 0, HaloRadius, Cream, 0.14);
        return CentredDocument(PortraitSize, PortraitSize, backdrop + svg, PortraitView, PortraitView);
    }
}

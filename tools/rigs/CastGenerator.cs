using static LastSeen.Tools.Ink;

namespace LastSeen.Tools;

/// <summary>Writes the story's rigs and a square portrait for each speaker.</summary>
internal sealed class CastGenerator : IGenerator
{
    public string Name => "rigs";

    public int Order => 0;

    public void Generate(Workspace workspace)
    {
        void WritePortrait(string code, string ground, string svg) => workspace.Write(
            $"Textures/Heads/{code}.svg",
            """<svg xmlns="http://www.w3.org/2000/svg" width="256" height="256" viewBox="-220 -220 440 440">"""
            + $"{Box(-220, -220, 440, 440, 0, ground)}{Dot(0, 0, 186, Cream, 0.14)}{svg}</svg>");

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
}

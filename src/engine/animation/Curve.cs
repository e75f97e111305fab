/*
 * Turns one child element of a state into a function from seconds to a value, paired with the
 * index of the parameter it drives. Read picks the kind of function by the element's name, and the
 * numbers are parsed once, when the file loads. Eased smooths the way between keys here and the
 * layer fades in LayerPlayer.
 */
using System.Xml.Linq;

namespace LastSeen.Engine;

/// <summary>One parameter's value at each second of a state.</summary>
internal sealed record Curve(int Parameter, Func<float, float> At)
{
    public static Curve Read(XElement element, float length, AnimatorGraph graph)
    {
        // Comes first because Keyed looks the parameter up by this index. A name not declared
        // before is added unstepped.
        var parameter = graph.Register(element.Word("on"));
        return new Curve(parameter, element.Name.LocalName switch
        {
            "set" => Constant(element.Number("value")),
            "wave" => Wave(element, length),
            "keys" => Keyed(element, graph.Parameters[parameter].IsStepped),
            _ => throw element.Mistake($"a state has no <{element.Name}>."),
        });
    }

    /// <summary>From 0 to 1, setting off and arriving gently.</summary>
    public static float Eased(float share) => share * share * (3 - 2 * share);

    private static Func<float, float> Constant(float value) => _ => value;

    private static Func<float, float> Wave(XElement element, float length)
    {
        var (middle, swing, phase) = (element.Number("around"), element.Number("by"), element.Number("phase"));
        // Phase counts in cycles: with length 4 and 2 cycles the frequency is 0.5, and a phase of
        // 0.25 puts the first rising middle at 0.5 seconds.
        var frequency = element.Number("cycles", 1) / length;
        return time => middle + swing * MathF.Sin(MathF.Tau * (time * frequency - phase));
    }

    private static Func<float, float> Keyed(XElement element, bool stepped)
    {
        var numbers = element.Numbers(element.Value);
        if (numbers.Length == 0 || numbers.Length % 2 != 0)
            throw element.Mistake("keys are pairs of seconds and a value.");

        (float Time, float Value)[] keys = [.. numbers.Chunk(2).Select(pair => (pair[0], pair[1]))];
        return time =>
        {
            // Finds the first key later than the time, so keys must be in ascending order. For
            // keys "0 10 2 20", time 1 gives 15. Before the first key and after the last, the
            // nearest value holds.
            var next = 0;
            while (next < keys.Length && keys[next].Time <= time)
                next++;

            var from = keys[Math.Max(next - 1, 0)];
            if (stepped || next == 0 || next == keys.Length)
                return from.Value;
            return float.Lerp(from.Value, keys[next].Value, Eased((time - from.Time) / (keys[next].Time - from.Time)));
        };
    }
}

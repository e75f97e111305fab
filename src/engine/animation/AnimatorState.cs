/*
 * Turns one state element of an animator file into curves, exits and an optional behaviour. Sample
 * writes the curves' values into an array indexed by the graph's parameters, and Successor names
 * the state to go to next. The time played is passed in rather than kept here, so several players
 * can share one state.
 */
using System.Xml.Linq;

namespace LastSeen.Engine;

/// <summary>A named piece of animation, and the flags on which it gives way to another.</summary>
internal sealed class AnimatorState
{
    private readonly bool loops;
    private readonly Exit[] exits;

    public AnimatorState(XElement element, AnimatorGraph graph)
    {
        Name = element.Word("name");
        // At least one frame long, since Sample takes a remainder by it and Curve.Wave divides by
        // it. It must be set before the curves are read.
        Length = Math.Max(element.Number("length", 1), Clock.FrameTime);
        loops = element.IsSet("loop");
        Curves = [.. element.Elements().Where(child => child.Name != "go")
            .Select(child => Curve.Read(child, Length, graph))];
        exits = [.. element.Elements("go").Select(Exit.Read)];
        if (element.Attribute("behaviour") is { Value: var className })
        {
            Behaviour = StateBehaviour.Create(className)
                ?? throw element.Mistake($"there is no behaviour {className}.");
        }
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public Curve[] Curves { get; }

    public StateBehaviour? Behaviour { get; }

    public void Sample(double elapsed, float[] values)
    {
        // With a length of 2, an elapsed 5 samples at 1 when looping and holds at 2 otherwise.
        var time = (float)(loops ? elapsed % Length : Math.Min(elapsed, Length));
        foreach (var curve in Curves)
            values[curve.Parameter] = curve.At(time);
    }

    /// <summary>The state that these raised flags lead to, if any.</summary>
    public string? Successor(HashSet<string> flags)
    {
        // Exits are tried in file order, so the first open one wins.
        foreach (var exit in exits)
        {
            if (exit.IsOpen(flags))
                return exit.To;
        }

        return null;
    }

    private sealed record Exit(string To, (string Flag, bool Raised)[] Conditions)
    {
        /// <summary>
        /// "a !b" becomes (a, true) and (b, false): a must be raised and b must not.
        /// </summary>
        public static Exit Read(XElement go) => new(
            go.Word("to"),
            [.. go.Word("when").Split(' ').Select(word => (word.TrimStart('!'), !word.StartsWith('!')))]);

        public bool IsOpen(HashSet<string> flags)
        {
            foreach (var (flag, raised) in Conditions)
            {
                if (flags.Contains(flag) != raised)
                    return false;
            }

            return true;
        }
    }
}

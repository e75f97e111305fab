/*
 * Turns XML attributes into words, flags, numbers and points, and reports bad ones as exceptions.
 * Load must supply the tree, since it records the line numbers and file name that Mistake puts
 * into its message. Numeric readers all go through Parse.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace LastSeen.Engine;

/// <summary>Reads the attributes of rig and animator files. A mistake names its file and line.</summary>
internal static class AnimationXml
{
    public static XElement Load(string file)
    {
        var root = XElement.Load(file, LoadOptions.SetLineInfo);
        // Only the root carries the name, and Mistake climbs to it from whichever element is at
        // fault.
        root.AddAnnotation(Path.GetFileName(file));
        return root;
    }

    public static string Word(this XElement element, string name) =>
        (string?)element.Attribute(name) ?? throw element.Mistake($"<{element.Name}> needs {name}.");

    public static bool IsSet(this XElement element, string name) => (string?)element.Attribute(name) == "true";

    /// <summary>
    /// The fallback serves only a missing attribute; one that is present but malformed throws.
    /// </summary>
    public static float Number(this XElement element, string name, float otherwise = 0) =>
        element.Attribute(name) is { } attribute ? element.Parse(attribute.Value) : otherwise;

    /// <summary>The numbers in a text, whatever mixture of blanks, commas and colons parts them.</summary>
    public static float[] Numbers(this XElement element, string text) =>
        [.. text.Split([' ', '\n', ',', ':'], StringSplitOptions.RemoveEmptyEntries).Select(element.Parse)];

    /// <summary>
    /// A missing attribute gives (0, 0), while "3" or "1,2,3" throws.
    /// </summary>
    public static Vector2 Point(this XElement element, string name) =>
        element.Numbers((string?)element.Attribute(name) ?? "0,0") is [var x, var y]
            ? new Vector2(x, y)
            : throw element.Mistake($"{name} needs two numbers.");

    public static InvalidDataException Mistake(this XElement element, string message)
    {
        var file = element.AncestorsAndSelf().Last().Annotation<string>();
        return new InvalidDataException($"{file}:{((IXmlLineInfo)element).LineNumber}: {message}");
    }

    /// <summary>
    /// The invariant culture makes "0.5" read as a half whatever the player's locale.
    /// </summary>
    private static float Parse(this XElement element, string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw element.Mistake($"{text} is no number.");
}

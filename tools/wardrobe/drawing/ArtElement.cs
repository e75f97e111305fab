/*
 * Turns XML attributes into text, numbers and points for the drawing code. Mistake ties an error
 * to the element's file and line, and Text uses it when a required attribute is missing.
 */
using System.Globalization;
using System.Numerics;
using System.Xml.Linq;

namespace LastSeen.Tools.Wardrobe;

/// <summary>Reads the attributes of the art files.</summary>
internal static class ArtElement
{
    /// <summary>
    /// The invariant culture keeps "0.5" the same number on machines that write a decimal comma,
    /// which here separates numbers.
    /// </summary>
    public static float[] Numbers(string text) =>
    [
        .. text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];

    public static string Text(this XElement element, string name) =>
        (string?)element.Attribute(name) ?? throw element.Mistake($"<{element.Name}> needs \"{name}\".");

    public static float Number(this XElement element, string name, float otherwise = 0) =>
        (float?)element.Attribute(name) ?? otherwise;

    /// <summary>"x,y", or one number for both; zero when left out.</summary>
    public static Vector2 Pair(this XElement element, string name)
    {
        // First and last are the same when there is one number: "5" gives (5, 5) and "3,4" gives
        // (3, 4).
        var numbers = Numbers((string?)element.Attribute(name) ?? "0");
        return new Vector2(numbers[0], numbers[^1]);
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can use it in throw
    /// expressions.
    /// </summary>
    public static SourceException Mistake(this XElement element, string message) =>
        new(element.BaseUri, ((System.Xml.IXmlLineInfo)element).LineNumber, message);
}

using System.Numerics;
using System.Xml;
using System.Xml.Linq;

namespace LastSeen.Tools;

/// <summary>Reads XML sources, blaming the file and line for whatever is missing or malformed.</summary>
internal static class SourceXml
{
    public static XElement Load(string file)
    {
        try
        {
            var root = XElement.Load(file, LoadOptions.SetLineInfo);
            root.DescendantNodes().OfType<XComment>().Remove();
            root.AddAnnotation(new Origin(file));
            return root;
        }
        catch (XmlException mistake)
        {
            throw new SourceException(file, mistake.LineNumber, mistake.Message);
        }
    }

    public static SourceException Mistake(this XElement element, string message) => new(
        element.AncestorsAndSelf().Last().Annotation<Origin>()?.File ?? "",
        ((IXmlLineInfo)element).LineNumber,
        message);

    public static string Text(this XElement element, string name) =>
        (string?)element.Attribute(name) ?? throw element.Mistake($"<{element.Name.LocalName}> needs \"{name}\".");

    /// <summary>The numbers of an attribute, or null when it is left out.</summary>
    /// <param name="counts">How many there may be.</param>
    public static float[]? Numbers(this XElement element, string name, params int[] counts)
    {
        if (element.Attribute(name) is not { } attribute)
            return null;
        return Numbers(attribute.Value) is { } numbers && counts.Contains(numbers.Length)
            ? numbers
            : throw element.Mistake($"{attribute} must hold {string.Join(" or ", counts)} number(s).");
    }

    public static float? Number(this XElement element, string name) => element.Numbers(name, 1)?[0];

    /// <summary>"x,y", or one number for both; zero when left out.</summary>
    public static Vector2 Pair(this XElement element, string name) =>
        element.Numbers(name, 1, 2) is { } numbers ? new Vector2(numbers[0], numbers[^1]) : Vector2.Zero;

    /// <summary>Numbers between blanks or commas; null if anything else is among them.</summary>
    public static float[]? Numbers(string text)
    {
        var words = text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        return words.All(word => float.TryParse(word, out _)) ? [.. words.Select(float.Parse)] : null;
    }

    private sealed record Origin(string File);
}

using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace LastSeen.Engine;

/// <summary>One attribute of a layout, with the file, line and column where its value was written.</summary>
internal sealed record LayoutField(string Name, string Value, string Place)
{
    public LayoutException Mistake(string message) => new(Place, $"{Name}=\"{Value}\": {message}");
}

/// <summary>One element of a layout file.</summary>
internal sealed partial record LayoutNode(string Tag, string Place, List<LayoutField> Fields, List<LayoutNode> Children)
{
    /// <summary>Deeper than any real screen, and shallow enough to build without running out of stack.</summary>
    public const int DeepestNesting = 64;

    // A layout is plain data: a document type could expand entities without end or fetch files from anywhere, so it
    // is passed over, and an entity that it would have declared is a mistake at the place where it is used.
    private static readonly XmlReaderSettings Safe = new()
    {
        DtdProcessing = DtdProcessing.Ignore,
        XmlResolver = null,
        IgnoreComments = true,
    };

    /// <summary>Reads a file, which complaints call by its path in the content folder.</summary>
    public static LayoutNode Read(string file)
    {
        var name = Stage.Current.Resources.NameOf(file);
        XElement root;
        try
        {
            using var reader = XmlReader.Create(file, Safe);
            root = XDocument.Load(reader, LoadOptions.SetLineInfo).Root!;
        }
        catch (XmlException failure)
        {
            // The reader's message ends with the place once more, which the failure screen has already said.
            var message = PlaceAtTheEnd().Replace(failure.Message, "");
            throw new LayoutException(PlaceIn(name, failure.LineNumber, failure.LinePosition), message);
        }

        return From(root, name, depth: 1);
    }

    public static string PlaceIn(string name, int line, int column) => $"{name}, line {line}, column {column}";

    public LayoutField? Field(string name) => Fields.FindLast(field => field.Name == name);

    public LayoutField Required(string name) =>
        Field(name) ?? throw new LayoutException(Place, $"<{Tag}> needs {name}.");

    private static LayoutNode From(XElement element, string name, int depth)
    {
        var place = PlaceOf(element, name);
        if (depth > DeepestNesting)
            throw new LayoutException(place, $"elements are nested more than {DeepestNesting} deep.");

        return new LayoutNode(
            element.Name.LocalName,
            place,
            [.. element.Attributes().Select(field =>
                new LayoutField(field.Name.LocalName, field.Value, PlaceOf(field, name)))],
            [.. element.Elements().Select(child => From(child, name, depth + 1))]);
    }

    private static string PlaceOf(IXmlLineInfo item, string name) => PlaceIn(name, item.LineNumber, item.LinePosition);

    [GeneratedRegex(@"\s*Line \d+, position \d+\.$")]
    private static partial Regex PlaceAtTheEnd();
}

using System.Xml;
using System.Xml.Linq;

namespace LastSeen.Engine;

/// <summary>One attribute of a layout, with the file and line where its value was written.</summary>
internal sealed record LayoutField(string Name, string Value, string Place)
{
    public LayoutException Mistake(string message) => new(Place, $"{Name}=\"{Value}\": {message}");
}

/// <summary>One element of a layout file.</summary>
internal sealed record LayoutNode(string Tag, string Place, List<LayoutField> Fields, List<LayoutNode> Children)
{
    public static LayoutNode Read(string file)
    {
        try
        {
            return From(XDocument.Load(file, LoadOptions.SetLineInfo).Root!, file);
        }
        catch (XmlException failure)
        {
            throw new LayoutException($"{file}:{failure.LineNumber}", failure.Message);
        }
    }

    public LayoutField? Field(string name) => Fields.FindLast(field => field.Name == name);

    public LayoutField Required(string name) =>
        Field(name) ?? throw new LayoutException(Place, $"<{Tag}> needs {name}.");

    private static LayoutNode From(XElement element, string file) => new(
        element.Name.LocalName,
        PlaceOf(element, file),
        [.. element.Attributes().Select(field =>
            new LayoutField(field.Name.LocalName, field.Value, PlaceOf(field, file)))],
        [.. element.Elements().Select(child => From(child, file))]);

    private static string PlaceOf(IXmlLineInfo item, string file) => $"{file}:{item.LineNumber}";
}

using System.Text;
using System.Text.RegularExpressions;
using System.Xml;

namespace LastSeen.Engine;

/// <summary>
/// Copies an SVG text before the reader sees it, so that a picture can neither reach outside itself nor cost without
/// bound: no document type or entities, no link to another file or address, no script, and a limit on its depth and on
/// the shapes that it draws, copies by "use" included.
/// </summary>
internal static partial class SvgSafety
{
    /// <summary>Far above any picture of the game, whose largest is some 160 KB.</summary>
    public const long LargestFile = 4 << 20;

    /// <summary>Far above any picture of the game, whose busiest draws some 1,500.</summary>
    public const long MostElements = 50_000;

    public const int DeepestNesting = 64;

    /// <summary>How deep elements may lie once every "use" stands for what it copies.</summary>
    private const int DeepestCopies = 4 * DeepestNesting;

    private const string XLink = "http://www.w3.org/1999/xlink";

    private static readonly XmlReaderSettings Safe = new()
    {
        // Many drawing programs write a document type. It is passed over: nothing is fetched and nothing expands.
        DtdProcessing = DtdProcessing.Ignore,
        XmlResolver = null,
        IgnoreComments = true,
        IgnoreProcessingInstructions = true,
        MaxCharactersInDocument = LargestFile,
    };

    /// <summary>Reads only the root element, as safely as the whole.</summary>
    public static XmlReader RootReader(string text)
    {
        var reader = XmlReader.Create(new StringReader(text), Safe);
        reader.MoveToContent();
        return reader;
    }

    /// <summary>The text to read, with what leads outside the picture left out and listed.</summary>
    /// <exception cref="XmlException">The text is no XML, or uses an entity of a document type.</exception>
    /// <exception cref="InvalidDataException">The picture is too deep or too costly.</exception>
    public static string Clean(string text, List<string> ignored)
    {
        var output = new StringBuilder(text.Length);
        var elements = new List<Element>();
        var open = new Stack<int>();
        using (var reader = XmlReader.Create(new StringReader(text), Safe))
        using (var writer = XmlWriter.Create(output, new XmlWriterSettings { OmitXmlDeclaration = true }))
        {
            var more = reader.Read();
            while (more)
            {
                if (reader.NodeType == XmlNodeType.Element && reader.LocalName == "script")
                {
                    // Skip lands on the node after the script, which is still to be copied.
                    ignored.Add("a script");
                    reader.Skip();
                    more = !reader.EOF;
                    continue;
                }

                Copy(reader, writer, elements, open, ignored);
                more = reader.Read();
            }
        }

        var cost = Cost(elements);
        if (cost > MostElements)
            throw new InvalidDataException($"it would draw more than {MostElements} shapes.");
        return output.ToString();
    }

    // A fragment of this picture, or a bitmap written into it.
    private static bool IsInside(string reference)
    {
        var target = reference.Trim();
        return target.StartsWith('#')
            || target.StartsWith("data:image/png", StringComparison.OrdinalIgnoreCase)
            || target.StartsWith("data:image/jpeg", StringComparison.OrdinalIgnoreCase);
    }

    private static void Copy(XmlReader reader, XmlWriter writer, List<Element> elements, Stack<int> open, List<string> ignored)
    {
        switch (reader.NodeType)
        {
            case XmlNodeType.Element:
                if (open.Count >= DeepestNesting)
                    throw new InvalidDataException($"its elements are nested more than {DeepestNesting} deep.");
                var element = new Element(open.Count > 0 ? open.Peek() : -1);
                elements.Add(element);
                var empty = reader.IsEmptyElement;
                writer.WriteStartElement(reader.Prefix, reader.LocalName, reader.NamespaceURI);
                element.IsUse = reader.LocalName == "use";
                element.IsStyle = reader.LocalName == "style";
                while (reader.MoveToNextAttribute())
                    CopyAttribute(reader, writer, element, ignored);
                reader.MoveToElement();
                if (empty)
                    writer.WriteEndElement();
                else
                    open.Push(elements.Count - 1);
                break;
            case XmlNodeType.EndElement:
                open.Pop();
                writer.WriteFullEndElement();
                break;
            case XmlNodeType.Text or XmlNodeType.CDATA
                when open.Count > 0 && elements[open.Peek()].IsStyle && LeadsOutside(reader.Value) is { } style:
                ignored.Add(style);
                break;
            case XmlNodeType.Text:
                writer.WriteString(reader.Value);
                break;
            case XmlNodeType.CDATA:
                writer.WriteCData(reader.Value);
                break;
            case XmlNodeType.Whitespace or XmlNodeType.SignificantWhitespace:
                writer.WriteWhitespace(reader.Value);
                break;
        }
    }

    private static void CopyAttribute(XmlReader reader, XmlWriter writer, Element element, List<string> ignored)
    {
        var value = reader.Value;
        if (reader.LocalName == "href" && (reader.NamespaceURI is "" or XLink))
        {
            if (!IsInside(value))
            {
                ignored.Add(value);
                return;
            }

            if (element.IsUse)
                element.Uses = value.Trim().TrimStart('#');
        }
        else if (LeadsOutside(value) is { } outside)
        {
            ignored.Add(outside);
            return;
        }

        if (reader.LocalName == "id" && reader.NamespaceURI == "")
            element.Id = value;
        writer.WriteAttributeString(reader.Prefix, reader.LocalName, reader.NamespaceURI, value);
    }

    /// <summary>The first reference of a style or a value that leads outside the picture, or null.</summary>
    private static string? LeadsOutside(string value)
    {
        if (value.Contains("@import", StringComparison.OrdinalIgnoreCase))
            return "@import";

        foreach (Match url in Url().Matches(value))
        {
            if (!IsInside(url.Groups[1].Value.Trim('\'', '"', ' ')))
                return url.Groups[1].Value;
        }

        return null;
    }

    /// <summary>The elements that the picture draws, with each "use" counted as the whole of what it copies.</summary>
    private static long Cost(List<Element> elements)
    {
        var children = elements.Select(_ => new List<int>()).ToList();
        var byId = new Dictionary<string, int>();
        for (var i = 0; i < elements.Count; i++)
        {
            if (elements[i].Parent >= 0)
                children[elements[i].Parent].Add(i);
            if (elements[i].Id is { } id)
                byId.TryAdd(id, i);
        }

        var costs = new long?[elements.Count];
        var counting = new bool[elements.Count];
        long total = 0;
        for (var i = 0; i < elements.Count; i++)
        {
            if (elements[i].Parent < 0)
                total = Saturating(total, Of(i));
        }

        return total;

        long Of(int index, int depth = 1)
        {
            if (costs[index] is { } known)
                return known;
            // A copy of itself, at any remove, would never end; a long chain of copies would exhaust the stack.
            if (counting[index])
                throw new InvalidDataException("it uses itself.");
            if (depth > DeepestCopies)
                throw new InvalidDataException($"its copies of copies go more than {DeepestCopies} deep.");

            counting[index] = true;
            long cost = 1;
            foreach (var child in children[index])
                cost = Saturating(cost, Of(child, depth + 1));
            if (elements[index].Uses is { } target && byId.TryGetValue(target, out var used))
                cost = Saturating(cost, Of(used, depth + 1));
            counting[index] = false;
            costs[index] = cost;
            return cost;
        }

        static long Saturating(long a, long b) => Math.Min(a + b, MostElements + 1);
    }

    [GeneratedRegex(@"url\s*\(([^)]*)\)", RegexOptions.IgnoreCase)]
    private static partial Regex Url();

    private sealed class Element(int parent)
    {
        public int Parent => parent;

        public string? Id { get; set; }

        public string? Uses { get; set; }

        public bool IsUse { get; set; }

        public bool IsStyle { get; set; }
    }
}

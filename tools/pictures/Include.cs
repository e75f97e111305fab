using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace LastSeen.Tools.Pictures;

/// <summary>An include element: which picture to show, which piece of it, and where.</summary>
internal sealed partial class Include(XElement element)
{
    private static readonly XNamespace Svg = Ink.SvgNamespace;
    private static readonly string[] OwnAttributes = ["picture", "view", "skip", "x", "y", "width", "height"];
    private static readonly string[] InheritedPrefixes = ["fill", "stroke"];

    /// <summary>The group that stands in for the include. The view fills its box and is never stretched.</summary>
    public XElement Place(XElement picture, string id)
    {
        var view = Box(element, "view") ?? Box(picture, "viewBox")
            ?? SKRect.Create(picture.Number("width") ?? 0, picture.Number("height") ?? 0);
        if (view.Width <= 0 || view.Height <= 0)
            throw element.Mistake($"The view of {element.Text("picture")} has no size.");

        var width = element.Number("width") ?? element.Number("height") * view.Width / view.Height ?? view.Width;
        var height = element.Number("height") ?? width * view.Height / view.Width;
        var box = SKRect.Create(element.Number("x") ?? 0, element.Number("y") ?? 0, width, height);
        var scale = Math.Max(width / view.Width, height / view.Height);
        var shift = new SKPoint(box.MidX - view.MidX * scale, box.MidY - view.MidY * scale);

        picture.Elements().Take((int)(element.Number("skip") ?? 0)).Remove();
        Cropping.DropShapesOutside(picture, view);
        PrefixIds(picture, id + "-");
        return new XElement(Svg + "g",
            element.Attributes().Where(attribute => !OwnAttributes.Contains(attribute.Name.LocalName)),
            ClipPath(id, box),
            new XElement(Svg + "g",
                new XAttribute("clip-path", $"url(#{id})"),
                new XElement(Svg + "g",
                    new XAttribute("transform", $"translate({shift.X:0.##} {shift.Y:0.##}) scale({scale:0.#####})"),
                    picture.Attributes().Where(attribute => InheritedPrefixes.Any(attribute.Name.LocalName.StartsWith)),
                    picture.Elements())));
    }

    private static XElement ClipPath(string id, SKRect box) =>
        new(Svg + "clipPath",
            new XAttribute("id", id),
            new XElement(Svg + "rect",
                new XAttribute("x", box.Left),
                new XAttribute("y", box.Top),
                new XAttribute("width", box.Width),
                new XAttribute("height", box.Height)));

    private static void PrefixIds(XElement picture, string prefix)
    {
        foreach (var attribute in picture.Descendants().Attributes())
        {
            attribute.Value = attribute.Name.LocalName switch
            {
                "id" => prefix + attribute.Value,
                "href" when attribute.Value.StartsWith('#') => "#" + prefix + attribute.Value[1..],
                _ => ReferenceStart().Replace(attribute.Value, "$0" + prefix),
            };
        }
    }

    private static SKRect? Box(XElement owner, string name) =>
        owner.Numbers(name, 4) is [var x, var y, var width, var height] ? SKRect.Create(x, y, width, height) : null;

    [GeneratedRegex("""url\(['"]?#""")]
    private static partial Regex ReferenceStart();
}

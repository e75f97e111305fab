using System.Xml.Linq;
using SkiaSharp;

namespace LastSeen.Tools.Pictures;

/// <summary>Keeps a photograph small by leaving out the shapes that its crop cannot show.</summary>
internal static class Cropping
{
    /// <summary>Looks only at plain shapes at the top level; a shape that is moved or referred to stays.</summary>
    public static void DropShapesOutside(XElement picture, SKRect view) =>
        picture.Elements()
            .Where(shape => shape.Attribute("transform") is null && shape.Attribute("id") is null)
            .Where(shape => Bounds(shape) is { } bounds && !bounds.IntersectsWithInclusive(view))
            .Remove();

    private static SKRect? Bounds(XElement shape)
    {
        float Number(string name) => float.TryParse((string?)shape.Attribute(name), out var value) ? value : 0;
        SKRect Around(float rx, float ry) => SKRect.Create(Number("cx") - rx, Number("cy") - ry, 2 * rx, 2 * ry);

        if (shape.Attributes().Any(attribute => attribute.Value.EndsWith('%')))
            return null;

        var bounds = shape.Name.LocalName switch
        {
            "rect" => SKRect.Create(Number("x"), Number("y"), Number("width"), Number("height")),
            "circle" => Around(Number("r"), Number("r")),
            "ellipse" => Around(Number("rx"), Number("ry")),
            "path" => PathBounds((string?)shape.Attribute("d") ?? ""),
            _ => null,
        };
        return bounds is { } found ? SKRect.Inflate(found, Number("stroke-width"), Number("stroke-width")) : null;
    }

    private static SKRect? PathBounds(string data)
    {
        using var path = SKPath.ParseSvgPathData(data);
        return path?.Bounds;
    }
}

using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace LastSeen.Tools.Video;

/// <summary>The game's own pictures, people and lettering, as markup that a frame can take in.</summary>
internal sealed class Library(Workspace workspace)
{
    private readonly ConcurrentDictionary<string, string> pictures = new();
    private readonly ConcurrentDictionary<string, Puppet> puppets = new();
    private readonly SKTypeface typeface = SKTypeface.FromFile(workspace.ContentPath("Fonts/Bold.ttf"));

    /// <summary>Its identifiers gain the picture's name in front, so that two pictures never share one.</summary>
    public string Picture(string path) => pictures.GetOrAdd(path, _ => Regex.Replace(
        string.Concat(XElement.Load(workspace.ContentPath($"Textures/{path}.svg")).Elements()),
        "(?<= id=\"|url\\(#|href=\"#)",
        Prefix(path)));

    public static string Prefix(string path) => path.Replace('/', '-') + "-";

    public Puppet Puppet(string model) =>
        puppets.GetOrAdd(model, _ => new Puppet(XElement.Load(workspace.ContentPath($"Models/{model}.rig"))));

    /// <summary>The outline of a line of text that starts at the origin, on its baseline.</summary>
    public (string Outline, double Width) Lettering(string text, double size)
    {
        using var font = new SKFont(typeface, (float)size) { Hinting = SKFontHinting.None, LinearMetrics = true };
        if (!font.ContainsGlyphs(text))
            throw new InvalidDataException($"The font cannot write \"{text}\".");
        using var path = font.GetTextPath(text);
        return (path.ToSvgPathData(), font.MeasureText(text));
    }
}

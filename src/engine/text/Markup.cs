using System.Globalization;
using System.Text;

namespace LastSeen.Engine;

/// <summary>One character to show, with its style and the index in the source text at which it ends.</summary>
internal readonly record struct StyledCharacter(int CodePoint, int SourceEnd, Color? Color, float? Size);

/// <summary>
/// The color and size tags of texts. A tag that is broken, or has no partner, shows as it is written.
/// </summary>
public static class Markup
{
    /// <summary>An invisible character that keeps a "&lt;" from opening a tag.</summary>
    private const char Guard = '\u2060';

    private const float LargestSize = 400;

    /// <summary>Makes a text that came from the player show exactly as typed.</summary>
    public static string Escape(string? text) => text?.Replace("<", "<" + Guard) ?? "";

    /// <summary>The text as the player reads it.</summary>
    public static string Strip(string text) =>
        string.Concat(Parse(text).Select(character => char.ConvertFromUtf32(character.CodePoint)));

    /// <summary>
    /// The length of the prefix that shows one character more than the given one. It ends neither inside a tag nor
    /// inside a surrogate pair, and takes the tags at the very end with it.
    /// </summary>
    public static int NextCharacterEnd(string text, int length)
    {
        var characters = Parse(text);
        var next = characters.FindIndex(character => character.SourceEnd > length);
        return next < 0 || next == characters.Count - 1 ? text.Length : characters[next].SourceEnd;
    }

    internal static List<StyledCharacter> Parse(string text, bool readTags = true)
    {
        var tags = readTags && text.Contains('<') ? PairedTags(text) : null;
        var characters = new List<StyledCharacter>(text.Length);
        var styles = new Stack<(Color? Color, float? Size)>([(null, null)]);
        for (var i = 0; i < text.Length;)
        {
            if (tags is not null && tags.TryGetValue(i, out var tag))
            {
                if (tag.Closes)
                    styles.Pop();
                else
                    styles.Push((tag.Color ?? styles.Peek().Color, tag.Size ?? styles.Peek().Size));
                i += tag.Length;
                continue;
            }

            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out var length);
            i += length;
            var (color, size) = styles.Peek();
            if (rune.Value is not (Guard or '\r'))
                characters.Add(new StyledCharacter(rune.Value == '\t' ? ' ' : rune.Value, i, color, size));
        }

        return characters;
    }

    private static Dictionary<int, Tag> PairedTags(string text)
    {
        var paired = new Dictionary<int, Tag>();
        var open = new Stack<(int Start, Tag Tag)>();
        for (var start = text.IndexOf('<'); start >= 0; start = text.IndexOf('<', start + 1))
        {
            if (ReadTag(text.AsSpan(start)) is not { } tag)
                continue;

            if (!tag.Closes)
            {
                open.Push((start, tag));
            }
            else if (open.TryPeek(out var opener) && opener.Tag.IsColor == tag.IsColor)
            {
                paired[open.Pop().Start] = opener.Tag;
                paired[start] = tag;
            }
        }

        return paired;
    }

    private static Tag? ReadTag(ReadOnlySpan<char> text)
    {
        var length = text.IndexOf('>') + 1;
        var inside = length > 0 ? text[1..(length - 1)] : [];
        if (inside is "/color" or "/size")
            return new Tag(length, inside is "/color", Closes: true);

        if (inside.StartsWith("color=") && Color.TryParse(inside[6..]) is { } color)
            return new Tag(length, IsColor: true, Color: color);

        return inside.StartsWith("size=") && float.TryParse(inside[5..], CultureInfo.InvariantCulture, out var size)
            && size is > 0 and <= LargestSize
            ? new Tag(length, IsColor: false, Size: size)
            : null;
    }

    private readonly record struct Tag(
        int Length, bool IsColor, bool Closes = false, Color? Color = null, float? Size = null);
}

/*
 * Turns the text of a layout field into a boxed value of the type that its member wants. Parse
 * chooses the reading by type and reports malformed text as a mistake at the field's place.
 * Numbers are read in the invariant culture, so the decimal sign is a dot whatever the system's
 * language.
 */
using System.Globalization;

namespace LastSeen.Engine;

/// <summary>Reads the plain values of layout fields: texts, numbers, words, vectors, insets and colours.</summary>
internal static class FieldValues
{
    /// <summary>
    /// Enums, nullables and structs count as plain because they are value types.
    /// </summary>
    public static bool IsPlain(Type type) => type.IsValueType || type == typeof(string);

    public static object? Parse(LayoutField field, string text, Type type)
    {
        // Only a nullable type reads "" as null; for an int the same text is a mistake.
        if (Nullable.GetUnderlyingType(type) is { } inner)
            return text == "" ? null : Parse(field, text, inner);

        try
        {
            // Insets take one, two or four numbers: "4,8" gives left 4, top 8, right 4 and bottom
            // 8. In a string, a written backslash and n become a line break.
            return type switch
            {
                _ when type == typeof(string) => text.Replace("\\n", "\n"),
                _ when type == typeof(Color) => Colour(text),
                _ when type == typeof(Vector2) => Numbers(text) switch
                {
                    [var both] => new Vector2(both),
                    [var x, var y] => new Vector2(x, y),
                    _ => throw new FormatException(),
                },
                _ when type == typeof(Insets) => Numbers(text) switch
                {
                    [var all] => new Insets(all, all, all, all),
                    [var across, var down] => new Insets(across, down, across, down),
                    [var left, var top, var right, var bottom] => new Insets(left, top, right, bottom),
                    _ => throw new FormatException(),
                },
                { IsEnum: true } => Enum.Parse(type, text, ignoreCase: true),
                _ => Convert.ChangeType(text, type, CultureInfo.InvariantCulture),
            };
        }
        catch (Exception failure) when (failure is FormatException or ArgumentException or OverflowException)
        {
            throw field.Mistake($"this is no {type.Name}.");
        }
    }

    private static float[] Numbers(string text) =>
        [.. text.Split(',').Select(number => float.Parse(number, CultureInfo.InvariantCulture))];

    /// <summary>"#rrggbb", "#rrggbbaa" or "$name", each with an optional opacity after a slash.</summary>
    private static Color Colour(string text)
    {
        // "$accent/0.5" takes the style sheet's colour accent and sets its opacity to 0.5; without
        // a slash the colour keeps its own.
        var parts = text.Split('/', 2);
        var code = parts[0].StartsWith('$') ? Stage.Single<StyleSheet>().Colour(parts[0][1..]) : parts[0];
        var colour = Color.TryParse(code) ?? throw new FormatException();
        return parts.Length == 1 ? colour : colour.WithAlpha(float.Parse(parts[1], CultureInfo.InvariantCulture));
    }
}

using System.Globalization;

namespace LastSeen.Game;

/// <summary>Reads the comma-separated identifier lists that table cells hold.</summary>
public sealed class Tools : Component
{
    /// <summary>Null for an empty text. A piece that is no number is logged and reads as 0.</summary>
    public static int[]? ArrayCurrentId(string? Ids) =>
        string.IsNullOrEmpty(Ids) ? null : Array.ConvertAll(Ids.Split(','), Number);

    /// <summary>As <see cref="ArrayCurrentId"/>, with no identifiers for an empty text.</summary>
    public static int[] IdList(string? ids) => ArrayCurrentId(ids) ?? [];

    /// <summary>The first identifier of a list; 0 when it is empty.</summary>
    public static int FirstId(string? ids) => IdList(ids).FirstOrDefault();

    private static int Number(string piece)
    {
        if (!int.TryParse(piece, CultureInfo.InvariantCulture, out var id))
            Log.Warning($"\"{piece}\" in a list of identifiers is not a whole number.");
        return id;
    }
}

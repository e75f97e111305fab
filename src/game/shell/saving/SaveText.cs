using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace LastSeen.Game;

/// <summary>The JSON form of the save record, which the local and the cloud copy share.</summary>
public static class SaveText
{
    private const int LongestEmptySave = 3;

    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { ReadListsWhole } },
    };

    public static bool HoldsSave([NotNullWhen(true)] string? text) =>
        text?.Length > LongestEmptySave;

    public static string Write(PlayerDataInfo record) => JsonSerializer.Serialize(record, Format);

    /// <summary>
    /// Reads a record in which, at any depth, no list is absent and none has an absent entry, and whose energy is not
    /// below 0.
    /// </summary>
    /// <exception cref="JsonException">The text is no save record.</exception>
    public static PlayerDataInfo Read(string text)
    {
        var record = JsonSerializer.Deserialize<PlayerDataInfo>(text, Format)
            ?? throw new JsonException("The save is null.");
        record.Strength = Math.Max(0, record.Strength);
        return record;
    }

    private static void ReadListsWhole(JsonTypeInfo record)
    {
        foreach (var member in record.Properties)
        {
            if (!member.PropertyType.IsAssignableTo(typeof(IList)) || member.Set is not { } set)
                continue;

            member.Set = (owner, value) =>
            {
                // An absent list leaves the empty one that every record is created with.
                if (value is not IList list)
                    return;

                for (var i = list.Count - 1; i >= 0; i--)
                {
                    if (list[i] is null)
                        list.RemoveAt(i);
                }

                set(owner, list);
            };
        }
    }
}

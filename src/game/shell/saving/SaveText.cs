using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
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
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    /// <summary>Reads what it can: writing stays with <see cref="Format"/>, which these converters never touch.</summary>
    private static readonly JsonSerializerOptions ReadFormat = new(Format)
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { ReadLeniently } },
    };

    /// <summary>The members that the current read has left out; each thread reads for itself.</summary>
    [ThreadStatic]
    private static List<string>? leftOut;

    /// <summary>The value just read cannot be used, so the member keeps what a new record has.</summary>
    [ThreadStatic]
    private static bool missed;

    public static bool HoldsSave([NotNullWhen(true)] string? text) =>
        text?.Length > LongestEmptySave;

    public static string Write(PlayerDataInfo record) => JsonSerializer.Serialize(record, Format);

    /// <inheritdoc cref="Read(string, out List{string})"/>
    public static PlayerDataInfo Read(string text) => Read(text, out _);

    /// <summary>
    /// Has the writer and the reader learn the record's shape on another thread, so that the frame that reads the
    /// save does not pay for it.
    /// </summary>
    public static void MakeReady() => Task.Run(() =>
    {
        Read(Write(new PlayerDataInfo()));
        // The lists of a new record are empty, and a save whose lists are not would still pay for their entries.
        Learn(typeof(PlayerDataInfo), []);
        // A text as long as an outfit's picture runs long loops in the writer, which are compiled again once they have
        // run for a while. The first save would pay for that in its frame.
        var picture = string.Concat(Enumerable.Repeat("Ab0+/=", 1 << 16));
        Read(Write(new PlayerDataInfo { AllClothesDataList = [new ClothesFileInfo { ClothesImageTostr = picture }] }));
    });

    /// <summary>Writes and reads a new one of every kind of entry that a record can hold.</summary>
    private static void Learn(Type type, HashSet<Type> learnt)
    {
        if (!learnt.Add(type))
            return;

        var shape = Format.GetTypeInfo(type);
        if (shape.Kind == JsonTypeInfoKind.Object && shape.CreateObject?.Invoke() is { } sample)
            JsonSerializer.Deserialize(JsonSerializer.Serialize(sample, type, Format), type, ReadFormat);
        foreach (var inner in shape.Properties.Select(member => member.PropertyType).Append(shape.ElementType))
        {
            if (inner is not null)
                Learn(inner, learnt);
        }
    }

    /// <summary>
    /// Reads a record in which, at any depth, no list is absent and none has an absent entry, and whose energy is not
    /// below 0. A member whose value is of the wrong kind keeps what a new record has, and an entry of a list that
    /// cannot be read is left out; <paramref name="unread"/> names them.
    /// </summary>
    /// <exception cref="JsonException">The text is no save record.</exception>
    public static PlayerDataInfo Read(string text, out List<string> unread)
    {
        leftOut = unread = [];
        try
        {
            var record = JsonSerializer.Deserialize<PlayerDataInfo>(text, ReadFormat)
                ?? throw new JsonException("The save is null.");
            record.Strength = Math.Max(0, record.Strength);
            return record;
        }
        finally
        {
            (leftOut, missed) = (null, false);
        }
    }

    private static void ReadLeniently(JsonTypeInfo record)
    {
        if (record.Kind != JsonTypeInfoKind.Object)
            return;

        foreach (var member in record.Properties)
        {
            if (member.Set is not { } set)
                continue;

            var type = member.PropertyType;
            var reader = type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)
                ? typeof(LenientList<>).MakeGenericType(type.GetGenericArguments())
                : typeof(Lenient<>).MakeGenericType(type);
            member.CustomConverter = (JsonConverter)Activator.CreateInstance(reader, member.Name)!;
            member.Set = (owner, value) =>
            {
                // An absent list leaves the empty one that every record is created with.
                if (!missed && (value is not null || !type.IsAssignableTo(typeof(System.Collections.IList))))
                    set(owner, value);
                missed = false;
            };
        }
    }

    private static bool IsUnreadable(Exception failure) =>
        failure is JsonException or InvalidOperationException or FormatException;

    /// <summary>Reads one member; a value that cannot be read is passed over.</summary>
    private sealed class Lenient<T>(string name) : JsonConverter<T>
    {
        public override T? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var start = reader;
            try
            {
                return JsonSerializer.Deserialize<T>(ref reader, options);
            }
            catch (Exception failure) when (IsUnreadable(failure))
            {
                reader = start;
                reader.Skip();
                missed = true;
                leftOut?.Add(name);
                return default;
            }
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Only reading is lenient.");
    }

    /// <summary>Reads a list entry by entry, and leaves out the entries that are absent or cannot be read.</summary>
    private sealed class LenientList<T>(string name) : JsonConverter<List<T>>
    {
        public override List<T>? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.StartArray)
            {
                reader.Skip();
                missed = true;
                leftOut?.Add(name);
                return null;
            }

            var list = new List<T>();
            for (var index = 0; reader.Read() && reader.TokenType != JsonTokenType.EndArray; index++)
            {
                var start = reader;
                try
                {
                    if (JsonSerializer.Deserialize<T>(ref reader, options) is { } entry)
                        list.Add(entry);
                }
                catch (Exception failure) when (IsUnreadable(failure))
                {
                    reader = start;
                    reader.Skip();
                    leftOut?.Add($"{name}[{index}]");
                }
            }

            return list;
        }

        public override void Write(Utf8JsonWriter writer, List<T> value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Only reading is lenient.");
    }
}

using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace LastSeen.Engine;

/// <summary>The key-value store on disk: one flat JSON object, with the last good file kept beside it.</summary>
internal sealed class StoreFile
{
    private readonly string path;
    private readonly string backupPath;
    private readonly BackgroundWriter writer;
    private readonly StorageNotices notices;
    private readonly Action<LogLevel, string> log;
    private readonly Dictionary<string, object> values;
    private KeyValuePair<string, object>[]? unwritten;

    /// <summary>
    /// The writer's own: the text of the file being written. The JSON writer fills it directly; over a stream it would
    /// gather the whole text in a buffer of its own first, made afresh at every write.
    /// </summary>
    private readonly ArrayBufferWriter<byte> draft = new();
    private bool changed;

    /// <summary>The newest values are not on disk, because the last write failed.</summary>
    private volatile bool owed;

    /// <summary>The writer's own: the player has been told that saving fails, and is not told again meanwhile.</summary>
    private bool failing;

    /// <exception cref="DataFolderException">The saved data cannot be read, told in the player's language.</exception>
    public StoreFile(
        string path, BackgroundWriter writer, StorageNotices notices, Action<LogLevel, string> log, Language language)
    {
        this.path = path;
        this.writer = writer;
        this.notices = notices;
        this.log = log;
        backupPath = path + ".bak";
        try
        {
            values = Read(path) ?? Read(backupPath) ?? [];
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            // What cannot be read may well be sound. Playing on without it would overwrite it.
            throw DataFolder.Unreadable(path, failure, language);
        }
    }

    public object? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            changed |= !Equals(this[key], value);
            if (value is null)
                values.Remove(key);
            else
                values[key] = value;
        }
    }

    public void WriteIfChanged()
    {
        if (!changed)
            return;

        changed = false;
        // A slow disk skips to the newest state instead of working through a queue of old ones.
        if (Interlocked.Exchange(ref unwritten, [.. values]) is null)
            writer.Enqueue(WriteNewest);
    }

    /// <summary>A save point: hands over what has changed, and tries again what an earlier write has missed.</summary>
    public void WriteNow()
    {
        changed |= owed;
        WriteIfChanged();
    }

    /// <summary>Waits until everything is on disk, with one more try for what an earlier write has missed.</summary>
    public void Flush()
    {
        writer.Drain();
        WriteNow();
        writer.Drain();
    }

    /// <summary>
    /// The file's values; null if it is missing, or cannot be read and is now set aside. A value that is neither a text
    /// nor a whole number is left out, and so is a second one under the same key; a copy of the whole file is kept then.
    /// </summary>
    private Dictionary<string, object>? Read(string file)
    {
        if (SafeFile.Read(file, notices, emptyIsDamaged: true) is not { } bytes)
            return null;

        var result = new Dictionary<string, object>();
        var leftOut = new List<string>();
        try
        {
            using var document = JsonDocument.Parse(bytes);
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                var value = ValueOf(entry.Value, out var whole);
                if (value is null || (!result.TryAdd(entry.Name, value) && !value.Equals(result[entry.Name])) || !whole)
                    leftOut.Add(entry.Name);
            }
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            SafeFile.SetAside(file, AsideReason.Unreadable, notices);
            return null;
        }

        if (leftOut.Count > 0)
        {
            var copy = SafeFile.PlaceAside(file);
            File.Copy(file, copy);
            notices.Add(
                new FileSetAside(file, copy, AsideReason.PartlyUnreadable),
                $"{file}: {string.Join(", ", leftOut)} cannot be read and are left out. The whole file is kept as {copy}.");
        }

        return result;
    }

    /// <summary>A text or a whole number; <paramref name="whole"/> is false if a text had half of a character pair.</summary>
    private static object? ValueOf(JsonElement value, out bool whole)
    {
        whole = true;
        try
        {
            return value.ValueKind switch
            {
                JsonValueKind.String => value.GetString(),
                JsonValueKind.Number when value.TryGetInt32(out var number) => number,
                _ => null,
            };
        }
        catch (InvalidOperationException)
        {
            // The rest of the text is used, with the half pair replaced, since it may well hold the whole save.
            whole = false;
            return WithoutHalfPairs(value.GetRawText());
        }
    }

    /// <summary>The text of a JSON string token, with each half of a character pair replaced.</summary>
    private static string WithoutHalfPairs(string token)
    {
        var text = new StringBuilder();
        for (var at = 1; at < token.Length - 1; at++)
        {
            if (token[at] != '\\')
            {
                text.Append(token[at]);
                continue;
            }

            var escaped = token[++at];
            text.Append(escaped switch
            {
                'b' => '\b',
                'f' => '\f',
                'n' => '\n',
                'r' => '\r',
                't' => '\t',
                'u' => (char)Convert.ToUInt16(token.Substring(at + 1, 4), 16),
                _ => escaped,
            });
            if (escaped == 'u')
                at += 4;
        }

        for (var at = 0; at < text.Length; at++)
        {
            if (char.IsHighSurrogate(text[at]) && at + 1 < text.Length && char.IsLowSurrogate(text[at + 1]))
                at++;
            else if (char.IsSurrogate(text[at]))
                text[at] = '\uFFFD';
        }

        return text.ToString();
    }

    /// <summary>Longest piece of a text that is escaped at once.</summary>
    private const int PieceLength = 4096;

    /// <summary>
    /// A save is a text of a few hundred thousand characters. Escaped whole, it would take a buffer six times its size
    /// from the shared pool, and every thread that has written the store would keep one for good.
    /// </summary>
    private static void WriteInPieces(Utf8JsonWriter json, string key, string value)
    {
        json.WritePropertyName(key);
        var rest = value.AsSpan();
        do
        {
            var length = Math.Min(PieceLength, rest.Length);
            // A character pair stays in one piece.
            if (length < rest.Length && char.IsHighSurrogate(rest[length - 1]))
                length--;
            json.WriteStringValueSegment(rest[..length], isFinalSegment: length == rest.Length);
            rest = rest[length..];
        }
        while (!rest.IsEmpty);
    }

    private void WriteNewest()
    {
        draft.ResetWrittenCount();
        var style = new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using (var json = new Utf8JsonWriter(draft, style))
        {
            json.WriteStartObject();
            foreach (var (key, value) in Interlocked.Exchange(ref unwritten, null)!)
            {
                if (value is int number)
                    json.WriteNumber(key, number);
                else
                    WriteInPieces(json, key, (string)value);
            }

            json.WriteEndObject();
        }

        try
        {
            SafeFile.Write(path, draft.WrittenSpan, notices, backupPath);
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            owed = true;
            var line = $"Could not save: {failure.Message}";
            if (failing)
            {
                log(LogLevel.Warning, line);
                return;
            }

            failing = true;
            var folder = Path.GetDirectoryName(path)!;
            notices.Add(new SavingFails(SafeFile.TroubleOf(failure), folder, failure.Message), line, LogLevel.Error);
            return;
        }

        owed = false;
        if (failing)
            log(LogLevel.Information, "Saving works again.");
        failing = false;
    }
}

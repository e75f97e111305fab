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
    private readonly Dictionary<string, object> values;
    private KeyValuePair<string, object>[]? unwritten;
    private bool changed;
    private volatile bool lastWriteFailed;

    /// <exception cref="DataFolderException">The saved data cannot be read, told in the player's language.</exception>
    public StoreFile(string path, BackgroundWriter writer, Language language)
    {
        this.path = path;
        this.writer = writer;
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

    /// <summary>Waits until everything is on disk, with one more try for what an earlier write has missed.</summary>
    public void Flush()
    {
        writer.Drain();
        changed |= lastWriteFailed;
        WriteIfChanged();
        writer.Drain();
    }

    /// <summary>The file's values; null if it is missing, or damaged and now set aside.</summary>
    private static Dictionary<string, object>? Read(string file)
    {
        if (!Path.Exists(file))
            return null;

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(file));
            var result = new Dictionary<string, object>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                result[entry.Name] = entry.Value.ValueKind == JsonValueKind.String
                    ? entry.Value.GetString()!
                    : entry.Value.GetInt32();
            }

            return result;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or FormatException)
        {
            var aside = SafeFile.PlaceAside(file);
            File.Move(file, aside);
            Log.Warning($"{file} was damaged and is kept as {aside}.");
            return null;
        }
    }

    private void WriteNewest()
    {
        using var text = new MemoryStream();
        var style = new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using (var json = new Utf8JsonWriter(text, style))
        {
            json.WriteStartObject();
            foreach (var (key, value) in Interlocked.Exchange(ref unwritten, null)!)
            {
                if (value is int number)
                    json.WriteNumber(key, number);
                else
                    json.WriteString(key, (string)value);
            }

            json.WriteEndObject();
        }

        lastWriteFailed = true;
        SafeFile.Write(path, Encoding.UTF8.GetString(text.GetBuffer(), 0, (int)text.Length), backupPath);
        lastWriteFailed = false;
    }
}

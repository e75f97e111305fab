using System.Buffers;
using System.Security.Cryptography;
using System.Text;

namespace LastSeen.Game;

/// <summary>
/// Remembers, by their fingerprints, the cloud texts that the local copy has grown out of. Such a text is this very
/// game at an earlier moment, and holds nothing that the local copy has not had.
/// </summary>
internal sealed class SaveLineage
{
    /// <summary>Holds the fingerprints of the local copy, the cloud's last answer and the latest uploads.</summary>
    private const string Key = MainManager.DataPath + "_lineage";

    /// <summary>Nothing confirms an upload, so after a crash the slot may hold any of the latest ones.</summary>
    private const int UploadsKept = 32;
    private const int FingerprintBytes = 12;

    private string answer = "";
    private string[] uploads = [];

    public bool Includes(string cloudText) => uploads.Append(answer).Contains(Fingerprint(cloudText));

    /// <summary>The cloud's text has been merged in. Later runs know that once the result is saved.</summary>
    public void Add(string cloudText) => answer = Fingerprint(cloudText);

    /// <summary>A local copy that was damaged, removed or replaced since it was saved descends from nothing.</summary>
    public void Load(string localText)
    {
        if (KeyValueStore.GetString(Key).Split(',') is [var local, var answered, .. var sent]
            && local == Fingerprint(localText))
        {
            (answer, uploads) = (answered, sent);
        }
    }

    /// <summary>Goes with every write of the local copy.</summary>
    public void Save(string localText, bool uploaded)
    {
        var local = Fingerprint(localText);
        if (uploaded)
            uploads = [.. uploads.Prepend(local).Distinct().Take(UploadsKept)];
        KeyValueStore.SetString(Key, string.Join(',', [local, answer, .. uploads]));
    }

    /// <summary>A save is large enough that a fresh copy of its bytes at every save would keep the collector busy.</summary>
    private static string Fingerprint(string text)
    {
        var bytes = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetMaxByteCount(text.Length));
        try
        {
            var length = Encoding.UTF8.GetBytes(text, bytes);
            return Convert.ToHexStringLower(SHA256.HashData(bytes.AsSpan(0, length)), 0, FingerprintBytes);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(bytes);
        }
    }
}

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
    private const int PieceBytes = 4096;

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

    /// <summary>
    /// The hash of the text's UTF-8 bytes. A save is large enough that a copy of its bytes at every save would keep
    /// the collector busy, or a pool's buffer of its size held for good: it is hashed a piece at a time.
    /// </summary>
    private static string Fingerprint(string text)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var encoder = Encoding.UTF8.GetEncoder();
        Span<byte> piece = stackalloc byte[PieceBytes];
        var rest = text.AsSpan();
        bool completed;
        do
        {
            // The encoder keeps half of a character pair for the next piece.
            encoder.Convert(rest, piece, flush: true, out var used, out var written, out completed);
            hash.AppendData(piece[..written]);
            rest = rest[used..];
        }
        while (!completed);

        Span<byte> digest = stackalloc byte[SHA256.HashSizeInBytes];
        hash.GetHashAndReset(digest);
        return Convert.ToHexStringLower(digest[..FingerprintBytes]);
    }
}

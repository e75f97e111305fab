using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace LastSeen.Tools.Tables;

/// <summary>Gives every resource path its row in the resource table.</summary>
internal sealed class ResourceCatalog(TableSet tables)
{
    private const int FirstDerivedId = 100_000_000;
    private const int DerivedIdCount = 900_000_000;

    private readonly Dictionary<string, int> ids = [];

    public int Add(int id, string path, SourceLine origin)
    {
        var nameStart = path.LastIndexOf('/') + 1;
        var row = tables.Add(Schemas.Resources, id, origin);
        row["RelativePath"] = path[..nameStart];
        row["FileName"] = path[nameStart..];
        ids.TryAdd(path, id);
        return id;
    }

    /// <summary>A place, a piece of music or a state: one of a fixed few, so an unknown name is a slip.</summary>
    public int Listed(string folder, string name, SourceLine blame)
    {
        var prefix = folder + "/";
        if (ids.TryGetValue(prefix + name, out var id))
            return id;
        var known = ids.Keys.Where(path => path.StartsWith(prefix)).Select(path => path[prefix.Length..]).Order();
        throw blame.Mistake($"resources/ lists no {prefix}{name}. There are: {string.Join(", ", known)}.");
    }

    public Bilingual IdOf(Bilingual paths, SourceLine origin) => paths.Map(path => $"{IdOf(path, origin)}");

    private int IdOf(string path, SourceLine origin)
    {
        if (ids.TryGetValue(path, out var id))
            return id;

        if (!path.Contains('/') || Path.HasExtension(path))
            throw origin.Mistake($"\"{path}\" is no resource path: give the folder and leave out the extension.");

        // Saved games hold these identifiers, so they depend on the path and on nothing else.
        var hash = BinaryPrimitives.ReadUInt32BigEndian(SHA256.HashData(Encoding.UTF8.GetBytes(path)));
        return Add(FirstDerivedId + (int)(hash % DerivedIdCount), path, origin);
    }
}

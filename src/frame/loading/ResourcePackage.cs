using System.IO.Compression;
using System.Security.Cryptography;

namespace ClientFrame.Infos;

/// <summary>A zip file of layouts and texts, unpacked into a folder that is named after its contents.</summary>
public sealed class ResourcePackage
{
    private readonly string folder;

    private ResourcePackage(string folder) => this.folder = folder;

    /// <summary>May run on any thread.</summary>
    /// <exception cref="InvalidDataException">It is no zip file, or an entry's name leads out of it.</exception>
    public static ResourcePackage Unpack(byte[] bytes, string below)
    {
        var package = new ResourcePackage(Path.Combine(below, Convert.ToHexStringLower(SHA256.HashData(bytes))));
        using var zip = new ZipArchive(new MemoryStream(bytes));
        // Every name is checked before the first file is written.
        var files = zip.Entries.Where(entry => entry.Name != "").ToDictionary(entry => package.FileOf(entry.FullName));
        foreach (var (file, entry) in files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file) ?? package.folder);
            entry.ExtractToFile(file, overwrite: true);
        }

        return package;
    }

    /// <summary>Makes a top-level copy of one of the package's layouts.</summary>
    public SceneObject Create(string name) => Layout.Read(FileOf(name + ".xml")).Create();

    public string ReadText(string name) => File.ReadAllText(FileOf(name + ".json"));

    private string FileOf(string entry) =>
        SafeFile.Inside(folder, entry) ?? throw new InvalidDataException($"\"{entry}\" leads out of its package.");
}

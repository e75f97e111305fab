using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using ClientFrame.Infos;

namespace ClientFrame.Managers;

/// <summary>
/// Demonstrates each way of loading a resource package. The packages lie in the data folder; the operations that wait
/// are timed steps.
/// </summary>
public sealed class AssetBundleManager : IManager
{
    private const string PackageFolder = "AssetBundles";
    private const string CubeWallPackage = "scene/cubewall.ab";
    private const string WallPackage = "scene/wall.ab";
    private const string CubeWall = "CubeWall";
    private const string Wall = "Wall";
    private const int CacheVersion = 1;

    private readonly string packages = Path.Combine(Device.DataFolder, PackageFolder);
    private readonly string cache = Path.Combine(Device.DataFolder, "cache");

    public static AssetBundleManager Instance => Stage.Single<AssetBundleManager>();

    /// <summary>The package that most of the demonstrations load, from the data folder.</summary>
    public string PackagePath { get; } = $"{PackageFolder}/{CubeWallPackage}";

    /// <summary>The same package as a file address.</summary>
    public string FileAddress => new Uri(Path.GetFullPath(FileOf(CubeWallPackage))).AbsoluteUri;

    /// <summary>Where a developer's own test server would offer it.</summary>
    public string WebAddress => $"http://localhost/{PackagePath}";

    public void Init() { }

    public void Dispose() { }

    public SceneObject LoadFromMemory() => Unpack(File.ReadAllBytes(FileOf(CubeWallPackage))).Create(CubeWall);

    public SceneObject LoadFromFile() => Open(FileOf(WallPackage)).Create(Wall);

    public IEnumerable<Wait> LoadFromMemoryAsync()
    {
        var bytes = File.ReadAllBytes(FileOf(CubeWallPackage));
        return CreateWhenLoaded(() => Unpack(bytes), CubeWall);
    }

    public IEnumerable<Wait> LoadFromFileAsync() => CreateWhenLoaded(() => Open(FileOf(CubeWallPackage)), CubeWall);

    /// <summary>Downloads a package only the first time that its address is asked for.</summary>
    public IEnumerable<Wait> LoadFromCacheOrDownload(string url)
    {
        var key = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(url)));
        var cached = Path.Combine(cache, $"{key}.{CacheVersion}.ab");
        if (File.Exists(cached))
            return CreateWhenLoaded(() => Open(cached), CubeWall);

        return Download(url, bytes =>
        {
            // Unpacked first, so that a broken download is never kept.
            Unpack(bytes).Create(CubeWall);
            File.WriteAllBytes(cached + ".new", bytes);
            File.Move(cached + ".new", cached, overwrite: true);
        });
    }

    public IEnumerable<Wait> LoadFromWeb(string url) => Download(url, bytes => Unpack(bytes).Create(Wall));

    /// <summary>As <see cref="LoadFromWeb"/>, but unpacks beside the frames.</summary>
    public IEnumerable<Wait> LoadFromWebAsync(string url)
    {
        byte[]? received = null;
        foreach (var wait in Download(url, bytes => received = bytes))
            yield return wait;
        if (received is null)
            yield break;

        foreach (var wait in CreateWhenLoaded(() => Unpack(received), Wall))
            yield return wait;
    }

    /// <summary>Loads what the cube wall depends on. The manifest maps each package to a list of others.</summary>
    public List<ResourcePackage> LoadDependencies()
    {
        var text = Open(FileOf(PackageFolder)).ReadText("AssetBundleManifest");
        var manifest = JsonSerializer.Deserialize<Dictionary<string, List<string>>>(text);
        return manifest?.GetValueOrDefault(CubeWallPackage)?.ConvertAll(name => Open(FileOf(name))) ?? [];
    }

    private static IEnumerable<Wait> CreateWhenLoaded(Func<ResourcePackage> load, string name)
    {
        var loading = Task.Run(load);
        yield return Wait.Until(() => loading.IsCompleted);
        loading.GetAwaiter().GetResult().Create(name);
    }

    private static IEnumerable<Wait> Download(string url, Action<byte[]> use)
    {
        var body = new MemoryStream();
        return DownloadManager.Instance._LoadResouces(url, body, request =>
        {
            if (request is not null)
                use(body.ToArray());
        });
    }

    private string FileOf(string package) => SafeFile.Inside(packages, package)
        ?? throw new InvalidDataException($"\"{package}\" leads out of {PackageFolder}.");

    private ResourcePackage Open(string file) => Unpack(File.ReadAllBytes(file));

    private ResourcePackage Unpack(byte[] bytes) => ResourcePackage.Unpack(bytes, cache);
}

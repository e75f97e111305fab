/*
 * Tests downloading, caching and loading of packages against a real local HTTP server and files in
 * the player's data folder. Zip builds a package in memory, which Store puts on disk or ServeOnce
 * hands to the first client that connects. Run carries a timed step to its end while giving the
 * network real time. Each test case has its own listener and player, created with the instance and
 * released in Dispose.
 */
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Text;
using ClientFrame.Managers;

namespace LastSeen.Tests;

public sealed class DownloadTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so test runs do not collide.
    /// </summary>
    private readonly TcpListener server = new(IPAddress.Loopback, 0);
    private readonly Player player = FrameHost.Start();

    public DownloadTests()
    {
        // The listener must start first, since the endpoint holds the real port only after that.
        server.Start();
        Url = $"http://{server.LocalEndpoint}/file";
    }

    private static AssetBundleManager Packages => AssetBundleManager.Instance;

    private string Url { get; }

    public void Dispose()
    {
        server.Dispose();
        player.Dispose();
    }

    [Theory]
    [InlineData(200, "hello", null)]
    [InlineData(204, null, "download responseCode=204")]
    [InlineData(304, null, "download responseCode=304")]
    [InlineData(404, null, "download error=404")]
    public void Only_status_200_is_a_download(int status, string? expected, string? warning)
    {
        ServeOnce(status, Encoding.UTF8.GetBytes(expected ?? ""));
        var body = new MemoryStream();
        // This start value tells a callback that never ran from one that delivered null.
        string? received = "no answer";

        Run(DownloadManager.Instance._LoadResouces(
            Url, body, request => received = request is null ? null : Encoding.UTF8.GetString(body.ToArray())));

        Assert.Equal(expected, received);
        // Without an expected warning the prefix is just download, so a successful run may not log
        // any line that begins that way.
        Assert.Equal(warning is not null, player.LogLines.Any(line => line.StartsWith(warning ?? "download")));
    }

    [Fact]
    public void A_downloaded_package_is_served_from_the_cache_once_the_server_is_gone()
    {
        ServeOnce(200, Zip("CubeWall.xml", """<Object Name="CubeWall" />"""));

        // The first call uses up the only answer of the server, so the second can succeed only
        // from the cache. The third goes past the cache, fails and logs the single error, which
        // leaves two copies.
        Run(Packages.LoadFromCacheOrDownload(Url));
        Run(Packages.LoadFromCacheOrDownload(Url));
        Run(Packages.LoadFromWebAsync(Url));

        Assert.Equal(2, player.Stage.Root.Children.Count(item => item.Name == "CubeWall"));
        Assert.Single(player.LogLines, line => line.StartsWith("download error="));
    }

    [Theory]
    [InlineData(nameof(AssetBundleManager.LoadFromMemory), "CubeWall")]
    [InlineData(nameof(AssetBundleManager.LoadFromFile), "Wall")]
    [InlineData(nameof(AssetBundleManager.LoadFromMemoryAsync), "CubeWall")]
    [InlineData(nameof(AssetBundleManager.LoadFromFileAsync), "CubeWall")]
    [InlineData(nameof(AssetBundleManager.LoadFromWeb), "Served")]
    [InlineData(nameof(AssetBundleManager.LoadFromWebAsync), "Served")]
    public void Each_way_of_loading_makes_one_copy_from_its_own_package(string way, string made)
    {
        // Every source yields a different object name, so the name made tells which package was
        // read. The served package has the same entry name as the stored wall but other content.
        Store("scene/cubewall.ab", Zip("CubeWall.xml", """<Object Name="CubeWall" />"""));
        Store("scene/wall.ab", Zip("Wall.xml", """<Object Name="Wall" />"""));
        ServeOnce(200, Zip("Wall.xml", """<Object Name="Served" />"""));

        switch (way)
        {
            case nameof(Packages.LoadFromMemory): Packages.LoadFromMemory(); break;
            case nameof(Packages.LoadFromFile): Packages.LoadFromFile(); break;
            case nameof(Packages.LoadFromMemoryAsync): Run(Packages.LoadFromMemoryAsync()); break;
            case nameof(Packages.LoadFromFileAsync): Run(Packages.LoadFromFileAsync()); break;
            case nameof(Packages.LoadFromWeb): Run(Packages.LoadFromWeb(Url)); break;
            default: Run(Packages.LoadFromWebAsync(Url)); break;
        }

        Assert.Equal(["Canvas", made], player.Stage.Root.Children.Select(item => item.Name));
    }

    [Fact]
    public void A_resource_asked_for_with_a_callback_comes_after_the_call_and_a_missing_one_as_null()
    {
        List<object?> received = [];
        DownloadManager.Instance.LoadResource("A", received.Add);
        DownloadManager.Instance.LoadResource("Nowhere", received.Add);
        // Even a resource that is at hand must not arrive during the call; both answers come with
        // the next steps, in the order asked.
        Assert.Empty(received);

        player.Steps();

        Assert.Equal([Resources.Require<Layout>("A"), null], received);
    }

    [Fact]
    public void Dependencies_come_from_the_manifest_and_no_entry_leads_out_of_its_package()
    {
        Store("AssetBundles", Zip("AssetBundleManifest.json", """{"scene/cubewall.ab": ["scene/wall.ab"]}"""));
        Store("scene/wall.ab", Zip("Wall.xml", """<Object Name="Wall" />"""));
        // Two levels up from the package's folder, AssetBundles/scene, is the data folder, where
        // the last assertion looks for the file.
        Store("scene/cubewall.ab", Zip("../../escaped.txt", "mischief"));

        Assert.Equal("Wall", Assert.Single(Packages.LoadDependencies()).Create("Wall").Name);
        Assert.Throws<InvalidDataException>(Packages.LoadFromMemory);
        Assert.False(File.Exists(Path.Combine(player.DataFolder, "escaped.txt")));
    }

    private static byte[] Zip(string entry, string text)
    {
        var bytes = new MemoryStream();
        // The writer closes before the archive, and the archive writes its directory on closing.
        // The bytes are therefore complete only after both; ToArray still works on the closed
        // stream.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        using (var writer = new StreamWriter(zip.CreateEntry(entry).Open()))
            writer.Write(text);
        return bytes.ToArray();
    }

    private void Store(string package, byte[] bytes)
    {
        var file = new FileInfo(Path.Combine(player.DataFolder, "AssetBundles", package));
        file.Directory?.Create();
        File.WriteAllBytes(file.FullName, bytes);
    }

    /// <summary>
    /// Runs in the background and answers one request. Call it at most once per test, because the
    /// listener is gone afterwards.
    /// </summary>
    private void ServeOnce(int status, byte[] body) => _ = Task.Run(async () =>
    {
        using var client = await server.AcceptTcpClientAsync();
        // Stopping the listener refuses later connections but leaves the accepted one open.
        server.Stop();
        var stream = client.GetStream();
        var request = new StreamReader(stream);
        // Reads the request up to the blank line after its headers, or to the end of the stream.
        // Closing a socket with unread input could reset the connection before the client has the
        // answer.
        while (await request.ReadLineAsync() is { Length: > 0 })
        {
        }

        var head = $"HTTP/1.1 {status} Any\r\nContent-Length: {body.Length}\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        await stream.WriteAsync(body);
    });

    /// <summary>Runs a timed step to its end, slowly enough for the network, which keeps real time.</summary>
    private void Run(IEnumerable<Wait> step)
    {
        // Stays false if the step throws, so the wait below cannot end as a success.
        var done = false;
        FrameHost.Layer.Get<FrameHost>().StartStep(Watched());
        // Game time can run far ahead of the network, so each check gives it up to 10 real
        // milliseconds.
        player.WaitsUntil(() => SpinWait.SpinUntil(() => done, millisecondsTimeout: 10), seconds: 60);

        IEnumerable<Wait> Watched()
        {
            foreach (var wait in step)
                yield return wait;
            // Reached only when the host asks for more after the last wait, which is when the step
            // has truly finished.
            done = true;
        }
    }
}

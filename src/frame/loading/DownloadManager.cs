namespace ClientFrame.Managers;

/// <summary>The frame's door to resources.</summary>
public sealed partial class DownloadManager : IManager
{
    public static DownloadManager Instance => Stage.Single<DownloadManager>();

    public void Init() { }

    public void Dispose() { }

    /// <summary>The resource at a path without extension, or null. The caller knows which kind to expect.</summary>
    public object? LoadResource(string? url) => Resources.Load(url);
}

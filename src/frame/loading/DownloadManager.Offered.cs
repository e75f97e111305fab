using System.Net;
using ClientFrame.Infos;

namespace ClientFrame.Managers;

public sealed partial class DownloadManager
{
    private static readonly TimeSpan WebTimeout = TimeSpan.FromSeconds(60);

    /// <summary>Loads a resource between this frame and the next.</summary>
    public void LoadResource(string? url, Action<object?>? callback) => Stage.Current.Post(() =>
    {
        var resource = LoadResource(url);
        callback?.Invoke(resource);
    });

    /// <summary>A timed step that downloads into a stream. The callback owns the request; null means failure.</summary>
    public IEnumerable<Wait> _LoadResouces(string url, Stream handler, Action<WebDownload?>? callback)
    {
        var request = new WebDownload(url, handler, WebTimeout);
        yield return Wait.Until(() => request.IsDone);

        if (request is { Error: null, ResponseCode: (int)HttpStatusCode.OK })
        {
            callback?.Invoke(request);
            yield break;
        }

        Log.Warning(request.Error is null
            ? $"download responseCode={request.ResponseCode}"
            : $"download error={request.Error}");
        request.Dispose();
        callback?.Invoke(null);
    }
}

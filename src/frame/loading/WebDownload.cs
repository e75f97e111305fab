using System.Net;

namespace ClientFrame.Infos;

/// <summary>A GET request that runs beside the frames and writes the answer's body to a stream that it owns.</summary>
public sealed class WebDownload : IDisposable
{
    private readonly Task transfer;

    internal WebDownload(string url, Stream body, TimeSpan timeout)
    {
        Body = body;
        transfer = Task.Run(() => Transfer(url, timeout));
    }

    public Stream Body { get; }

    public bool IsDone => transfer.IsCompleted;

    public int ResponseCode { get; private set; }

    /// <summary>What went wrong on the way, or the error that the server answered with; otherwise null.</summary>
    public string? Error { get; private set; }

    public void Dispose() => Body.Dispose();

    private async Task Transfer(string url, TimeSpan timeout)
    {
        try
        {
            using var client = new HttpClient { Timeout = timeout };
            using var response = await client.GetAsync(url);
            ResponseCode = (int)response.StatusCode;
            if (response.StatusCode >= HttpStatusCode.BadRequest)
                Error = $"{ResponseCode} {response.ReasonPhrase}";
            else
                await response.Content.CopyToAsync(Body);
        }
        catch (Exception failure)
        {
            // Nobody awaits this task, so every kind of failure has to end up where the caller looks.
            Error = failure.Message;
        }
    }
}

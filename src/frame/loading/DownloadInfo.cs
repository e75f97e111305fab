using ClientFrame.Enums;

namespace ClientFrame.Infos;

/// <summary>A caller's record of a download whose callback receives a <typeparamref name="T"/>.</summary>
public class DownloadInfo<T>
{
    public string Url { get; set; } = "";

    public Action<T>? CallBack { get; set; }

    public string TargetFileName { get; set; } = "";

    public EnumLoadState CurState { get; set; }

    public int ExNumber { get; set; }

    public string? ExInfo { get; set; }
}

/// <summary>A caller's record of a resource that is being loaded. Its callback receives the record itself.</summary>
public sealed class DownloadInfo : DownloadInfo<DownloadInfo>
{
    public Task<object?>? Request { get; set; }

    public object? RetObj { get; set; }
}

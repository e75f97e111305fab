namespace LastSeen.Game;

/// <summary>One line under a video. Its times are whole seconds of the video.</summary>
public sealed class SubtitleInfo
{
    public int SubtitleID;
    public int VideoID;
    public string VideoNote = "";
    public string SubtitleTextChinese = "";
    public string SubtitleTextEnglish = "";
    public int BeginTime;
    public int EndTime;

    public string Text => Device.ByLanguage(SubtitleTextEnglish, SubtitleTextChinese);
}

/// <summary>The table of subtitles.</summary>
public sealed class SubtitleManager() : ConfigTable<SubtitleInfo>(row => row.SubtitleID)
{
    public static SubtitleManager Instance => Stage.Single<SubtitleManager>();

    /// <summary>The lines of the video that is being prepared or played, in table order.</summary>
    public List<int> subtitleList { get; } = [];

    protected override string TablePath => "Configs/SubtitleInfo";

    /// <summary>Prepares the lines of a video.</summary>
    public void currentSubtitle(int videoid)
    {
        subtitleList.Clear();
        subtitleList.AddRange(dataList.Where(line => line.VideoID == videoid).Select(line => line.SubtitleID));
    }
}

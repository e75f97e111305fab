using Sdk;
using Label = System.Collections.Generic.Dictionary<string, string>;

namespace LastSeen.Game;

/// <summary>Turns moments of play into statistics events. An identifier that is not tracked sends nothing.</summary>
public sealed partial class UmengManager
{
    public const string EventNumbres = "EventNumbers";
    public const string EventPeople = "EventPeople";
    public const string EventTime = "EventTime";

    /// <summary>The moments of an advertisement, for <see cref="GetAdData"/>.</summary>
    public const int AdRequested = 1, AdRewarded = 2, AdFailed = 3;

    /// <summary>The moments of the toy sheep, for <see cref="SheepDoll"/>.</summary>
    public const int DollShown = 0, DollTapped = 1;

    private const string Once = "1";

    public static UmengManager Instance => Stage.Single<UmengManager>();

    public void StartGame() => CountOncePerInstallation("startgame", marker: "StartGame");

    public void GameSuccess() => CountOncePerInstallation("gamesuccess", marker: "GameSuccess");

    public void GameSuccess_local() => CountOncePerInstallation("GameSuccess_local", marker: "GameSuccess_local");

    public void GetAdData(int num)
    {
        switch (num)
        {
            case AdRequested:
                Log.Info("点击广告");
                Count("click_AD");
                break;
            case AdRewarded: Count("click_ADSuccess"); break;
            case AdFailed: Count("click_ADFail"); break;
        }
    }

    public void AD_Clothes() => Count("AD_Clothes");

    public void AD_DoubleStrength() => Count("AD_DoubleStrength");

    public void AD_GetEvidence() => Count("AD_AD_GetEvidence");

    public void Strength_Clothes() => Count("Strength_Clothes");

    public void OpenClothesFile() => Count("OpenClothesFile");

    public void VideoBegin() => Send("Vedio_Begin");

    public void VideoEnd() => Send("Vedio_End");

    public void AD_GetEnergy() => Send("AD_GetEnergy");

    public void Energy_GetEvidence() => Send("Energy_GetEvidence");

    public void Ad_GetAHint() => Send("Ad_GetAHint");

    public void AD_View() => Send("Ad_View");

    public void Ad_EventBonus() => Send("Ad_EventBonus");

    public void SheepDoll(int type) => Send(type == DollShown ? "select_sheepdoll" : "frequency_sheepdoll");

    /// <summary>Sends the events that the statistics point table attaches to a story node.</summary>
    public void GetPlotBuryingPointInfo(int plotID)
    {
        foreach (var point in BuryingPointManager.Instance.GetDatas().Where(row => row.PlotId == plotID))
            Send(point.EventId);
    }

    /// <summary>A story video was skipped, <paramref name="time"/> seconds in.</summary>
    public void GetVideoData(int id, string time)
    {
        if (id is (>= 60101 and <= 60104) or 60201 or 60202 or (>= 60301 and <= 60305) or (>= 90102 and <= 90104))
            SdkFuc.LogEvent($"vedio_{id}", new Label { [EventNumbres] = Once, [EventTime] = time });
    }

    public void GetShopData(int id)
    {
        if (id is >= 3000001 and <= 3000017)
            CountWithPlayerMark($"select_{id}");
    }

    /// <summary>A chapter's card on the home screen was tapped.</summary>
    public void ChapterCard(int chapter)
    {
        if (chapter is 602 or 603)
            CountWithPlayerMark(chapter == 602 ? "click_B_02" : "click_B_03");
    }

    /// <summary>A story node has opened a home page or announced a phone message.</summary>
    public void Homepage(int ID)
    {
        if (ID is 700003 or 700087 or 700153 or 1000010 or 1000013 or 1000015 or 1000027)
            Send($"click_{ID}");
        else if (ID is 700292 or 700301 or 700305 or 700314)
            Send($"select_{ID}");
    }

    private static void Send(string eventId) => SdkFuc.LogEvent(eventId, new Label());

    private static void Count(string eventId) => SdkFuc.LogEvent(eventId, new Label { [EventNumbres] = Once });

    private static void CountOncePerInstallation(string eventId, string marker)
    {
        if (FirstTime.For(marker))
            Count(eventId);
    }

    /// <summary>The first of these events also counts the player. The mark travels with the save.</summary>
    private static void CountWithPlayerMark(string eventId)
    {
        var label = new Label { [EventNumbres] = Once };
        if (!MainManager.Instance.isSaveEquipmentData)
            label[EventPeople] = Once;
        MainManager.Instance.isSaveEquipmentData = true;
        SdkFuc.LogEvent(eventId, label);
    }
}

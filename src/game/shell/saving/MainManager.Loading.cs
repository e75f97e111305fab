using System.Text.Json;
using Sdk;

namespace LastSeen.Game;

public sealed partial class MainManager
{
    /// <summary>The key of the local copy.</summary>
    public const string DataPath = "KDVPLAYERDATA";
    public const string GameSaveFile = SdkFuc.GameSaveFile;

    private const float SecondsBetweenRequests = 3;
    private const int CloudRequests = 2;

    private readonly SaveLineage lineage = new();
    private bool startUpFailed;

    /// <summary>The live save record.</summary>
    public PlayerDataInfo playerData { get; private set; } = new();

    /// <summary>
    /// Seconds towards the next request. The first waits twice as long, which gives the login its time.
    /// </summary>
    public float CurrentTime { get; private set; } = -SecondsBetweenRequests;

    /// <summary>How often the cloud has been asked.</summary>
    public int LoadingNums { get; private set; }

    /// <summary>A save has been taken, from the cloud or from this machine.</summary>
    public bool isLoadGameFile { get; private set; }

    /// <summary>The cloud has answered, so that it is safe to upload.</summary>
    public bool Is_ServerData { get; private set; } = true;

    /// <summary>The managers have been initialised with the save. Nothing is written before that.</summary>
    public bool IsLoadSuccess { get; private set; }

    /// <summary>The statistics that count each player once have counted this one.</summary>
    public bool isSaveEquipmentData { get; set; }

    /// <summary>
    /// Reads a copy of the save; null if there is none, or it is damaged. A damaged text is kept aside, since saving
    /// will overwrite it, and the player is told where; so is one of which only a part can be read, and the rest is
    /// used. A text of a few characters counts as no save even if it reads.
    /// </summary>
    private static PlayerDataInfo? ReadCopy(string text)
    {
        if (text.Length == 0)
            return null;

        try
        {
            var record = SaveText.Read(text, out var unread);
            if (!SaveText.HoldsSave(text))
                return null;

            if (unread.Count > 0)
                KeepAside(text, partly: true, $"The save's {string.Join(", ", unread)} cannot be read and keep the values of a new save.");
            return record;
        }
        catch (JsonException failure)
        {
            KeepAside(text, partly: false, failure.Message);
            return null;
        }
    }

    private static void KeepAside(string text, bool partly, string why)
    {
        var key = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{DataPath}_damaged_{number}")
            .First(candidate => KeyValueStore.GetString(candidate, fallback: text) == text);
        KeyValueStore.SetString(key, text);
        Stage.Current.Notices.Add(new SaveKeptAside(key, partly), $"{why} The text is kept under \"{key}\".");
    }

    private void AwaitSave()
    {
        if (isLoadGameFile || (CurrentTime += Clock.FrameTime) <= SecondsBetweenRequests)
            return;

        CurrentTime = 0;
        LoadingNums++;
        SdkFuc.LoadFromCloud(GameSaveFile, TakeCloudAnswer);
        if (LoadingNums < CloudRequests || isLoadGameFile)
            return;

        Is_ServerData = false;
        UmengManager.Instance.GameSuccess_local();
        StartWith(LocalRecord());
    }

    private void TakeCloudAnswer(int code, string? text)
    {
        if (code != SdkFuc.CloudAnswered)
        {
            Log.Info($"加载运存档失败:错误={text}");
            LoadingPanel_2.Instance?.SetText();
            return;
        }

        if (startUpFailed)
            return;

        Log.Info($"加载云存档成功:数据 = {text}");
        SavePlayerData(is_Server: false);
        Is_ServerData = true;
        var record = Reconciled(text ?? "");
        GuidanceManager.Instance.SetGuidanceMode(EnumGuidType.MESSAGE, record.MessageGuide != 0);
        if (IsLoadSuccess)
            CarryOnWith(record);
        else
            StartWith(record);
        UmengManager.Instance.GameSuccess();
    }

    /// <summary>
    /// The local copy; once the game runs that is the live state, of which the stored text is a picture.
    /// </summary>
    private PlayerDataInfo LocalRecord()
    {
        if (IsLoadSuccess)
            return PLAYERDATA();

        var text = KeyValueStore.GetString(DataPath);
        Log.Info($"加载本地数据数据 = {text}");
        lineage.Load(text);
        return ReadCopy(text) ?? new PlayerDataInfo();
    }

    private void StartWith(PlayerDataInfo record)
    {
        isLoadGameFile = true;
        Panels.Close(EnumScene.LOADING_2);
        playerData = record;
        isSaveEquipmentData |= record.isSaveEquipmentData;
        if (!Fails(Init))
        {
            IsLoadSuccess = true;
            GuidanceManager.Instance.GotoValidData();
        }
    }

    /// <summary>
    /// Whether every chapter's table has read well; the reading began with the tables, and the home screen waits for
    /// it. Nothing is saved once one has failed.
    /// </summary>
    private bool ChaptersAreSound()
    {
        if (!Fails(CheckpointManager.Instance.AwaitChapterCheck))
            return true;

        IsLoadSuccess = false;
        return false;
    }

    /// <summary>Does a step of start-up; a malformed table stops the game on a screen that says where.</summary>
    private bool Fails(Action step)
    {
        try
        {
            step();
            return false;
        }
        catch (TableException failure)
        {
            startUpFailed = true;
            StartUpFailure.Show(failure.Message);
            return true;
        }
    }

    /// <summary>Takes a record that came when the game was already running.</summary>
    private void CarryOnWith(PlayerDataInfo record)
    {
        if (record.AllID == playerData.AllID)
        {
            // The live state has won the merge, so the tutorial and the chat stay where the player is.
            playerData = record;
            InitManager();
            MainPanelView.Instance?.CheckTiLi();
            return;
        }

        // The tutorials are lined up afresh, and nothing would take this step's overlay away.
        if (GuidanceManager.Instance.CurInfo is { } step)
            ClientFrame.Managers.UIManage.Instance.UnLoadUI(step.UIRes);
        StartWith(record);
        StartFirstThreadIfDue();
        if (record.NameInput)
            RebuildHomeScreen();
    }

    /// <summary>Its cards are those of the record that has lost, which may still have been asking for a name.</summary>
    private void RebuildHomeScreen()
    {
        if (Panels.Find<MainPanelView>(EnumScene.HOMEPAGE) is not { } home)
            return;

        if (home.LoadPanel.Active)
            PlayBackgound(true);
        var place = home.Object.SiblingIndex;
        Panels.Close(EnumScene.INPUTNAME);
        Panels.Close(EnumScene.HOMEPAGE);
        Panels.Open(EnumScene.HOMEPAGE)?.SiblingIndex = place;
    }
}

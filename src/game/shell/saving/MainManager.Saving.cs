using Sdk;

namespace LastSeen.Game;

public sealed partial class MainManager
{
    /// <summary>Writes the local copy and, if <paramref name="is_Server"/>, uploads the same text.</summary>
    public void SavePlayerData(bool is_Server)
    {
        if (!IsLoadSuccess)
            return;

        EndData();
        var text = SaveText.Write(PLAYERDATA());
        KeyValueStore.SetString(DataPath, text);
        lineage.Save(text, uploaded: is_Server);
        // Also when nothing has changed: a save that failed before is tried again at every save point. And whenever
        // the program is killed, the cloud must not be ahead of the local copy: it would pass for a stranger.
        KeyValueStore.WriteNow();
        if (is_Server)
            Upload(text, mayRetry: true);
    }

    /// <summary>Brings the chapter's position and the automatic slot up to date.</summary>
    public void EndData()
    {
        PlotManager.Instance?.GrantBeforeSaving();
        SummaryManager.Instance.RecordPosition();
    }

    /// <summary>A record of this moment. It shares its lists with the live state.</summary>
    public PlayerDataInfo PLAYERDATA()
    {
        var chat = MessageManager.Instance;
        var record = playerData.ShallowCopy();
        record.myMessage = chat.msgCharacterInfos;
        record.messageSetID = chat.SetID;
        record.messageCurrenPlotID = chat.CurrentPlotID;
        record.messageSendComplete = chat.MessageSendComplete;
        record.myHomePage = HomePageManager.Instance.homeCharacterInfos;
        record.mySearchKey = SearchManager.Instance.SearchKeysInfos;
        record.MessageGuide = GetGuidanceMode(EnumGuidType.MESSAGE) ? 0 : 1;
        record.isSaveEquipmentData = isSaveEquipmentData;
        record.isClean = true;
        return record;
    }

    private void SaveOnPause()
    {
        try
        {
            SavePlayerData(is_Server: false);
        }
        catch (Exception failure)
        {
            Log.Warning(failure.Message);
        }
    }

    private static void Upload(string text, bool mayRetry) =>
        SdkFuc.SaveToCloud(GameSaveFile, text, SdkFuc.PlayedTime, (code, message) =>
        {
            if (code == SdkFuc.CloudAnswered)
            {
                Log.Info("上传成功");
            }
            else if (mayRetry)
            {
                Log.Info($"上传失败:error = {message}");
                Upload(text, mayRetry: false);
            }
        });
}

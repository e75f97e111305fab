namespace Sdk;

/// <summary>Statistics events that go by a name in code instead of a text.</summary>
public enum SdkEventName
{
    SelfTest,
}

public sealed partial class SdkFuc
{
    /// <summary>Whether the substitute client stands in for the platform. The game always has the real one.</summary>
    public static bool IsEditor => false;

    /// <summary>Runs once, when the facade's object has been made. No platform needs anything at that moment.</summary>
    public static void Initialize() { }

    public static void LogEvent(SdkEventName eventId, IReadOnlyDictionary<string, string> label) =>
        LogEvent(eventId.ToString(), label);

    /// <summary>For development: overwrites the cloud slot with a fixed text, and reads it back into the log.</summary>
    public static void Test()
    {
        SaveToCloud(
            GameSaveFile,
            "游戏数据",
            PlayedTime,
            (code, text) => Log.Info(code == CloudAnswered ? "上传成功" : $"上传失败:error = {text}"));
        LoadFromCloud(
            GameSaveFile,
            (code, text) => Log.Info(code == CloudAnswered ? $"加载云存档成功:数据 = {text}" : $"加载运存档失败:错误={text}"));
    }
}

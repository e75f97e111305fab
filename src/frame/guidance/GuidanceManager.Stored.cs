using ClientFrame.Enums;

namespace ClientFrame.Managers;

public sealed partial class GuidanceManager
{
    private const string SysExitKey = "_SysExitFlag_";
    private const int HighestGuideNumber = 9;

    /// <summary>0 until the game has once been left or sent to the background.</summary>
    public int SysExitFlag
    {
        get => KeyValueStore.GetInt(SysExitKey);
        set => KeyValueStore.SetInt(SysExitKey, value);
    }

    /// <summary>True while the guide is still to do.</summary>
    public bool GetGuidanceMode(EnumGuidType guid) => KeyValueStore.GetInt(CompletionKey((int)guid)) == 0;

    /// <summary>Stores whether the guide is completed: the opposite of <see cref="GetGuidanceMode"/>.</summary>
    public void SetGuidanceMode(EnumGuidType guid, bool value)
    {
        Log.Warning($"SetGuidanceMode called,马上要设置数据了,sectionName={value},guid={guid}");
        // A guide that is to be done after all has steps that were registered as finished, and would show nothing.
        if (!value && !GetGuidanceMode(guid))
            dataList.GetValueOrDefault(guid)?.ForEach(step => step.Finished = false);
        KeyValueStore.SetInt(CompletionKey((int)guid), value ? 1 : 0);
    }

    /// <summary>Stores a guide as completed for a player who has no need of it.</summary>
    public void Waive(EnumGuidType guid) => KeyValueStore.SetInt(CompletionKey((int)guid), 1);

    public void ResetDataForTest()
    {
        KeyValueStore.Delete(SysExitKey);
        for (var number = 1; number <= HighestGuideNumber; number++)
            KeyValueStore.Delete(CompletionKey(number));
    }

    private static string CompletionKey(int guideNumber) => $"_GuidanceCompleted_{guideNumber}";
}

namespace LastSeen.Game;

/// <summary>Small flags that belong to the installation and not to the save record.</summary>
public sealed class StorageManager : IManager
{
    public const string SendMessageKey = "SendMessageCompleted";
    private const string GuidanceKey = "GuidanceCompleted";
    private const string SkinKey = "ChooseSkinId";

    public static StorageManager Instance => Stage.Single<StorageManager>();

    /// <summary>Reads "still to do" and writes "completed": after storing true it reads false.</summary>
    public bool IsGuidanceMode
    {
        get => KeyValueStore.GetInt(GuidanceKey) == 0;
        set => KeyValueStore.SetInt(GuidanceKey, value ? 1 : 0);
    }

    /// <inheritdoc cref="IsGuidanceMode"/>
    public bool IsSendMessage
    {
        get => KeyValueStore.GetInt(SendMessageKey) == 0;
        set => KeyValueStore.SetInt(SendMessageKey, value ? 1 : 0);
    }

    public int ChooseSkinId
    {
        get => KeyValueStore.GetInt(SkinKey);
        set => KeyValueStore.SetInt(SkinKey, value);
    }

    public void Init() { }
}

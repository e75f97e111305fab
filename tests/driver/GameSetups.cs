using System.Reflection;
using System.Text.Json;
using ClientFrame.Enums;
using LastSeen.Game;
using Sdk;

namespace LastSeen.Tests;

/// <summary>Installations to start a test from: saved games, stored flags and small tables.</summary>
public static class GameSetups
{
    public const string CloudFile = $"cloud/{MainManager.GameSaveFile}.json";
    private const string StoreFile = "store.json";

    /// <summary>A player who has a name, has done every tutorial and has signed in today.</summary>
    public static Setup Returning(this Setup setup, Action<PlayerDataInfo>? progress = null)
    {
        var record = new PlayerDataInfo { Name = "Robin", NameInput = true, MessageGuide = 1 };
        progress?.Invoke(record);
        return Enum.GetValues<EnumGuidType>()
            .Aggregate(setup, (sofar, guide) => sofar.WithStored($"_GuidanceCompleted_{(int)guide}", 1))
            .WithStored(SignInManerger.signString, $"{(long)(setup.Date - DateTime.UnixEpoch).TotalSeconds}")
            .WithStored(SignInManerger.signNumString, "1")
            .WithStored(StorageManager.SendMessageKey, 1)
            .WithLocalSave(record);
    }

    public static Setup WithLocalSave(this Setup setup, PlayerDataInfo record) =>
        setup.WithStored(MainManager.DataPath, SaveText.Write(record));

    public static Setup WithCloudSave(this Setup setup, PlayerDataInfo record) =>
        setup.WithData(CloudFile, SaveText.Write(record));

    /// <summary>Puts a whole number or a text into the key-value store.</summary>
    public static Setup WithStored(this Setup setup, string key, object value)
    {
        var stored = setup.Data.GetValueOrDefault(StoreFile, "{}");
        var store = JsonSerializer.Deserialize<Dictionary<string, object>>(stored) ?? [];
        store[key] = value;
        return setup.WithData(StoreFile, JsonSerializer.Serialize(store));
    }

    /// <summary>Replaces a table, such as "Configs/PlotMsgInfo_English", by these rows.</summary>
    public static Setup WithTable<TRow>(this Setup setup, string path, params IEnumerable<TRow> rows)
    {
        var datas = rows.Select(row => typeof(TRow).GetFields(BindingFlags.Instance | BindingFlags.Public).ToDictionary(
            field => field.GetCustomAttribute<ColumnAttribute>()?.Name ?? field.Name,
            field => field.GetValue(row)));
        return setup.With(path + ".json", JsonSerializer.Serialize(new { datas }));
    }

    /// <summary>Launches the game and waits until the loading screen has gone.</summary>
    public static Player Launched(this Setup setup) => new Player(setup).FinishesLoading();

    public static Player FinishesLoading(this Player player) =>
        player.WaitsUntil(() => Panels.IsPooled(EnumScene.HOMEPAGE) && Stage.Live<LoadingPanel>() is null);

    /// <summary>The cloud answers once more, with this record or with an empty slot, while the game runs.</summary>
    public static Player AnswersLate(this Player player, PlayerDataInfo? cloud)
    {
        var text = cloud is null ? "" : SaveText.Write(cloud);
        PlatformBridge.Instance.Notify("loadGame", JsonSerializer.Serialize(new MyData(SdkFuc.CloudAnswered, text)));
        return player.Steps(2);
    }
}

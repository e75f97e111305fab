namespace LastSeen.Engine;

/// <summary>
/// Integers and texts that outlast the run. Changes are written after the frame, without being asked.
/// </summary>
public static class KeyValueStore
{
    /// <summary>The store's file in the data folder.</summary>
    public const string FileName = "store.json";

    public static int GetInt(string key, int fallback = 0) => Stage.Current.Store[key] as int? ?? fallback;

    public static string GetString(string key, string fallback = "") => Stage.Current.Store[key] as string ?? fallback;

    public static void SetInt(string key, int value) => Stage.Current.Store[key] = value;

    public static void SetString(string key, string value) => Stage.Current.Store[key] = value;

    public static bool Has(string key) => Stage.Current.Store[key] is not null;

    public static void Delete(string key) => Stage.Current.Store[key] = null;

    /// <summary>
    /// A save point: hands the changes so far to the writer, ahead of any file work that is enqueued after this, and
    /// tries again whatever an earlier write has failed to store.
    /// </summary>
    public static void WriteNow() => Stage.Current.Store.WriteNow();
}

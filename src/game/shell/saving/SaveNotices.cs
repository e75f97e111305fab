using System.Globalization;

namespace LastSeen.Game;

/// <summary>A copy of the save record that could not be read is kept under this key of the store.</summary>
internal sealed record SaveKeptAside(string Key) : StorageNotice;

/// <summary>
/// Tells the player what has gone wrong with the saved data, in one box, as soon as the texts are there to say it. A
/// desktop player seldom sees the error output.
/// </summary>
internal static class SaveNotices
{
    public static void ShowDue()
    {
        if (Stage.Current.Notices.TakeAll() is not { Count: > 0 } notices)
            return;

        Dialogs.Notice(string.Join("\n\n", notices.Select(Describe).Distinct()));
    }

    private static string Describe(StorageNotice notice) => notice switch
    {
        SavingFails fails => Say(TextId.CannotSave, fails.Trouble switch
        {
            WriteTrouble.DiskFull => Texts.Get(TextId.DiskFull),
            WriteTrouble.NoPermission => Say(TextId.NoPermission, fails.Folder),
            _ => Say(TextId.CannotWrite, fails.Folder, fails.Detail),
        }),
        FileSetAside { Reason: AsideReason.Link } aside => Say(TextId.LinkSetAside, aside.File, aside.KeptAs),
        FileSetAside { Reason: AsideReason.InTheWay } aside => Say(TextId.InTheWay, aside.File, aside.KeptAs),
        FileSetAside { Reason: AsideReason.PartlyUnreadable } aside => Say(TextId.SavePartlyKept, aside.KeptAs),
        FileSetAside aside => Say(TextId.SaveKept, aside.KeptAs),
        SaveKeptAside kept => Say(
            TextId.SaveKept, Say(TextId.KeyInStore, kept.Key, Path.Combine(Device.DataFolder, KeyValueStore.FileName))),
        _ => notice.ToString(),
    };

    private static string Say(int text, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, Texts.Get(text), values);
}

using System.Globalization;

namespace LastSeen.Game;

/// <summary>
/// A copy of the save record that could not be read is kept under this key of the store; if only
/// <paramref name="Partly"/>, the rest of it is played on.
/// </summary>
internal sealed record SaveKeptAside(string Key, bool Partly) : StorageNotice;

/// <summary>
/// Tells the player what has gone wrong with the saved data as soon as the texts are there to say it, one box after
/// another. A desktop player seldom sees the error output.
/// </summary>
internal sealed class SaveNotices
{
    private readonly Queue<string> due = new();
    private bool showing;

    public static void ShowDue() => Stage.Single<SaveNotices>().ShowNext();

    private void ShowNext()
    {
        // Called every frame, which allocates nothing while there is nothing new to tell.
        var taken = Stage.Current.Notices.TakeAll();
        if (taken.Count > 0)
        {
            foreach (var described in taken.Select(Describe).Where(described => !due.Contains(described)))
                due.Enqueue(described);
        }

        if (showing || !due.TryDequeue(out var text))
            return;

        showing = true;
        Dialogs.Tell(text, onClosed: () => showing = false, button: Texts.Get(TextId.Ok));
    }

    private static string Describe(StorageNotice notice) => notice switch
    {
        SavingFails fails => Say(TextId.CannotSave, fails.Trouble switch
        {
            WriteTrouble.DiskFull => Texts.Get(TextId.DiskFull),
            WriteTrouble.NoPermission => Say(TextId.NoPermission, fails.Folder),
            _ => Say(TextId.CannotWrite, fails.Folder, fails.Detail.TrimEnd('.')),
        }),
        FileSetAside { Reason: AsideReason.Link } aside =>
            Say(TextId.LinkSetAside, aside.File, Path.GetFileName(aside.KeptAs)),
        FileSetAside { Reason: AsideReason.InTheWay } aside =>
            Say(TextId.InTheWay, aside.File, Path.GetFileName(aside.KeptAs)),
        FileSetAside { Reason: AsideReason.PartlyUnreadable } aside => Say(TextId.SavePartlyKept, aside.KeptAs),
        FileSetAside aside => Say(TextId.SaveKept, aside.KeptAs),
        SaveKeptAside kept => Say(
            kept.Partly ? TextId.SavePartlyKept : TextId.SaveKept,
            Say(TextId.KeyInStore, kept.Key, Path.Combine(Device.DataFolder, KeyValueStore.FileName))),
        _ => notice.ToString(),
    };

    private static string Say(int text, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, Texts.Get(text), values);
}

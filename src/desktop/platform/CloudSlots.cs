using System.Text;
using System.Text.Json;
using LastSeen.Game;
using Sdk;

namespace LastSeen.Desktop;

/// <summary>The cloud's save slots: one file for each, in the data folder.</summary>
internal sealed class CloudSlots(PlatformBridge bridge)
{
    private static readonly UTF8Encoding StrictText = new(false, throwOnInvalidBytes: true);

    /// <summary>
    /// A slot that cannot be read gets no answer. The game takes every answer for the slot's text, and would go on to
    /// overwrite what it never saw.
    /// </summary>
    public void Load(string slot)
    {
        if (FileOf(slot) is not { } file)
            return;

        // Uploads that are still under way come first. The game asks only while it starts, so the wait goes unseen.
        Stage.Current.Writer.Drain();
        if (Read(file, Stage.Current.Notices) is { } text)
            bridge.Notify("loadGame", JsonSerializer.Serialize(new MyData(SdkFuc.CloudAnswered, text)));
    }

    public void Save(string slot, string text)
    {
        if (FileOf(slot) is not { } file)
            return;

        var notices = Stage.Current.Notices;
        Stage.Current.Writer.Enqueue(() =>
        {
            var outcome = "failed";
            try
            {
                SafeFile.SetAsideIfLink(Path.GetDirectoryName(file)!, notices);
                SafeFile.Write(file, text, notices);
                outcome = "saved";
            }
            finally
            {
                bridge.Notify("saveGame", outcome);
            }
        });
    }

    private static string? FileOf(string slot)
    {
        var file = SafeFile.Inside(Path.Combine(Device.DataFolder, "cloud"), slot + ".json");
        if (file is null)
            Log.Warning($"\"{slot}\" is not the name of a cloud slot.");
        return file;
    }

    /// <summary>A link in the place of the slot or of its folder is set aside, which leaves the slot empty.</summary>
    private static string? Read(string file, StorageNotices notices)
    {
        try
        {
            SafeFile.SetAsideIfLink(Path.GetDirectoryName(file)!, notices);
            return StrictText.GetString((SafeFile.Read(file, notices, emptyIsDamaged: false) ?? default).Span);
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure) || failure is DecoderFallbackException)
        {
            Log.Warning($"The cloud slot {file} cannot be read: {failure.Message}");
            return null;
        }
    }
}

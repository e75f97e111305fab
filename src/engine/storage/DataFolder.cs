namespace LastSeen.Engine;

/// <summary>The data folder cannot be used; the message is one line for the player, in their language.</summary>
public sealed class DataFolderException(string message, Exception? cause = null) : Exception(message, cause);

internal static class DataFolder
{
    /// <summary>Takes the folder for this run. The system lets go of the lock however the process ends.</summary>
    /// <exception cref="DataFolderException">The folder cannot be used, with the reason.</exception>
    public static FileStream Claim(string folder, Language language)
    {
        string Say(string english, string chinese) => language == Language.Chinese ? chinese : english;

        DataFolderException Unwritable(Exception failure)
        {
            var cause = CauseOf(failure, language);
            return new(Say($"The data folder {folder} cannot be written: {cause}", $"无法写入数据文件夹 {folder}：{cause}"), failure);
        }

        try
        {
            Directory.CreateDirectory(folder);
            // A byte is written too: a full disk still lets a program make an empty file.
            using var probe = new FileStream(
                Path.Combine(folder, Path.GetRandomFileName()),
                FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
            probe.WriteByte(0);
            probe.Flush(flushToDisk: true);
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure) || failure is ArgumentException)
        {
            throw SafeFile.IsDiskFull(failure)
                ? new DataFolderException(
                    Say($"The disk that holds the data folder {folder} is full.", $"数据文件夹 {folder} 所在的磁盘已满。"),
                    failure)
                : Unwritable(failure);
        }

        var lockFile = Path.Combine(folder, "lock");
        try
        {
            // The lock holds nothing, and a link in its place would be followed out of the folder.
            if (new FileInfo(lockFile).LinkTarget is not null)
                File.Delete(lockFile);
            var held = OpenLock(lockFile);
            if (held.CanSeek)
                return held;

            // A pipe or a device: opened for reading as well, it does not wait for a reader, and it is replaced.
            held.Dispose();
            File.Delete(lockFile);
            return OpenLock(lockFile);
        }
        catch (UnauthorizedAccessException failure)
        {
            throw Unwritable(failure);
        }
        catch (IOException failure)
        {
            throw new DataFolderException(
                Say($"Another running copy is using the data folder {folder}.", $"另一个正在运行的游戏正在使用数据文件夹 {folder}。"),
                failure);
        }
    }

    /// <summary>The saved data is there and cannot be read; playing on without it would overwrite it.</summary>
    public static DataFolderException Unreadable(string file, Exception failure, Language language)
    {
        var cause = CauseOf(failure, language);
        return new(language == Language.Chinese ? $"无法读取存档 {file}：{cause}" : $"The saved data {file} cannot be read: {cause}",
            failure);
    }

    private static string CauseOf(Exception failure, Language language) => failure is UnauthorizedAccessException
        ? (language == Language.Chinese ? "没有权限。" : "permission is denied.")
        : failure.Message;

    private static FileStream OpenLock(string file) =>
        new(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
}

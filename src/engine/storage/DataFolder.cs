namespace LastSeen.Engine;

/// <summary>The data folder cannot be used; the message is one line for the player.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause);

internal static class DataFolder
{
    /// <summary>Takes the folder for this run. The system lets go of the lock however the process ends.</summary>
    public static FileStream Claim(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            new FileStream(
                Path.Combine(folder, Path.GetRandomFileName()),
                FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure) || failure is ArgumentException)
        {
            throw Unwritable(folder, failure);
        }

        var lockFile = Path.Combine(folder, "lock");
        try
        {
            // The lock holds nothing, and a link in its place would be followed out of the folder.
            if (new FileInfo(lockFile).LinkTarget is not null)
                File.Delete(lockFile);
            return new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (UnauthorizedAccessException failure)
        {
            throw Unwritable(folder, failure);
        }
        catch (IOException failure)
        {
            throw new DataFolderException($"Another running copy is using the data folder {folder}.", failure);
        }
    }

    private static DataFolderException Unwritable(string folder, Exception cause) =>
        new($"The data folder {folder} cannot be written.", cause);
}

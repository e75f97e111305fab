using System.Collections.Concurrent;

namespace LastSeen.Engine;

/// <summary>Why a file could not be written, in the terms in which a player can put it right.</summary>
public enum WriteTrouble
{
    DiskFull,
    NoPermission,
    Other,
}

/// <summary>Why a file of the data folder was moved out of the way.</summary>
public enum AsideReason
{
    /// <summary>Its content cannot be read, or it is larger than any save.</summary>
    Unreadable,

    /// <summary>Some of its content cannot be read; the rest is used, and this is a copy of the whole.</summary>
    PartlyUnreadable,

    /// <summary>It is a link, which is never followed.</summary>
    Link,

    /// <summary>It is a folder where a file is written.</summary>
    InTheWay,
}

/// <summary>Something about the data folder that the player has to hear of.</summary>
public abstract record StorageNotice;

/// <summary>The store has begun to fail to be written. Each later save tries again.</summary>
public sealed record SavingFails(WriteTrouble Trouble, string Folder, string Detail) : StorageNotice;

/// <summary>A file that could not be used is now <paramref name="KeptAs"/>.</summary>
public sealed record FileSetAside(string File, string KeptAs, AsideReason Reason) : StorageNotice;

/// <summary>What is waiting to be told, from any thread, until the game is ready to tell it.</summary>
public sealed class StorageNotices(Action<LogLevel, string> log)
{
    private readonly ConcurrentQueue<StorageNotice> waiting = new();

    /// <summary>Logs the notice for whoever reads the log, and keeps it for the player.</summary>
    public void Add(StorageNotice notice, string logLine, LogLevel level = LogLevel.Warning)
    {
        log(level, logLine);
        waiting.Enqueue(notice);
    }

    public IReadOnlyList<StorageNotice> TakeAll()
    {
        if (waiting.IsEmpty)
            return [];

        var taken = new List<StorageNotice>();
        while (waiting.TryDequeue(out var notice))
            taken.Add(notice);
        return taken;
    }
}

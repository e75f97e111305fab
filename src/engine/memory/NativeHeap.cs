using System.Runtime.InteropServices;

namespace LastSeen.Engine;

/// <summary>
/// The C library's heap, where pictures, glyphs and sound are kept. Pictures are made on many threads and come and
/// go, and left to itself the heap gives each thread a region, and keeps what pictures leave behind in it.
/// </summary>
internal static partial class NativeHeap
{
    private const int ArenaLimitOption = -8;
    private const int Arenas = 2;
    private const int OwnMappingOption = -3;

    /// <summary>Blocks from this size up get pages of their own, which go back whole when freed.</summary>
    private const int OwnMappingBytes = 128 << 10;

    private static bool unavailable = !OperatingSystem.IsLinux();

    /// <summary>Call before the threads that draw are busy: regions that exist already stay.</summary>
    public static void KeepRegionsFew()
    {
        Try(() => SetOption(ArenaLimitOption, Arenas));
        // Left to itself the heap raises this bound as large blocks are freed, until pictures fill the regions.
        Try(() => SetOption(OwnMappingOption, OwnMappingBytes));
    }

    private static int tidying;

    /// <summary>Hands the free pages back to the system, on another thread: it walks the whole heap.</summary>
    public static void ReturnFree() => Tidy(collect: false);

    /// <summary>
    /// As <see cref="ReturnFree"/>, after a collection of the objects that nothing uses, some of which hold native
    /// memory. Both run on another thread, so that the frame only pauses while the collector must stop it.
    /// </summary>
    public static void CollectAndReturnFree() => Tidy(collect: true);

    private static void Tidy(bool collect)
    {
        if (Interlocked.Exchange(ref tidying, 1) == 1)
            return;

        Task.Run(() =>
        {
            if (collect)
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);
            Try(() => Trim(0));
            Volatile.Write(ref tidying, 0);
        });
    }

    private static void Try(Func<int> call)
    {
        if (Volatile.Read(ref unavailable))
            return;

        try
        {
            call();
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: its heap keeps its own habits.
            unavailable = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}

using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace LastSeen.Desktop;

/// <summary>
/// Whatever ends a session besides the close button: a signal, or the display going away with the player's logout.
/// Each of them ends the game as closing the window does, so that the close save is made.
/// </summary>
internal static unsafe class SessionEnd
{
    // Signals whose default action ends the process and that the runtime has no name for, by their Linux and macOS
    // numbers: user signals 1 and 2, the three alarms, the CPU and file-size limits, then Linux's I/O, power and
    // coprocessor signals.
    private static readonly int[] LinuxSignals = [10, 12, 14, 26, 27, 24, 25, 29, 30, 16];
    private static readonly int[] MacSignals = [30, 31, 14, 26, 27, 24, 25];

    private static Action? displayLost;

    /// <summary>
    /// Has every catchable end call <paramref name="close"/>, from any thread. Losing the display calls
    /// <paramref name="closeNow"/> on the main thread instead, after which the process exits.
    /// </summary>
    public static IDisposable Watch(Action close, Action closeNow)
    {
        PosixSignal[] named = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP, PosixSignal.SIGQUIT];
        var raw = OperatingSystem.IsLinux() ? LinuxSignals : OperatingSystem.IsMacOS() ? MacSignals : [];
        var registrations = new List<IDisposable>();
        foreach (var signal in named.Concat(raw.Select(number => (PosixSignal)number)))
        {
            registrations.Add(PosixSignalRegistration.Create(signal, context =>
            {
                context.Cancel = true;
                close();
            }));
        }

        WatchDisplay(closeNow);
        return new Registrations(registrations);
    }

    /// <summary>
    /// A program started in the background of a script inherits an ignored interrupt and quit, which the runtime then
    /// leaves ignored. This undoes that, and nothing else; it must run before anything uses the console.
    /// </summary>
    public static void HearInterrupts()
    {
        const int interrupt = 2, quit = 3;
        const nint defaultAction = 0, ignore = 1;
        var library = OperatingSystem.IsLinux() ? "libc.so.6" : OperatingSystem.IsMacOS() ? "libSystem.dylib" : null;
        if (library is null
            || !NativeLibrary.TryLoad(library, out var libc)
            || !NativeLibrary.TryGetExport(libc, "signal", out var export))
        {
            return;
        }

        var signal = (delegate* unmanaged[Cdecl]<int, nint, nint>)export;
        foreach (var number in (int[])[interrupt, quit])
        {
            var before = signal(number, defaultAction);
            if (before != ignore)
                signal(number, before);
        }
    }

    // Without a handler of its own, the X library ends the process at once when the connection breaks.
    private static void WatchDisplay(Action closeNow)
    {
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libX11.so.6", out var x11)
            || !NativeLibrary.TryGetExport(x11, "XSetIOErrorHandler", out var setHandler))
        {
            return;
        }

        displayLost = closeNow;
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int>, nint>)setHandler)(&DisplayLost);
    }

    // The X library must not be used again, and returning would end the process without the save.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int DisplayLost(nint display)
    {
        Stage.Guard(displayLost);
        Environment.Exit(0);
        return 0;
    }

    private sealed class Registrations(List<IDisposable> all) : IDisposable
    {
        public void Dispose() => all.ForEach(registration => registration.Dispose());
    }
}

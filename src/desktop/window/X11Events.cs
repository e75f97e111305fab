using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace LastSeen.Desktop;

/// <summary>Sees the X server's events before SDL does, and drops the extra reports of a pointer button.</summary>
/// <remarks>
/// SDL keeps one report of a press when the copies come one after the other, but takes each of them for a click of
/// its own when a window manager has held one back: then a single click reached the game as two taps.
/// </remarks>
public sealed unsafe class X11Events : IDisposable
{
    private const string XLibrary = "libX11.so.6";
    private const int GenericEvent = 35;
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;

    private readonly ButtonCopies copies = new();
    private GCHandle self;
    private int inputExtension = -1;

    private X11Events() => self = GCHandle.Alloc(this);

    /// <summary>Starts looking, when the window is on an X server.</summary>
    public static X11Events? Watch()
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return null;

        var events = new X11Events();
        SDL_SetX11EventHook(&Look, GCHandle.ToIntPtr(events.self));
        return events;
    }

    public void Dispose()
    {
        if (!self.IsAllocated)
            return;

        SDL_SetX11EventHook(null, 0);
        self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Look(nint state, nint xEvent) =>
        GCHandle.FromIntPtr(state).Target is not X11Events events || events.Passes((Cookie*)xEvent);

    private bool Passes(Cookie* next)
    {
        var kind = next->Header;
        if (kind.Type != GenericEvent || kind.EventType is not (ButtonPress or ButtonRelease) || next->Data is null)
            return true;

        if (inputExtension < 0)
            inputExtension = InputExtensionOf(kind.Display);
        var button = next->Data;
        return kind.Extension != inputExtension
            || copies.Admit(
                kind.EventType == ButtonPress, button->DeviceId != button->SourceId, button->SourceId, button->Detail,
                (uint)button->Time);
    }

    private static int InputExtensionOf(nint display)
    {
        fixed (byte* name = "XInputExtension\0"u8)
            return XQueryExtension(display, name, out var opcode, out _, out _) != 0 ? opcode : 0;
    }

    [DllImport(XLibrary)]
    private static extern int XQueryExtension(
        nint display, byte* name, out int majorOpcode, out int firstEvent, out int firstError);

    // What follows is Xlib's layout of these events, as far as the fields that are read.

    /// <summary>What every extension's event begins with.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Header
    {
        public readonly int Type;
        public readonly nuint Serial;
        public readonly int SendEvent;
        public readonly nint Display;
        public readonly int Extension;
        public readonly int EventType;
    }

    /// <summary>An extension's event as the hook gets it, with its data already fetched by SDL.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Cookie
    {
        public readonly Header Header;
        public readonly uint Id;
        public readonly DeviceEvent* Data;
    }

    /// <summary>An input device's event.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct DeviceEvent
    {
        public readonly Header Header;
        public readonly nuint Time;
        public readonly int DeviceId;
        public readonly int SourceId;
        public readonly int Detail;
    }
}

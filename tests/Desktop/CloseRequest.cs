using System.Runtime.InteropServices;

namespace FringeAndFrock.Tests;

/// <summary>
/// Asks a window to close, as the close button of a window manager would. A bare X server has no such
/// button, and destroying the window outright is a crash to the program, not a request.
/// </summary>
public static class CloseRequest
{
    private const string X = "libX11.so.6";
    private const int ClientMessage = 33;

    public static void Send(VirtualDisplay display, string window)
    {
        var connection = OpenDisplay(display.Name);
        Assert.NotEqual(0, connection);
        try
        {
            var message = new Event
            {
                Type = ClientMessage,
                Window = nuint.Parse(window),
                MessageType = InternAtom(connection, "WM_PROTOCOLS", false),
                Format = 32,
                Protocol = InternAtom(connection, "WM_DELETE_WINDOW", false),
            };
            Assert.NotEqual(0, SendEvent(connection, message.Window, false, 0, ref message));
            Flush(connection);
        }
        finally
        {
            CloseDisplay(connection);
        }
    }

    /// <summary>The client message member of an event, laid out as on a 64-bit machine.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct Event
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(32)]
        public nuint Window;

        [FieldOffset(40)]
        public nuint MessageType;

        [FieldOffset(48)]
        public int Format;

        [FieldOffset(56)]
        public nuint Protocol;
    }

    [DllImport(X, EntryPoint = "XOpenDisplay")]
    private static extern nint OpenDisplay(string name);

    [DllImport(X, EntryPoint = "XInternAtom")]
    private static extern nuint InternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(X, EntryPoint = "XSendEvent")]
    private static extern int SendEvent(
        nint display,
        nuint window,
        bool propagate,
        nint mask,
        ref Event message
    );

    [DllImport(X, EntryPoint = "XFlush")]
    private static extern int Flush(nint display);

    [DllImport(X, EntryPoint = "XCloseDisplay")]
    private static extern int CloseDisplay(nint display);
}

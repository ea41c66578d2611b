using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace FringeAndFrock.Desktop;

/// <summary>
/// Says in a player's words why the game could not start, when the reason is not one of its own. This runs when
/// the machine may have nothing left to give, so it uses no library that the game might not have loaded yet.
/// </summary>
internal static class StartFailure
{
    public const string OutOfFiles =
        "The game cannot start: it may not have as many files open at once as it needs (see ulimit -n).";

    /// <summary>Room for two more libraries, of two files each.</summary>
    private const int Room = 4;

    /// <summary>The codes for too many files open in the process, and in the whole system, on Linux and macOS.</summary>
    private const int TooManyOpen = 24,
        TooManyOpenInAll = 23;

    /// <summary>
    /// A busy stage holds some 140 files: its libraries, the display, and a pipe for each of the runtime's threads.
    /// A thread that cannot be made aborts the runtime without a word, at start or later in play, so a game that
    /// may not open twice that many is not begun.
    /// </summary>
    private const ulong FilesNeeded = 256;

    /// <summary>The limit on open files, in Linux's numbering.</summary>
    private const int OpenFiles = 7;

    /// <summary>Once found, it stays found: threads that fail together let go of files in their own time.</summary>
    private static volatile bool hasRunOut;

    /// <summary>
    /// A library that cannot be opened for want of files is reported as missing, and a display that cannot be
    /// reached as absent, so the machine is asked for a few more. Asked from a filter, before anything the game
    /// held is let go, it finds the machine as the failure left it.
    /// </summary>
    public static bool IsOutOfFiles() => hasRunOut || (hasRunOut = HasNoRoom());

    private static bool HasNoRoom()
    {
        var room = new SafeFileHandle?[Room];
        try
        {
            for (var taken = 0; taken < Room; taken++)
                room[taken] = File.OpenHandle("/dev/null");
            return false;
        }
        catch (IOException trouble)
        {
            return trouble.HResult is TooManyOpen or TooManyOpenInAll;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
        finally
        {
            foreach (var handle in room)
                handle?.Dispose();
        }
    }

    /// <summary>The runtime has already raised the limit as far as the machine lets it.</summary>
    public static bool MayOpenTooFew() =>
        OperatingSystem.IsLinux() && GetLimit(OpenFiles, out var limit) == 0 && limit.Current < FilesNeeded;

    public static string Explain(Exception fault) =>
        $"The game cannot start: {fault.GetBaseException().Message.Split('\n')[0].Trim()}";

    [DllImport("libc", EntryPoint = "getrlimit")]
    private static extern int GetLimit(int resource, out Limit limit);

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Limit
    {
        public readonly ulong Current;
        public readonly ulong Most;
    }
}

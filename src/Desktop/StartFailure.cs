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

    public static string Explain(Exception fault) =>
        $"The game cannot start: {fault.GetBaseException().Message.Split('\n')[0].Trim()}";
}

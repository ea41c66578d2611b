using System.Runtime.InteropServices;

namespace FringeAndFrock.Desktop;

/// <summary>Turns the signals that would end the process into a request, so that the game can save first.</summary>
/// <remarks>
/// The runtime hands each SIGINT and SIGTERM to a thread that it makes there and then, and a thread costs a file
/// of its own: a game that has run out of files would abort at the very moment it is asked to save and go. So
/// those two are left to SDL, which only notes them and reports a quit event, as a closed window does. SIGHUP is
/// not one of SDL's and goes to the runtime's threads that are already there.
/// </remarks>
internal sealed class QuitSignals : IDisposable
{
    private const int SigInt = 2,
        SigTerm = 15;
    private const nint Default = 0,
        Ignored = 1;

    private readonly PosixSignalRegistration hangUp;
    private volatile bool hasArrived;

    /// <summary>Comes before the window, whose first SDL call takes over what is left at the default.</summary>
    public QuitSignals()
    {
        hangUp = PosixSignalRegistration.Create(
            PosixSignal.SIGHUP,
            context => context.Cancel = hasArrived = true
        );

        // A signal that was ignored when the game started, as in a job in the background of a shell, stays so.
        foreach (var signal in (int[])[SigInt, SigTerm])
            if (Handle(signal, Default) == Ignored)
                Handle(signal, Ignored);
    }

    public bool HasArrived => hasArrived;

    public void Dispose() => hangUp.Dispose();

    [DllImport("libc", EntryPoint = "signal")]
    private static extern nint Handle(int signal, nint handler);
}

using FringeAndFrock.Game;

namespace FringeAndFrock.Desktop;

/// <summary>
/// How a start that fails ends: with one line for the player, said once however many threads fail, and the game's
/// own error. Once the first picture is on the screen, a failure is play's to answer, not the start's.
/// </summary>
internal sealed class StartGuard(Action<LogKind, string> log)
{
    private const int Played = 0,
        Failed = 1;

    private int hasSaid;

    /// <summary>Read on whichever thread fails.</summary>
    private volatile bool isPlaying;

    /// <summary>A start also fails on other threads: the one that paints the icon, or one that the runtime cannot make.</summary>
    public void WatchEveryThread() =>
        AppDomain.CurrentDomain.UnhandledException += (_, failure) =>
        {
            if (!isPlaying)
                Environment.Exit(
                    StartFailure.IsOutOfFiles()
                        ? RunOutOfFiles()
                        : Unexpected((Exception)failure.ExceptionObject)
                );
        };

    /// <summary>Called once, when the first picture of the game is on the screen.</summary>
    public void BeginPlay() => isPlaying = true;

    /// <returns>The exit code.</returns>
    public int Play(Action play)
    {
        try
        {
            play();
            return Played;
        }
        // Asked first: a machine out of files makes the start fail in other words, as a library that seems to be
        // missing or a display that seems to be absent.
        catch (Exception) when (!isPlaying && StartFailure.IsOutOfFiles())
        {
            return RunOutOfFiles();
        }
        // Each says in a player's words what is wrong. Of a stage authored wrongly, what is wrong helps more than
        // where it was found.
        catch (Exception refusal)
            when (refusal is CannotStartException or WiringException or ChangesLostException)
        {
            log(LogKind.Error, refusal.Message);
            return Failed;
        }
        catch (Exception fault) when (!isPlaying)
        {
            return Unexpected(fault);
        }
    }

    /// <returns>The exit code.</returns>
    public int RunOutOfFiles()
    {
        if (IsFirstToSay())
            log(LogKind.Error, StartFailure.OutOfFiles);
        return Failed;
    }

    /// <summary>A line for the player, and then the whole story for whoever the player asks for help.</summary>
    private int Unexpected(Exception fault)
    {
        if (IsFirstToSay())
        {
            log(LogKind.Error, StartFailure.Explain(fault));
            log(LogKind.Exception, fault.ToString());
        }
        return Failed;
    }

    /// <summary>Out of files, more than one thread fails at once, and the player needs to hear it only once.</summary>
    private bool IsFirstToSay() => Interlocked.Exchange(ref hasSaid, 1) == 0;
}

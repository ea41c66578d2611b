using FringeAndFrock.Game;

namespace FringeAndFrock.Desktop;

internal static class Program
{
    private const int Failed = 1;

    private static int hasSaid;

    /// <summary>Read on whichever thread fails.</summary>
    private static volatile bool isPlaying;

    private static int Main()
    {
        // The console takes files and libraries of its own, some only at its first write. Made to write nothing
        // now, it can still say what went wrong once the machine has none left to give.
        Console.Out.Flush();
        Console.Error.Flush();
        using (var console = Console.OpenStandardError())
            console.Write([]);

        // A start also fails on other threads: the one that paints the icon, or one that the runtime cannot make.
        AppDomain.CurrentDomain.UnhandledException += (_, failure) =>
        {
            if (!isPlaying)
                Environment.Exit(
                    StartFailure.IsOutOfFiles()
                        ? RunOutOfFiles()
                        : Unexpected((Exception)failure.ExceptionObject)
                );
        };

        if (StartFailure.MayOpenTooFew())
            return RunOutOfFiles();

        try
        {
            using var signals = new QuitSignals();
            DesktopGame.Play(
                DataFolder(),
                Log,
                until: () => signals.HasArrived,
                onPlaying: () => isPlaying = true
            );
            return 0;
        }
        catch (Exception) when (!isPlaying && StartFailure.IsOutOfFiles())
        {
            return RunOutOfFiles();
        }
        catch (CannotStartException refusal)
        {
            Log(LogKind.Error, refusal.Message);
            return Failed;
        }
        catch (WiringException mistake)
        {
            // A stage was authored wrongly. Saying what is wrong helps more than where it was found.
            Log(LogKind.Error, mistake.Message);
            return Failed;
        }
        catch (ChangesLostException loss)
        {
            Log(LogKind.Error, loss.Message);
            return Failed;
        }
        catch (Exception fault) when (!isPlaying)
        {
            return Unexpected(fault);
        }
    }

    private static int RunOutOfFiles()
    {
        if (IsFirstToSay())
            Log(LogKind.Error, StartFailure.OutOfFiles);
        return Failed;
    }

    /// <summary>A line for the player, and then the whole story for whoever the player asks for help.</summary>
    private static int Unexpected(Exception fault)
    {
        if (IsFirstToSay())
        {
            Log(LogKind.Error, StartFailure.Explain(fault));
            Console.Error.WriteLine(fault);
        }
        return Failed;
    }

    /// <summary>Out of files, more than one thread fails at once, and the player needs to hear it only once.</summary>
    private static bool IsFirstToSay() => Interlocked.Exchange(ref hasSaid, 1) == 0;

    private static string DataFolder() =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "fringe-and-frock"
        );

    private static void Log(LogKind kind, string text)
    {
        if (kind == LogKind.Message)
            Console.WriteLine(text);
        else
            Console.Error.WriteLine($"{ShopGame.Title}: {text}");
    }
}

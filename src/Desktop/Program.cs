using FringeAndFrock.Game;

namespace FringeAndFrock.Desktop;

internal static class Program
{
    private static int Main()
    {
        // The console takes files and libraries of its own, some only at its first write. Made to write nothing
        // now, it can still say what went wrong once the machine has none left to give.
        Console.Out.Flush();
        Console.Error.Flush();
        using (var console = Console.OpenStandardError())
            console.Write([]);

        try
        {
            using var signals = new QuitSignals();
            DesktopGame.Play(DataFolder(), Log, until: () => signals.HasArrived);
            return 0;
        }
        catch (CannotStartException refusal)
        {
            Log(LogKind.Error, refusal.Message);
            return 1;
        }
        catch (WiringException mistake)
        {
            // A stage was authored wrongly. Saying what is wrong helps more than where it was found.
            Log(LogKind.Error, mistake.Message);
            return 1;
        }
        catch (ChangesLostException loss)
        {
            Log(LogKind.Error, loss.Message);
            return 1;
        }
    }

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

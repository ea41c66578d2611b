using FringeAndFrock.Game;

namespace FringeAndFrock.Desktop;

internal static class Program
{
    private static int Main()
    {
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

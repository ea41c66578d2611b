using FringeAndFrock.Game;

namespace FringeAndFrock.Desktop;

internal static class Program
{
    private static int Main()
    {
        TakeTheConsole();
        var start = new StartGuard(Log);
        start.WatchEveryThread();
        if (StartFailure.MayOpenTooFew())
            return start.RunOutOfFiles();

        return start.Play(() =>
        {
            using var signals = new QuitSignals();
            DesktopGame.Play(DataFolder(), Log, until: () => signals.HasArrived, onPlaying: start.BeginPlay);
        });
    }

    /// <summary>
    /// The console takes files and libraries of its own, some only at its first write. Made to write nothing now,
    /// it can still say what went wrong once the machine has none left to give.
    /// </summary>
    private static void TakeTheConsole()
    {
        Console.Out.Flush();
        Console.Error.Flush();
        using var console = Console.OpenStandardError();
        console.Write([]);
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

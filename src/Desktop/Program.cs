using FringeAndFrock.LocalServices;

namespace FringeAndFrock.Desktop;

internal static class Program
{
    private static int Main()
    {
        try
        {
            Play();
            return 0;
        }
        catch (CannotStartException refusal)
        {
            Tell(refusal.Message);
            return 1;
        }
    }

    private static void Play()
    {
        using var signals = new QuitSignals();
        var folder = DataFolder();
        using var save = new PreferenceFile(folder, Tell);
        using var window = GlWindow.Open();
        window.SetIcon(Icons.App);
        using var renderer = new Renderer(window.Gl, window.BestSmoothing);
        using var runtime = new Runtime(
            ShopGame.Build,
            new Host
            {
                Seed = Random.Shared.Next(),
                Storage = save,
                Calendar = () => DateTimeOffset.Now,
                Log = Log,
                Services = MachineServices.In(folder),
            }
        );
        using var speakers = new Speakers(runtime, Tell);

        new GameLoop(runtime, window, renderer).Run(until: () => signals.HasArrived);
        runtime.Quit();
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
            Tell(text);
    }

    private static void Tell(string line) => Console.Error.WriteLine($"{ShopGame.Title}: {line}");
}

using FringeAndFrock.LocalServices;

namespace FringeAndFrock.Desktop;

/// <summary>The game put together with this machine's disk, window and speakers.</summary>
public static class DesktopGame
{
    /// <summary>Plays on the save in a folder until the window is closed or <paramref name="until"/> says so between two frames.</summary>
    /// <exception cref="CannotStartException"/>
    public static void Play(string folder, Action<LogKind, string> log, Func<bool> until)
    {
        using var save = new PreferenceFile(folder, Warn);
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
                Log = log,
                Services = MachineServices.In(folder),
            }
        );
        using var speakers = new Speakers(runtime, Warn);

        new GameLoop(runtime, window, renderer).Run(until);
        runtime.Quit();

        void Warn(string line) => log(LogKind.Warning, line);
    }
}

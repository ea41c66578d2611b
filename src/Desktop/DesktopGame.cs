using FringeAndFrock.LocalServices;

namespace FringeAndFrock.Desktop;

/// <summary>The game put together with this machine's disk, window and speakers.</summary>
public static class DesktopGame
{
    private static readonly PixelSize IconSize = new(128, 128);

    /// <summary>Plays on the save in a folder until the window is closed or <paramref name="until"/> says so between two frames.</summary>
    /// <param name="onPlaying">Called once, when the first picture of the game is on the screen.</param>
    /// <exception cref="CannotStartException"/>
    /// <exception cref="ChangesLostException"/>
    public static void Play(
        string folder,
        Action<LogKind, string> log,
        Func<bool> until,
        Action? onPlaying = null
    )
    {
        using var save = new PreferenceFile(folder, Warn);

        // The first picture costs a fifth of a second of warming up, which passes while the window opens.
        var icon = Task.Run(() => SvgPainter.Paint(Icons.App, IconSize));
        using var window = GlWindow.Open();
        using var renderer = new Renderer(window.Gl, window.BestSmoothing);
        using var runtime = new Runtime(
            ShopGame.Build,
            new Host
            {
                Seed = Random.Shared.Next(),
                Storage = save,
                Calendar = () => DateTimeOffset.Now,
                Log = log,
                Services = MachineServices.In(folder, () => save.IsFolderGone),
            }
        );
        using var speakers = new Speakers(runtime, Warn);
        using (var painted = icon.Result)
            window.SetIcon(painted);

        new GameLoop(runtime, window, renderer).Run(until, onShown: onPlaying);
        save.BeginEnding();
        runtime.Quit();
        save.Close();

        void Warn(string line) => log(LogKind.Warning, line);
    }
}

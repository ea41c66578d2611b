using System.Collections.Concurrent;
using System.Diagnostics;

namespace FringeAndFrock.Tests;

/// <summary>The real program in a process of its own, on a machine without a sound device.</summary>
public sealed class RunningProgram : IDisposable
{
    private readonly VirtualDisplay? display;
    private readonly Process process;
    private readonly ConcurrentQueue<string> complaints = [];

    public RunningProgram(VirtualDisplay? display, TempFolder home, params (string Name, string Value)[] settings)
    {
        this.display = display;

        // A test run in the background of a shell would hand down an ignored SIGINT.
        var start = new ProcessStartInfo("env", ["--default-signal", "dotnet", Path.Combine(AppContext.BaseDirectory, "FringeAndFrock.dll")])
        {
            Environment =
            {
                ["DISPLAY"] = display?.Name,
                ["WAYLAND_DISPLAY"] = null,
                ["XDG_DATA_HOME"] = home.Root,
                ["XDG_RUNTIME_DIR"] = home.Root,
                ["SDL_AUDIO_DRIVER"] = "none",
            },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in settings)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) => complaints.Enqueue(line.Data ?? "");
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
    }

    /// <summary>The lines on standard error, apart from the one about the missing sound device.</summary>
    public IEnumerable<string> Complaints => complaints.Where(line => line != "" && !line.Contains("sound", StringComparison.OrdinalIgnoreCase));

    public bool HasExited => process.HasExited;

    public string AwaitWindow()
    {
        var window = "";
        Eventually.True(() => HasExited || (window = display!.Do($"search --onlyvisible --name \"^{ShopGame.Title}$\"")) != "");
        Assert.False(HasExited, string.Join('\n', complaints));
        return window;
    }

    /// <summary>Returns the exit code.</summary>
    public int Stop(int signal)
    {
        Signals.Send(process, signal);
        return AwaitExit();
    }

    public int AwaitExit()
    {
        Eventually.True(() => HasExited);
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}

using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net.NetworkInformation;
using System.Text.Json;

namespace FringeAndFrock.Tests;

/// <summary>The real program in a process of its own, on a machine without a sound device.</summary>
public sealed class RunningProgram : IDisposable
{
    private readonly VirtualDisplay? display;
    private readonly TempFolder home;
    private readonly string saveDisk;
    private readonly Process process;
    private readonly ConcurrentQueue<string> complaints = [];
    private readonly BlockingCollection<string> sights = [];

    public RunningProgram(
        VirtualDisplay? display,
        TempFolder home,
        params (string Name, string Value)[] settings
    )
        : this(display, home, openFiles: null, settings) { }

    /// <param name="openFiles">How many files the program may have open at once, from its start.</param>
    /// <param name="saveDiskBytes">
    /// Gives the save folder a disk of its own, of this size, that only the program sees. It is gone with the program.
    /// </param>
    /// <param name="isSaveDiskAbove">Mounts that disk on the folder that holds the save folder, as one for all of a player's data would be.</param>
    /// <param name="isUnprivileged">
    /// Takes away a superuser's right to read and write any file, so that the program meets the files of other
    /// accounts as a player's own account does.
    /// </param>
    public RunningProgram(
        VirtualDisplay? display,
        TempFolder home,
        int? openFiles,
        (string Name, string Value)[] settings,
        int? saveDiskBytes = null,
        bool isSaveDiskAbove = false,
        bool isUnprivileged = false
    )
    {
        (this.display, this.home) = (display, home);
        saveDisk = isSaveDiskAbove ? home.Root : home[SaveFolderName];
        if (saveDiskBytes is not null)
            Directory.CreateDirectory(saveDisk);

        // A test run in the background of a shell would hand down an ignored SIGINT.
        string[] command =
        [
            "--default-signal",
            .. Network,
            .. saveDiskBytes is { } size ? SaveDisk(size, saveDisk) : [],
            .. openFiles is { } limit ? ["prlimit", $"--nofile={limit}:{limit}"] : Array.Empty<string>(),
            .. isUnprivileged && Environment.IsPrivilegedProcess
                ? ["setpriv", "--bounding-set=-dac_override,-dac_read_search"]
                : Array.Empty<string>(),
            "dotnet",
            Path.Combine(AppContext.BaseDirectory, "FringeAndFrock.dll"),
        ];
        var start = new ProcessStartInfo("env", command)
        {
            Environment =
            {
                ["DISPLAY"] = display?.Name,
                ["WAYLAND_DISPLAY"] = null,
                ["XDG_DATA_HOME"] = home.Root,
                ["XDG_RUNTIME_DIR"] = home.Root,
                ["ALSA_CONFIG_PATH"] = "/dev/null",
                ["SDL_AUDIO_DRIVER"] = "alsa",
                ["DOTNET_STARTUP_HOOKS"] = typeof(StartupHook).Assembly.Location,
            },
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in settings)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) => complaints.Enqueue(line.Data ?? "");
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data?.StartsWith(Onlooker.Mark) == true)
                sights.Add(line.Data[Onlooker.Mark.Length..]);
        };
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
    }

    /// <summary>The save folder, as the program sees it.</summary>
    public string SaveFolder => $"/proc/{process.Id}/root{home[SaveFolderName]}";

    /// <summary>The lines on standard error, apart from the one about the missing sound device.</summary>
    public IEnumerable<string> Complaints =>
        complaints.Where(line => line != "" && !line.Contains("without sound"));

    public bool HasExited => process.HasExited;

    /// <summary>
    /// Waits until the program has made no thread for a while. A thread takes files, and the runtime ends a program
    /// that cannot make one; a stage makes several as it warms up, for its sounds and shadows.
    /// </summary>
    public void AwaitNoNewThreads()
    {
        var seen = new HashSet<string>();
        var quiet = Stopwatch.StartNew();
        Eventually.True(() =>
        {
            foreach (var thread in Directory.GetDirectories($"/proc/{process.Id}/task"))
                if (seen.Add(thread))
                    quiet.Restart();
            return quiet.Elapsed > TimeSpan.FromSeconds(2);
        });
    }

    /// <summary>
    /// Lowers the limit on open files to where the next one would go, so that from now on the program can open
    /// none.
    /// </summary>
    public void RunOutOfFiles()
    {
        var open = Directory
            .GetFileSystemEntries($"/proc/{process.Id}/fd")
            .Select(path => int.Parse(Path.GetFileName(path)));
        var next = Enumerable.Range(0, int.MaxValue).Except(open).First();
        var lowering = Process.Start("prlimit", ["--pid", $"{process.Id}", $"--nofile={next}:{next}"]);
        lowering.WaitForExit();
        Assert.Equal(0, lowering.ExitCode);
    }

    /// <summary>Mounts the save's own disk again with other options, such as "ro" or "rw".</summary>
    public void RemountSaveDisk(string options) => InNamespace("mount", "-o", $"remount,{options}", saveDisk);

    /// <summary>Takes the save's own disk away while the program still has files open on it, as a lazy unmount does.</summary>
    public void UnmountSaveDisk() => InNamespace("umount", "--lazy", saveDisk);

    private void InNamespace(params string[] command)
    {
        using var done = Process.Start(
            "nsenter",
            [$"--target={process.Id}", "--user", "--mount", "--preserve-credentials", .. command]
        );
        done.WaitForExit();
        Assert.Equal(0, done.ExitCode);
    }

    private const string SaveFolderName = "fringe-and-frock";

    /// <summary>A disk in memory of a namespace of the program's own, which needs no privilege to mount.</summary>
    private static string[] SaveDisk(int bytes, string mountPoint) =>
        [
            "unshare",
            "--map-root-user",
            "--mount",
            "sh",
            "-c",
            $"mount -t tmpfs -o size={bytes} save \"{mountPoint}\" && exec \"$@\"",
            "sh",
        ];

    /// <summary>Play pauses without a network, so on a machine that has none the game gets a private one.</summary>
    private static string[] Network =>
        NetworkInterface.GetIsNetworkAvailable()
            ? []
            :
            [
                "unshare",
                "--map-root-user",
                "--net",
                "sh",
                "-c",
                "PATH=$PATH:/usr/sbin; ip link add near up type veth peer far && ip link set far up && exec \"$@\"",
                "sh",
            ];

    /// <summary>Asks the <see cref="Onlooker"/>, once the window is open.</summary>
    public Sight Look()
    {
        process.StandardInput.WriteLine();
        Assert.True(sights.TryTake(out var sight, Eventually.Patience), string.Join('\n', complaints));
        return JsonSerializer.Deserialize<Sight>(sight, Onlooker.Json)!;
    }

    public string AwaitWindow()
    {
        var window = "";
        Eventually.True(() =>
            HasExited || (window = display!.Do($"search --onlyvisible --name \"^{ShopGame.Title}$\"")) != ""
        );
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

/*
 * Starts an Xvfb server, which picks a free display number itself, so several can run side by
 * side. Name goes into the DISPLAY of programs that are to appear on it, and Do works its mouse
 * and finds its windows through xdotool.
 */
using System.Diagnostics;

namespace FringeAndFrock.Tests;

/// <summary>An X server of the test's own, with a mouse.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    public VirtualDisplay()
    {
        server = Process.Start(
            new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", "1000x800x24"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        // The server prints its number once it is ready, so this read also waits for the start. If
        // the output ends without a line, the start failed and the server's errors become the
        // exception.
        Name =
            ":"
            + (server.StandardOutput.ReadLine() ?? throw new IOException(server.StandardError.ReadToEnd()));
        // Keeps emptying the error pipe, since a full one would block the server.
        server.BeginErrorReadLine();
    }

    public string Name { get; }

    /// <summary>Runs xdotool and returns what it printed.</summary>
    public string Do(FormattableString command)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("xdotool", FormattableString.Invariant(command))
            {
                Environment = { ["DISPLAY"] = Name },
                RedirectStandardOutput = true,
            }
        )!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    public void Dispose()
    {
        Signals.Send(server, Signals.Terminate);
        server.WaitForExit();
        server.Dispose();
    }
}

/*
 * Sends a POSIX signal to a process through libc's kill and fails the calling test if kill returns
 * anything but 0.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace FringeAndFrock.Tests;

public static class Signals
{
    public const int HangUp = 1;
    public const int Interrupt = 2;
    public const int Crash = 9;
    public const int Terminate = 15;

    public static void Send(Process process, int signal) => Assert.Equal(0, Kill(process.Id, signal));

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int process, int signal);
}

/*
 * Sends a signal to a process that has not exited, through libc's kill; the enum's values are the
 * signal numbers passed to it.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quirkvat.Desktop.Tests;

public enum Signal
{
    Interrupt = 2,
    Kill = 9,
    Terminate = 15,
}

internal static class Signals
{
    public static void Send(this Process process, Signal signal)
    {
        if (!process.HasExited)
            _ = Kill(process.Id, signal);
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int processId, Signal signal);
}

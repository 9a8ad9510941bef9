/*
 * Asks a child process, such as a virtual screen's server, to end by sending it a signal through
 * libc's kill, which lets it clean up first.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace DariVor.Playtesting;

public static class Signals
{
    private const int TerminateSignal = 15;

    /// <summary>Asks a process to end in good order.</summary>
    public static void Terminate(Process process)
    {
        if (!process.HasExited)
            _ = Send(process.Id, TerminateSignal);
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Send(int process, int signal);
}

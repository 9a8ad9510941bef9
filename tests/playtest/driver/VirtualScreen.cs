using System.Diagnostics;
using System.Runtime.InteropServices;

namespace DariVor.Playtesting;

/// <summary>An X server of this run's own. It picks a free display number itself, so any number can run at once.</summary>
public sealed class VirtualScreen : IDisposable
{
    // Room for the usual half-size window wherever the system places it.
    private const int Width = 1280;
    private const int Height = 1120;

    // Room round a larger window for its frame.
    private const int Margin = 40;

    private readonly Process server;

    /// <param name="endsWithItsClients">Leaves no server behind even if this process crashes.</param>
    /// <param name="window">The size in pixels of a window larger than the usual one, which the screen must hold.</param>
    public VirtualScreen(bool endsWithItsClients, (int Width, int Height)? window = null)
    {
        var ending = endsWithItsClients ? "-terminate" : "-noreset";
        var (width, height) = window ?? (0, 0);
        var size = $"{Math.Max(Width, width + Margin)}x{Math.Max(Height, height + Margin)}";
        var start = new ProcessStartInfo("Xvfb", $"-displayfd 1 -screen 0 {size}x24 -nolisten tcp {ending}")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        server = Process.Start(start) ?? throw new PlaytestException("Xvfb did not start.");
        server.BeginErrorReadLine();
        Display = ":" + (server.StandardOutput.ReadLine() ?? throw new PlaytestException("Xvfb gave no display."));
    }

    public string Display { get; }

    /// <summary>Starts one for this process's window, unless there is a display already.</summary>
    public static VirtualScreen? StartIfNeeded((int Width, int Height)? window = null)
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 })
            return null;
        var screen = new VirtualScreen(endsWithItsClients: true, window);
        SetNativeVariable("DISPLAY", screen.Display, overwrite: 1);
        return screen;
    }

    public void Dispose()
    {
        // Asked to stop, unlike killed, it removes its socket.
        Signals.Terminate(server);
        server.WaitForExit();
        server.Dispose();
    }

    // Native libraries do not see the variables that .NET sets.
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);
}

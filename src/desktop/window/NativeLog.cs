using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Raylib_cs;

namespace DariVor.Desktop;

/// <summary>Listens to Raylib's log, the only place where it tells of a window that would not open.</summary>
internal static unsafe class NativeLog
{
    private const string RendererLine = "> Renderer:";

    private static ILogger? log;
    private static bool hasWindow;
    private static string lastWarning = "";

    public static string GraphicsDeviceName { get; private set; } = "Unknown";

    public static void SendTo(ILogger target)
    {
        log = target;
        Raylib.SetTraceLogCallback(&Receive);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Receive(int level, sbyte* format, sbyte* arguments)
    {
        var isWarning = level >= (int)TraceLogLevel.Warning;
        if (hasWindow && !isWarning)
            return;

        var line = Logging.GetLogMessage((nint)format, (nint)arguments).Trim();
        if (line.StartsWith(RendererLine, StringComparison.Ordinal))
            (GraphicsDeviceName, hasWindow) = (line[RendererLine.Length..].Trim(), true);
        else if (hasWindow)
            log?.LogWarning("{Line}", line);
        else if (line.StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal))
            ExitWithoutWindow();
        else if (isWarning)
            lastWarning = line.Split("Description: ")[^1];
    }

    // Raylib would go on to use the window that it does not have, and crash.
    private static void ExitWithoutWindow()
    {
        Console.Error.WriteLine(
            $"DariVor needs a display with OpenGL 3.3 and could not open a window ({lastWarning})."
        );
        Environment.Exit(1);
    }
}

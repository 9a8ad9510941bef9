using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Raylib_cs;

namespace DariVor.Desktop;

/// <summary>Listens to Raylib's log, the only place where it tells of a window that would not open.</summary>
internal static unsafe class NativeLog
{
    private const string RendererLine = "> Renderer:";

    // The numbers stand for: no OpenGL, none of our version, no usable pixel format.
    private static readonly string[] FatalLines =
    [
        "GLFW: Failed to initialize",
        "GLFW: Error: 65542",
        "GLFW: Error: 65543",
        "GLFW: Error: 65545",
    ];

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
        else if (isWarning)
            NoteWarningWhileOpening(line);
    }

    private static void NoteWarningWhileOpening(string line)
    {
        if (line.Split("Description: ") is [_, var description])
            lastWarning = description;
        if (FatalLines.Any(line.StartsWith))
            ExitWithoutWindow();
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

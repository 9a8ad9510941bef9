using Microsoft.Extensions.Logging;

namespace DariVor.Desktop.Rendering;

/// <summary>
/// The calls that the driver refuses. It passes over them in silence unless asked, and among them is every use of an
/// object already deleted: the one sign of such a use that a driver survives, and would tell of if it could.
/// </summary>
internal static unsafe partial class Gl
{
    private const string RefusalLine = "The graphics driver refused a call";

    private const uint DebugOutput = 0x92E0;
    private const uint DontCare = 0x1100;
    private const uint ErrorType = 0x824C;

    // A fault in a frame comes back every frame; the first few tell all that the rest would.
    private const int MostTold = 20;

    private static ILogger? refusalLog;
    private static int refusalsTold;

    /// <summary>
    /// Has the driver of the current context tell the log of each call that it refuses. A driver that draws on the
    /// processor tells at once, on the thread that made the call; one of a graphics card may tell later, from a thread of
    /// its own, and one that cannot tell says nothing.
    /// </summary>
    public static void TellRefusals(ILogger log)
    {
        (refusalLog, refusalsTold) = (log, 0);
        var control = (delegate* unmanaged<uint, uint, uint, int, uint*, byte, void>)TryFind("glDebugMessageControl");
        var listen = (delegate* unmanaged<
            delegate* unmanaged<uint, uint, uint, uint, int, sbyte*, void*, void>,
            void*,
            void>)TryFind("glDebugMessageCallback");
        if (control is null || listen is null)
            return;
        enable(DebugOutput);
        control(DontCare, DontCare, DontCare, 0, null, 0);
        control(DontCare, ErrorType, DontCare, 0, null, 1);
        listen(&Refused, null);
    }

    [System.Runtime.InteropServices.UnmanagedCallersOnly]
    private static void Refused(uint source, uint type, uint id, uint severity, int length, sbyte* message, void* user)
    {
        if (refusalsTold++ < MostTold)
            refusalLog?.LogWarning(
                "{Line}: {Message}",
                RefusalLine,
                length >= 0 ? new string(message, 0, length) : new string(message)
            );
    }
}

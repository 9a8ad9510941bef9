using System.Runtime.InteropServices;

namespace DariVor.Desktop;

/// <summary>
/// How many threads the software renderer fills frames with. By itself it takes one for every core, and since it fills
/// one frame while the game works out the next, the game's own thread and the window system, which copies each frame
/// to the screen, then have to fight them for a core.
/// </summary>
internal static partial class RendererThreads
{
    private const string Setting = "LP_NUM_THREADS";
    private const int FreeCores = 2;

    /// <summary>
    /// Leaves a core to the game and one to the window system, unless the setting is already given. Call it before the
    /// window opens.
    /// </summary>
    public static void LeaveCoresFree()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(Setting) is not null)
            return;
        try
        {
            // The renderer reads the C library's own copy of the environment, which the runtime's does not change.
            _ = SetEnvironment(Setting, Math.Max(1, Environment.ProcessorCount - FreeCores).ToString(), replace: 0);
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            // Without it the renderer takes every core, and is only a little slower.
        }
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int replace);
}

/*
 * Compares the safe area with the whole screen, by width and by height.
 */
namespace DariVor.Common.Utils;

public static class DeviceHelper
{
    public static bool HasSafeArea() => Screen.SafeArea.Width < Screen.Width || Screen.SafeArea.Height < Screen.Height;
}

using System.Runtime.InteropServices;
using Raylib_cs;

namespace DariVor.Desktop;

/// <summary>Follows the button's state, and asks the system about presses that were over between two looks.</summary>
internal sealed class PolledButton : IButtonSource
{
    private const string MacGraphics = "/System/Library/Frameworks/CoreGraphics.framework/CoreGraphics";

    private bool isDown;
    private uint pressCount = OperatingSystem.IsMacOS() ? CountMacPresses() : 0;

    public bool TryTake(out ButtonChange change)
    {
        var wasPressed = WasPressedMeanwhile() && Raylib.IsWindowFocused() && Raylib.IsCursorOnScreen();
        var wasDown = isDown;
        isDown = Raylib.IsMouseButtonDown(MouseButton.Left) || (wasPressed && !wasDown && !IsPressOnItsWay());
        change = new ButtonChange(isDown, Raylib.GetMousePosition());
        return isDown != wasDown;
    }

    // The system knows of a press before the window does; while the button is still down, the window will hear of it.
    private static bool IsPressOnItsWay() =>
        OperatingSystem.IsMacOS() ? IsMacButtonDown() : OperatingSystem.IsWindows() && ReadWindowsKey() < 0;

    private bool WasPressedMeanwhile()
    {
        if (OperatingSystem.IsWindows())
            return (ReadWindowsKey() & 1) != 0;
        if (!OperatingSystem.IsMacOS())
            return false;
        var before = pressCount;
        pressCount = CountMacPresses();
        return pressCount != before;
    }

    [DllImport("user32.dll", EntryPoint = "GetAsyncKeyState")]
    private static extern short ReadWindowsKey(int leftButton = 1);

    [DllImport(MacGraphics, EntryPoint = "CGEventSourceCounterForEventType")]
    private static extern uint CountMacPresses(int wholeSession = 0, uint leftButtonDown = 1);

    [DllImport(MacGraphics, EntryPoint = "CGEventSourceButtonState")]
    [return: MarshalAs(UnmanagedType.U1)]
    private static extern bool IsMacButtonDown(int wholeSession = 0, uint leftButton = 0);
}

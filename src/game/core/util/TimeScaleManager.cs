using DariVor.Core;

namespace Trindle;

/// <summary>Stops game time and brings it back to the speed that the game would have without this pause.</summary>
public static class TimeScaleManager
{
    private static GameSpeed.Request? _pause;

    public static void Pause() => _pause ??= GameSpeed.Pause();

    public static void Resume()
    {
        _pause?.End();
        _pause = null;
    }
}

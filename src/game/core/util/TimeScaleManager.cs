namespace Trindle;

/// <summary>Stops game time and brings it back to the speed it had.</summary>
public static class TimeScaleManager
{
    private const float NothingSaved = -1f;

    private static float _timeScale = NothingSaved;

    public static void Pause()
    {
        if (_timeScale < 0f)
            (_timeScale, Time.Scale) = (Time.Scale, 0f);
    }

    public static void Resume()
    {
        if (_timeScale > 0f)
            (Time.Scale, _timeScale) = (_timeScale, NothingSaved);
    }
}

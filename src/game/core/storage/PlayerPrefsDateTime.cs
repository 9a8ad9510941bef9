namespace DariVor.Core;

public sealed class PlayerPrefsDateTime(string key, DateTime defaultValue = default) : PlayerPrefsVar<DateTime>(key)
{
    /// <summary>
    /// The stored start of a countdown, never later than now. A later one was stored before the clock was put back,
    /// and would make the countdown outlast its length: it is replaced by now, in the store too.
    /// </summary>
    public DateTime StartUpToNow()
    {
        var (start, now) = (Value, RealDateTime.LocalNow);
        if (start <= now)
            return start;
        Value = now;
        return now;
    }

    protected override DateTime Get(string key) => DateTimeUtility.LoadDateTime(key, defaultValue);

    protected override void Set(string key, DateTime value) => DateTimeUtility.SaveDateTime(key, value);
}

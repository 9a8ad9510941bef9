namespace DariVor.Core;

public sealed class PlayerPrefsDateTime(string key, DateTime defaultValue = default) : PlayerPrefsVar<DateTime>(key)
{
    protected override DateTime Get(string key) => DateTimeUtility.LoadDateTime(key, defaultValue);

    protected override void Set(string key, DateTime value) => DateTimeUtility.SaveDateTime(key, value);
}

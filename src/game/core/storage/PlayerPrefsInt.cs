/*
 * Supplies the int accessors behind the base's Value, passing the default along on each read.
 */
namespace DariVor.Core;

public sealed class PlayerPrefsInt(string key, int defaultValue = 0) : PlayerPrefsVar<int>(key)
{
    protected override int Get(string key) => Store.GetInt(key, defaultValue);

    protected override void Set(string key, int value) => Store.Set(key, value);
}

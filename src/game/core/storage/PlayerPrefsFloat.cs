/*
 * Supplies the float accessors behind the base's Value, passing the default along on each read.
 */
namespace DariVor.Core;

public sealed class PlayerPrefsFloat(string key, float defaultValue = 0) : PlayerPrefsVar<float>(key)
{
    protected override float Get(string key) => Store.GetFloat(key, defaultValue);

    protected override void Set(string key, float value) => Store.Set(key, value);
}

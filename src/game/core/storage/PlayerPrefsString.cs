/*
 * Supplies the string accessors behind the base's Value; the default is the empty string unless
 * given.
 */
namespace DariVor.Core;

public sealed class PlayerPrefsString(string key, string defaultValue = "") : PlayerPrefsVar<string>(key)
{
    protected override string Get(string key) => Store.GetString(key, defaultValue);

    protected override void Set(string key, string value) => Store.Set(key, value);
}

/*
 * Keeps a bool in the integer store as 1 or 0. A missing key gives the default, and any number but
 * 1 reads as false.
 */
namespace DariVor.Core;

public sealed class PlayerPrefsBool(string key, bool defaultValue = false) : PlayerPrefsVar<bool>(key)
{
    protected override bool Get(string key) => Store.GetInt(key, defaultValue ? 1 : 0) == 1;

    protected override void Set(string key, bool value) => Store.Set(key, value ? 1 : 0);
}

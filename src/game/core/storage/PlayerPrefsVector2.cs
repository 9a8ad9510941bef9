/*
 * Stores a vector as text with two decimals; text without exactly two readable numbers gives the
 * default.
 */
namespace DariVor.Core;

public sealed class PlayerPrefsVector2(string key, Vector2 defaultValue = default) : PlayerPrefsVar<Vector2>(key)
{
    protected override Vector2 Get(string key) => StoredVector.Read(key) is [var x, var y] ? new(x, y) : defaultValue;

    protected override void Set(string key, Vector2 value) => StoredVector.Write(key, value.X, value.Y);
}

/*
 * Stores a vector as text with two decimals; text that does not hold exactly three readable
 * numbers gives the default.
 */
namespace DariVor.Core;

public sealed class PlayerPrefsVector3(string key, Vector3 defaultValue = default) : PlayerPrefsVar<Vector3>(key)
{
    protected override Vector3 Get(string key) =>
        StoredVector.Read(key) is [var x, var y, var z] ? new(x, y, z) : defaultValue;

    protected override void Set(string key, Vector3 value) => StoredVector.Write(key, value.X, value.Y, value.Z);
}

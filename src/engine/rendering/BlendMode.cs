/*
 * Chooses how a material blends; Opaque stays first, as an unset blend is zero.
 */
namespace DariVor.Engine;

public enum BlendMode
{
    Opaque,
    Alpha,
    Additive,
}

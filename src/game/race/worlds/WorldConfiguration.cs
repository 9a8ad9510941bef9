/*
 * Holds the worlds in order; the first serves for unknown ids.
 */
namespace DariVor.Features.Worlds;

public sealed class WorldConfiguration(params IReadOnlyList<WorldSettings> worlds)
{
    public IReadOnlyList<WorldSettings> WorldSettings => worlds;
}

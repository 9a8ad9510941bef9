using DariVor.Content.Track;

namespace DariVor.Content.Mechanics;

/// <summary>
/// The steps of a cascade. Each eases in from the common slope and out to it again, because another mechanic or the
/// finish may cut a run short anywhere. The first tips over at once: a cascade often takes the place of the turns after
/// a glider, and a head that dropped only by its middle stayed at the height of the glide that came to it.
/// </summary>
public static class DownwardPieces
{
    public static readonly Template<TubeMeshGenerator> Start = TubeForms.Rerouted(
        new Course(52) { Relief = Course.Drop(depth: 16, within: 0.4f) }.ToPath()
    );
    public static readonly Template<TubeMeshGenerator> Middle = TubeForms.Rerouted(
        Drop(run: 50, depth: 19),
        SpeedArches.Along
    );
    public static readonly Template<TubeMeshGenerator> End = TubeForms.Rerouted(Drop(run: 53, depth: 11));

    private static SplinePath Drop(float run, float depth) =>
        new Course(run) { Relief = Course.Plunge(crest: 0, depth) }.ToPath();
}

namespace DariVor.Content.Worlds;

/// <summary>
/// The foam round whatever stands in a liquid, laid once all of it has been placed. Islands crowd one another, and two
/// rings that overlap may not lie level: two flat sheets at one height are drawn nearer by turns from row to row of
/// pixels, and the pair shows as stripes of foam and open water. So the widest rings lie lowest and every ring lies a
/// step above each wider one that it overlaps, its narrow foam over the other's open water.
/// </summary>
internal sealed class Shores(Material liquid)
{
    /// <summary>What each ring is called, for what has to tell the sheets over the liquid apart.</summary>
    public const string Name = "Shore";

    /// <summary>How far over the liquid the lowest ring lies: the liquid is one sheet as well.</summary>
    private const float Lift = 0.25f;

    /// <summary>
    /// Between rings that overlap: some times the depth that the race camera tells apart at the furthest a ring is
    /// drawn from, which is a few centimetres.
    /// </summary>
    private const float Step = 0.1f;

    private readonly List<(Vector3 Place, float Radius, float SeenFrom)> wanted = [];

    /// <summary>A ring round something of that radius standing at the place, drawn from no further off than given.</summary>
    public void Add(Vector3 place, float radius, float seenFrom) => wanted.Add((place, radius, seenFrom));

    /// <summary>The rings asked for since the last, on a liquid at that height.</summary>
    public Node Lay(float level)
    {
        var laid = new List<(Vector3 Place, float Reach, int Layer)>();
        var group = new Node("Shores");
        foreach (var (place, radius, seenFrom) in wanted.OrderByDescending(shore => shore.Radius))
        {
            var reach = radius * Surfaces.ShoreReach;
            var layer = laid.Where(other => TrackRoom.Apart(other.Place, place) < other.Reach + reach)
                .Select(other => other.Layer + 1)
                .DefaultIfEmpty(0)
                .Max();
            laid.Add((place, reach, layer));
            group.With(Ring(place with { Y = level + Lift + layer * Step }, radius, seenFrom));
        }
        wanted.Clear();
        return group;
    }

    private Node Ring(Vector3 place, float radius, float seenFrom) =>
        new Node(Name) { LocalPosition = place, LocalScale = new(radius) }.With(
            new MeshRenderer
            {
                Mesh = Surfaces.ShoreOf(radius),
                Material = liquid,
                MaxDistance = seenFrom,
            }
        );
}

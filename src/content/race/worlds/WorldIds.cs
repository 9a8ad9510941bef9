namespace DariVor.Content.Worlds;

/// <summary>The names by which cups, remote ones too, ask for a world.</summary>
public static class WorldIds
{
    public const string Lagoon = "tropicalLagoon";
    public const string Canyon = "desertCanyon";
    public const string Glacier = "glacier";
    public const string Candy = "candyLand";
    public const string Neon = "neonCity";
    public const string Volcano = "volcano";

    /// <summary>The dinosaur race's. No cup is held here, and its id keeps it off the roulette.</summary>
    public const string Jungle = "jurassicJungle";
}

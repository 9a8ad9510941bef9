namespace DariVor.Features.Leagues;

public sealed class LeaguesRankData
{
    /// <summary>A term of the texts.</summary>
    public required string RankName { get; init; }
    public required string RankId { get; init; }
    public required Sprite Icon { get; init; }
    public required Sprite SmallIcon { get; init; }
    public required Color Color { get; init; }

    /// <summary>Stands on the tower in place of the icon.</summary>
    public Template<Node>? ViewPrefab { get; init; }

    /// <summary>The share of players said to get this far; the tower works it out.</summary>
    public float Percentage { get; set; }
}

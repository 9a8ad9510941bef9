namespace DariVor.Features.Cards;

public sealed class TransportLocationData : SingletonMB<TransportLocationData>
{
    /// <summary>The local position of a racer's visual container while it sits on its floatie.</summary>
    public Vector3 playerHumanoidElevation { get; init; } = new(0, 0.5f, 0);
    public required TransportLocationInfo playerIngameBouyHumonoid { get; init; }
    public required TransportLocationInfo playerIngameGliderHumonoid { get; init; }
}

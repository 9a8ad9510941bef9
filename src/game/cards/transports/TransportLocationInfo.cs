namespace DariVor.Features.Cards;

/// <summary>Where a floatie or a glider goes on a skin. The rotation is in Euler angles.</summary>
public sealed record TransportLocationInfo(Vector3 Position, Vector3 Rotation, Vector3 Scale);

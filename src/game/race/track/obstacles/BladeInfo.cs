namespace DariVor.Features.Track;

/// <summary>One blade of a rotating obstacle: its collider, and a marker on its tip.</summary>
public sealed record BladeInfo(Collider collider, Node emptyObject);

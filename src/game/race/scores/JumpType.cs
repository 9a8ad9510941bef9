namespace DariVor.Features.Race;

/// <summary>How the player left the tube.</summary>
public enum JumpType
{
    JetStream,
    Free,
    Hit,
}

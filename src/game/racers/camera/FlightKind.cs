namespace DariVor.Features.Racers;

/// <summary>
/// Who has a flying racer in hand, for how far the camera may turn about it: a racer the finger steers stays seen from
/// behind, so that a drag to the left turns it to the left on the screen; one left to itself may be seen over its
/// shoulder, for nothing on the screen then goes the wrong way.
/// </summary>
public enum FlightKind
{
    /// <summary>A jump with the finger on the screen.</summary>
    SteeredJump,

    /// <summary>A jump with the finger lifted.</summary>
    JumpLeftAlone,

    /// <summary>A glider with the finger lifted for longer than it takes to take a new grip.</summary>
    GlideLeftAlone,

    /// <summary>A glider with the finger on the screen, moving or held still.</summary>
    GlideInHand,

    /// <summary>A glider with the finger just lifted, while it may yet come down again for a new grip.</summary>
    GlideBetweenGrips,
}

namespace DariVor.Features.Racers;

/// <summary>Where a racer is: on a tube, or in the air after one kind of jump.</summary>
public enum CharacterStatus
{
    OnTube,
    TrampolineJump,
    BumpedJump,
    ControlJumped,
    CutTubeJumped,
}

namespace DariVor.Features.Racers;

/// <summary>The circumstances in which a racer leaves the track, and the launch that they give it.</summary>
/// <param name="IsGameplay">It can be steered, and earns rewards.</param>
/// <param name="IsKnockOut">The player has just shoved this racer.</param>
/// <param name="IsJetstream">A water jet throws it.</param>
/// <param name="IsCutTube">The track is cut here.</param>
public readonly record struct TakeOff(
    bool IsGameplay,
    bool IsKnockOut = false,
    bool IsJetstream = false,
    bool IsCutTube = false
)
{
    private const float FullSpeed = 31f;
    private const float CutTubeSpeed = 13f;
    private const float DiveSpeed = 25f;

    public float ForwardSpeed(CharType type, bool wasBoosting, bool leads)
    {
        var speed =
            wasBoosting ? FullSpeed
            : IsCutTube ? CutTubeSpeed
            : IsGameplay ? FullSpeed
            : DiveSpeed;
        return (type, IsGameplay) switch
        {
            (CharType.Bot, true) => speed / 3,
            (CharType.Bot, false) => Rng.Game.Range(speed / 3, speed / 2.05f),
            (_, true) => speed / 2,
            _ when leads => speed / 1.95f,
            _ => Rng.Game.Range(speed / 2.5f, speed / 2.05f),
        };
    }

    /// <param name="gameplayMultiplier">How much higher a gameplay jump goes, to clear deeper tubes.</param>
    public float UpwardSpeed(float gameplayMultiplier) =>
        this switch
        {
            { IsKnockOut: true } => 4f,
            { IsJetstream: true } => 12f,
            { IsGameplay: true } => 7f,
            _ => 10f,
        } * (IsGameplay ? gameplayMultiplier : 1);
}

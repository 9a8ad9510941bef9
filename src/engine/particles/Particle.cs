namespace DariVor.Engine;

/// <summary>A particle as it was born. Where it is later follows from its age, so nothing is stepped while nobody looks.</summary>
internal readonly record struct Particle(
    Vector3 Origin,
    Vector3 Velocity,
    float BornAt,
    float Lifetime,
    float Size,
    float Angle,
    float Spin,
    float Phase,
    Color Color
)
{
    private const float NegligibleDrag = 0.01f;

    public (Vector3 Position, Vector3 Velocity) After(float age, Vector3 gravity, float drag)
    {
        if (drag < NegligibleDrag)
            return (Origin + Velocity * age + gravity * (age * age / 2), Velocity + gravity * age);

        var terminal = gravity / drag;
        var kept = MathF.Exp(-drag * age);
        return (
            Origin + terminal * age + (Velocity - terminal) * ((1 - kept) / drag),
            terminal + (Velocity - terminal) * kept
        );
    }
}

namespace DariVor.Features.Racers;

/// <summary>Where the camera is heading, from how it has moved over the last frames.</summary>
public sealed class CameraMotion
{
    /// <summary>Faster than any racer flies: a move as fast is the camera put somewhere else, not a move.</summary>
    private const float Fastest = 150;

    /// <summary>How long the measure of its speed takes to follow a change, so that one uneven frame does not swing it.</summary>
    private const float Smoothing = 0.1f;

    private Vector3? last;
    private Vector3 velocity;

    /// <summary>Takes the camera's place in this frame; returns how far it will go in some seconds at its speed.</summary>
    public Vector3 Ahead(Vector3 eye, float delta, float seconds)
    {
        if (last is { } was && delta > 0)
        {
            var measured = (eye - was) / delta;
            velocity =
                measured.Length() > Fastest
                    ? Vector3.Zero
                    : Vector3.Lerp(velocity, measured, MathF.Min(1, delta / Smoothing));
        }
        last = eye;
        return velocity * seconds;
    }

    /// <summary>Forgets where it was, for a camera that does not follow a racer now.</summary>
    public void Stop() => (last, velocity) = (null, Vector3.Zero);
}

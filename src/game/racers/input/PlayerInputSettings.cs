namespace DariVor.Features.Racers;

public sealed record PlayerInputSettings
{
    /// <summary>The joystick's dead zone, in inches.</summary>
    public float minRadius { get; init; } = 0.1f;

    /// <summary>Where the joystick is fully deflected.</summary>
    public float maxRadius { get; init; } = 0.3f;

    /// <summary>Beyond it the joystick's centre follows the finger.</summary>
    public float followRadius { get; init; } = 0.4f;
    public Sprite circleTexture { get; init; } = Sprite.White;
    public bool visualise { get; init; }

    /// <summary>How fast a flying racer takes on the tilt that it is steered to, per second.</summary>
    public required float characterTiltAnimationSpeed { get; init; }
}

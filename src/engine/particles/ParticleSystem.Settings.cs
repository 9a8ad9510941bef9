namespace DariVor.Engine;

public sealed partial class ParticleSystem
{
    /// <summary>Plays, with the systems below it, whenever its node is switched on.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>Destroys its node once it and the systems below it have played out.</summary>
    public bool DestroyWhenDone
    {
        get;
        set
        {
            field = value;
            Wake(Hook.LateFrame);
        }
    }

    public bool UnscaledTime { get; set; }

    /// <summary>Particles stay where they were born. Otherwise they move, turn and scale with the node.</summary>
    public bool WorldSpace { get; set; }

    /// <summary>In world space, ignores how the node is turned: a splash rises even from a racer who dives.</summary>
    public bool Upright { get; set; }

    public float StartDelay { get; set; }

    /// <summary>Seconds of emission, or of one round when it loops.</summary>
    public float Duration { get; set; }

    public bool Loop { get; set; }

    /// <summary>Particles emitted at once at the start of each round.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float RateOverTime { get; set; }

    /// <summary>Particles for each unit that the node travels.</summary>
    public float RateOverDistance { get; set; }

    public int MaxParticles { get; set; } = 128;
    public EmitterShape Shape { get; set; } = EmitterShape.Sphere;

    public FloatRange Lifetime { get; set; } = 1;
    public FloatRange StartSpeed { get; set; }

    /// <summary>A particle's width.</summary>
    public FloatRange StartSize { get; set; } = 1;

    /// <summary>Degrees.</summary>
    public FloatRange StartAngle { get; set; }

    /// <summary>Degrees a second.</summary>
    public FloatRange Spin { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>In world space, the share of the node's own velocity that a particle keeps.</summary>
    public float InheritVelocity { get; set; }

    /// <summary>Downward acceleration, along the node's own Y unless in world space. Negative rises.</summary>
    public float Gravity { get; set; }

    /// <summary>Speed falls by a factor of e every 1 / Drag seconds.</summary>
    public float Drag { get; set; }

    /// <summary>Turns a second with which a particle tumbles and sways, like a scrap of paper.</summary>
    public float Flutter { get; set; }

    public Curve? SizeOverLife { get; set; }
    public Gradient? ColorOverLife { get; set; }

    public Sprite Sprite { get; set; } = Sprite.White;

    IEnumerable<Sprite> IShowsSprites.Shown => [Sprite];
    public bool Additive { get; set; }
    public ParticleFacing Facing { get; set; }

    /// <summary>A particle's height over its width.</summary>
    public float Aspect { get; set; } = 1;

    /// <summary>A stretched particle is longer by the way that it travels in this many seconds.</summary>
    public float Stretch { get; set; }
}

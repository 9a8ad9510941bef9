using static DariVor.Content.Kit.ParticleLooks;
using static DariVor.Engine.EmitterShape;

namespace DariVor.Content.Kit;

public static partial class Effects
{
    // How far the floor of a slide has risen at the edge of a landing ring.
    private const float TubeCurveLift = 0.22f;

    /// <summary>A ring and a low crown of drops, where a racer comes down on the slide.</summary>
    public static Node LandingRing() =>
        Effect(
            nameof(LandingRing),
            Near,
            FlatRing(3, 0.4f, lift: TubeCurveLift),
            Crown(14, FloatieRadius, speed: 4, size: 0.42f),
            Drops(16, Ring(FloatieRadius, (25, 55)), speed: 6, size: 0.1f)
        );

    /// <summary>Something small going into water, or coming out of it.</summary>
    public static Node Splash() =>
        Effect(
                nameof(Splash),
                Far,
                FlatRing(3.6f, 0.8f),
                Crown(12, 0.4f, speed: 4, size: 0.55f),
                Plume(8, speed: 7, width: 0.4f),
                Drops(18, Cone(35, 0.4f), speed: 8, size: 0.14f)
            )
            .LeftInPlace();

    /// <summary>
    /// A racer's dive: a column of water about eight high, over a crown of water thrown up round the hole and a low
    /// skirt of spray, in the water's blue rather than the white of foam. All of it keeps close over the dive: the
    /// camera circles the diver a few units off, and what came down nearer lay over half its picture as white clumps.
    /// The player's own is grander.
    /// </summary>
    public static Node PoolSplash(bool grand = false)
    {
        var splash = Effect(
            nameof(PoolSplash),
            Far,
            FlatRing(5.5f, 1.2f),
            FlatRing(3.5f, 1),
            Plume(30, speed: 16, width: 0.55f, spread: 6),
            WaterCrown(18, 0.6f, speed: 8, size: 0.5f),
            new()
            {
                Sprite = ParticleSprites.Puff,
                Burst = 8,
                Shape = Ring(0.5f, (70, 85)),
                StartSpeed = (1.5f, 3),
                Drag = 4,
                Gravity = 2,
                Lifetime = (0.4f, 0.7f),
                StartSize = (0.4f, 0.65f),
                StartAngle = (-30, 30),
                Colors = Spray,
                SizeOverLife = Pop,
            },
            Drops(34, Cone(9, 0.5f), speed: 14, size: 0.18f)
        );
        if (grand)
            splash.With(Confetti().Magnified(1.4f));
        return splash.LeftInPlace();
    }

    /// <summary>Water flung up and outwards from the rim of a hole in the surface, in the pool's own blue.</summary>
    private static ParticleSystem WaterCrown(int count, float radius, float speed, float size)
    {
        var crown = Drops(count, Ring(radius, (12, 24)), speed, size);
        (crown.Aspect, crown.Stretch, crown.Colors) = (1.6f, 0.08f, Spray);
        return crown;
    }

    private static ParticleSystem Crown(int count, float radius, float speed, float size) =>
        new()
        {
            Sprite = ParticleSprites.Puff,
            Burst = count,
            Shape = Ring(radius, (45, 70)),
            StartSpeed = (speed * 0.7f, speed),
            Drag = 3,
            Gravity = 5,
            Lifetime = (0.3f + speed * 0.03f, 0.3f + speed * 0.07f),
            StartSize = (size * 0.6f, size),
            StartAngle = (-30, 30),
            Colors = Foam,
            SizeOverLife = Pop,
        };

    private static ParticleSystem Plume(int count, float speed, float width, float spread = 10) =>
        new()
        {
            Sprite = ParticleSprites.Drop,
            Facing = ParticleFacing.Stretched,
            Burst = count,
            Shape = Cone(spread, width * 0.8f),
            StartSpeed = (speed * 0.4f, speed),
            Gravity = 16,
            Lifetime = (speed * 0.05f, speed * 0.07f),
            StartSize = (width * 0.6f, width),
            Aspect = 2,
            Stretch = 0.14f,
            Colors = Water,
            SizeOverLife = Pop,
        };

    private static ParticleSystem Drops(int count, EmitterShape shape, float speed, float size) =>
        new()
        {
            Sprite = ParticleSprites.Drop,
            Facing = ParticleFacing.Stretched,
            Burst = count,
            Shape = shape,
            StartSpeed = (speed * 0.55f, speed),
            Gravity = 16,
            Lifetime = (speed * 0.07f, speed * 0.1f),
            StartSize = (size * 0.6f, size),
            Aspect = 1.2f,
            Stretch = 0.025f,
            Colors = Water,
            SizeOverLife = Last,
        };
}

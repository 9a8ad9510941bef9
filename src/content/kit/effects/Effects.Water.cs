using static DariVor.Content.Kit.ParticleLooks;
using static DariVor.Engine.EmitterShape;

namespace DariVor.Content.Kit;

public static partial class Effects
{
    private const float FloatieRadius = 0.45f;

    // How far the floor of a slide has risen at the edge of a landing ring.
    private const float TubeCurveLift = 0.22f;

    /// <summary>The spray and wake of a racer on water, until it is switched off. Its origin is on the water.</summary>
    public static Node WaterSpray() => Effect(nameof(WaterSpray), Near, Churn()).With(SpraySide(-1), SpraySide(1));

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

    /// <summary>A racer's dive: a column of water about eight high. The player's own is grander.</summary>
    public static Node PoolSplash(bool grand = false)
    {
        var splash = Effect(
            nameof(PoolSplash),
            Far,
            FlatRing(5.5f, 1.2f),
            FlatRing(3.5f, 1),
            Plume(22, speed: 16, width: 0.55f),
            Crown(14, 0.6f, speed: 5, size: 1f),
            new()
            {
                Sprite = ParticleSprites.Puff,
                Burst = 8,
                Shape = Cone(7, 0.4f),
                StartSpeed = (4, 13),
                Gravity = 16,
                Lifetime = (0.9f, 1.3f),
                StartSize = (0.55f, 0.95f),
                StartAngle = (-30, 30),
                Colors = Foam,
                SizeOverLife = Pop,
            },
            Drops(34, Cone(28, 0.6f), speed: 14, size: 0.2f)
        );
        if (grand)
            splash.With(Confetti().Magnified(1.4f));
        return splash.LeftInPlace();
    }

    /// <summary>Rings that spread from something afloat: for as long as it is on, or three of them.</summary>
    public static Node Ripples(float size = 2.6f, bool loop = true, float opacity = 0.7f) =>
        Effect(
            nameof(Ripples),
            Far,
            new ParticleSystem
            {
                Sprite = ParticleSprites.Ring,
                Facing = ParticleFacing.Flat,
                Shape = Sphere with { Offset = Vector3.Up * SurfaceLift },
                Burst = 1,
                Loop = loop,
                Duration = loop ? 0 : 1.3f,
                RateOverTime = 1.6f,
                MaxParticles = 4,
                Lifetime = 1.5f,
                StartSize = size,
                Colors = [Color.White.WithAlpha(opacity)],
                SizeOverLife = Spread,
                ColorOverLife = FadeInAndOut,
            }
        );

    /// <summary>A standing jet of water, until stopped.</summary>
    public static Node Fountain(float height = 4)
    {
        const float Gravity = 16;
        var speed = MathF.Sqrt(2 * Gravity * height);
        var rise = speed / Gravity;
        return Effect(
            nameof(Fountain),
            Far,
            new()
            {
                Sprite = ParticleSprites.Drop,
                Facing = ParticleFacing.Stretched,
                Loop = true,
                RateOverTime = 30,
                Shape = Cone(4, 0.25f),
                StartSpeed = (speed * 0.85f, speed),
                Gravity = Gravity,
                Lifetime = rise * 1.1f,
                StartSize = (0.3f, 0.45f),
                Stretch = 0.09f,
                Colors = Water,
                SizeOverLife = Last,
            },
            new()
            {
                Sprite = ParticleSprites.Puff,
                Loop = true,
                RateOverTime = 16,
                Shape = Ring(0.2f, (3, 10)),
                StartSpeed = (speed * 0.9f, speed),
                Gravity = Gravity,
                Lifetime = rise * 1.7f,
                StartSize = (0.5f, 0.8f),
                Colors = Foam,
                SizeOverLife = Blink,
            }
        );
    }

    /// <summary>Bubbles that rise from something under water, until stopped.</summary>
    public static Node Bubbles() =>
        Effect(
            nameof(Bubbles),
            Near,
            new ParticleSystem
            {
                Sprite = ParticleSprites.Bubble,
                WorldSpace = true,
                Loop = true,
                RateOverTime = 14,
                Shape = Cone(30, 0.4f),
                StartSpeed = (0.3f, 1),
                Gravity = -2,
                Lifetime = (0.8f, 1.2f),
                StartSize = (0.12f, 0.32f),
                SizeOverLife = Last,
            }
        );

    // The spray runs backwards in the racer's own space. Left in the world, it would be past the camera in a few frames.
    private static Node SpraySide(float side) =>
        Effect(
                nameof(SpraySide),
                Near,
                new()
                {
                    Sprite = ParticleSprites.Dot,
                    Loop = true,
                    RateOverTime = 48,
                    Shape = Cone(6, 0.05f).Along(new Vector3(side * 0.13f, 0.06f, -1)),
                    StartSpeed = (4, 5.2f),
                    Gravity = 1,
                    Lifetime = (0.32f, 0.46f),
                    StartSize = (0.13f, 0.27f),
                    Colors = [Color.White.WithAlpha(0.85f)],
                    SizeOverLife = Pop,
                    MaxParticles = 24,
                },
                new()
                {
                    Sprite = ParticleSprites.Drop,
                    Facing = ParticleFacing.Stretched,
                    Loop = true,
                    RateOverTime = 18,
                    Shape = Cone(16).Along(new Vector3(side * 0.6f, 0.8f, -0.8f)),
                    StartSpeed = (2.5f, 4),
                    Gravity = 11,
                    Lifetime = (0.28f, 0.4f),
                    StartSize = (0.045f, 0.08f),
                    Stretch = 0.025f,
                    Colors = Foam,
                    SizeOverLife = Last,
                    MaxParticles = 12,
                }
            )
            .At(new Vector3(side * FloatieRadius, 0.05f, 0));

    private static ParticleSystem Churn() =>
        new()
        {
            Sprite = ParticleSprites.Streak,
            Facing = ParticleFacing.Flat,
            Loop = true,
            RateOverTime = 16,
            Shape = Box(new Vector3(0.7f, 0, 0.2f)).Along(Vector3.Back) with { Offset = Vector3.Up * SurfaceLift },
            StartSpeed = (4, 6),
            Lifetime = 0.42f,
            StartSize = (0.04f, 0.08f),
            Aspect = 11,
            Colors = [Color.White.WithAlpha(0.55f)],
            ColorOverLife = FadeInAndOut,
            MaxParticles = 10,
        };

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

    private static ParticleSystem Plume(int count, float speed, float width) =>
        new()
        {
            Sprite = ParticleSprites.Drop,
            Facing = ParticleFacing.Stretched,
            Burst = count,
            Shape = Cone(10, width * 0.8f),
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

using static DariVor.Content.Kit.ParticleLooks;
using static DariVor.Engine.EmitterShape;

namespace DariVor.Content.Kit;

/// <summary>
/// The effects of the 3D world, sized for a racer and facing +Z. Each is a new tree that plays when it is switched on
/// (see <see cref="EffectBuilding"/>). Splashes and dust stay where they began; the rest move with their node.
/// </summary>
public static partial class Effects
{
    // Beyond these distances an effect is a few pixels, and not worth its triangles.
    private const float Near = 30;
    private const float Far = 120;

    // What lies on a surface flickers through it unless it is this far above.
    private const float SurfaceLift = 0.05f;

    /// <summary>A flash, rays and stars, where two racers meet.</summary>
    public static Node BumpSpark() =>
        Effect(
            nameof(BumpSpark),
            Near,
            Flash(ParticleSprites.Bang, 1.3f, Color.Hex("#ffc22e")),
            Flash(ParticleSprites.Bang, 0.8f, Color.White),
            Rays(9, speed: 9, Gold),
            Stars(5, speed: 6.5f, Gold)
        );

    /// <summary>A ring and glints in the colour of what was picked up.</summary>
    public static Node PickUpBurst(Color color) =>
        Effect(
            nameof(PickUpBurst),
            Far,
            Halo(2.3f, Color.Lerp(color, Color.White, 0.4f)),
            Rays(8, speed: 9, ShadesOf(color)),
            Glints(9, speed: 8, ShadesOf(color))
        );

    /// <summary>A cloud for something to vanish in, or appear from.</summary>
    public static Node Poof() => Effect(nameof(Poof), Far, Cloud(11, Foam), Rays(7, speed: 11, Foam));

    /// <summary>The flying pieces of something broken, in its colours.</summary>
    public static Node Debris(params Color[] colors) =>
        Effect(
            nameof(Debris),
            Far,
            Cloud(5, Foam),
            new()
            {
                Sprite = ParticleSprites.Chip,
                Burst = 20,
                Shape = Cone(65, 0.5f).Along(new Vector3(0, 1, 0.9f)),
                StartSpeed = (5, 14),
                Gravity = 16,
                Lifetime = (0.6f, 1),
                StartSize = (0.2f, 0.45f),
                StartAngle = AnyAngle,
                Spin = (-600, 600),
                Colors = colors,
                SizeOverLife = Last,
            }
        );

    /// <summary>A ring of dust and seeing stars, where a racer meets the ground.</summary>
    public static Node GroundHit() =>
        Effect(
                nameof(GroundHit),
                Far,
                FlatRing(3.6f, 0.5f),
                new()
                {
                    Sprite = ParticleSprites.Puff,
                    Burst = 14,
                    Shape = Ring(0.4f, (72, 82)),
                    StartSpeed = (5, 7),
                    Drag = 4.5f,
                    Lifetime = (0.55f, 0.8f),
                    StartSize = (0.45f, 0.75f),
                    Colors = [Color.Hex("#fff3cf"), Color.Hex("#ffe2ad")],
                    SizeOverLife = Pop,
                },
                Stars(5, speed: 6, Gold)
            )
            .LeftInPlace();

    /// <summary>A cannon's worth of confetti, which flutters down for some seconds.</summary>
    public static Node Confetti() =>
        Effect(
            nameof(Confetti),
            Far,
            new ParticleSystem
            {
                Sprite = ParticleSprites.Scrap,
                Burst = 90,
                Shape = Cone(35, 0.2f),
                StartSpeed = (5, 17),
                Drag = 2.6f,
                Gravity = 4.5f,
                Lifetime = (2.2f, 3.4f),
                StartSize = (0.13f, 0.2f),
                Aspect = 1.5f,
                StartAngle = AnyAngle,
                Spin = (-200, 200),
                Flutter = 1.6f,
                Colors = Party,
                SizeOverLife = Last,
            }
        );

    /// <summary>Glints that come and go round something precious, until stopped.</summary>
    public static Node Sparkles(Color color, float radius = 0.8f) =>
        Effect(
            nameof(Sparkles),
            Near,
            new ParticleSystem
            {
                Sprite = ParticleSprites.Sparkle,
                Loop = true,
                RateOverTime = 13,
                Shape = Sphere with { HeadStart = (radius * 0.6f, radius) },
                Gravity = -0.6f,
                Lifetime = (0.5f, 0.8f),
                StartSize = (0.28f, 0.55f),
                Colors = ShadesOf(color),
                SizeOverLife = Blink,
            }
        );

    /// <summary>A ring at the feet and a rush of glints, for a character that has just become better.</summary>
    public static Node LevelUp(Color color) =>
        Effect(
            nameof(LevelUp),
            Far,
            FlatRing(2.6f, 0.6f),
            new()
            {
                Sprite = ParticleSprites.Streak,
                Facing = ParticleFacing.Stretched,
                Duration = 0.5f,
                RateOverTime = 40,
                Shape = Ring((0.55f, 0.8f), 0),
                StartSpeed = (3, 5),
                Lifetime = 0.55f,
                StartSize = 0.07f,
                Stretch = 0.14f,
                Colors = ShadesOf(color),
                SizeOverLife = Blink,
            },
            new()
            {
                Sprite = ParticleSprites.Sparkle,
                Duration = 0.6f,
                RateOverTime = 22,
                Shape = Ring((0.5f, 0.9f), 5),
                StartSpeed = (1.5f, 4),
                Drag = 1.2f,
                Lifetime = 0.8f,
                StartSize = (0.22f, 0.4f),
                Colors = ShadesOf(color),
                SizeOverLife = Blink,
            }
        );

    /// <summary>The first system is the root and the rest its children, each drawn over the one before.</summary>
    private static Node Effect(string name, float range, params ParticleSystem[] systems)
    {
        foreach (var (order, system) in systems.Index())
            (system.MaxDistance, system.SortOrder) = (range, order + 1);
        systems[0].PlayOnEnable = true;
        return new Node(name).With(systems[0]).With(systems.Skip(1).Select(system => new Node(name).With(system)));
    }

    private static ParticleSystem Flash(Sprite sprite, float size, Color color) =>
        new()
        {
            Sprite = sprite,
            Burst = 1,
            MaxParticles = 2,
            Lifetime = 0.22f,
            StartSize = size,
            StartAngle = AnyAngle,
            Colors = [color],
            SizeOverLife = Pop,
        };

    private static ParticleSystem Halo(float size, Color color) =>
        new()
        {
            Sprite = ParticleSprites.Ring,
            Burst = 1,
            MaxParticles = 2,
            Lifetime = 0.3f,
            StartSize = size,
            Colors = [color],
            SizeOverLife = Spread,
            ColorOverLife = FadeOut,
        };

    private static ParticleSystem FlatRing(float size, float seconds, float lift = SurfaceLift)
    {
        var ring = Halo(size, Color.White);
        (ring.Facing, ring.Lifetime) = (ParticleFacing.Flat, seconds);
        ring.Shape = Sphere with { Offset = Vector3.Up * lift };
        return ring;
    }

    private static ParticleSystem Rays(int count, float speed, Color[] colors) =>
        new()
        {
            Sprite = ParticleSprites.Streak,
            Facing = ParticleFacing.Stretched,
            Burst = count,
            Shape = Sphere with { HeadStart = 0.3f },
            StartSpeed = (speed * 0.7f, speed),
            Drag = 7,
            Lifetime = (0.22f, 0.34f),
            StartSize = 0.075f,
            Aspect = 4,
            Stretch = 0.05f,
            Colors = colors,
            SizeOverLife = Dwindle,
        };

    private static ParticleSystem Stars(int count, float speed, Color[] colors) =>
        new()
        {
            Sprite = ParticleSprites.Star,
            Burst = count,
            Shape = Ring(0.1f, (20, 80)),
            StartSpeed = (speed * 0.7f, speed),
            Drag = 3,
            Gravity = 6,
            Lifetime = (0.45f, 0.65f),
            StartSize = (0.24f, 0.38f),
            StartAngle = AnyAngle,
            Spin = (-400, 400),
            Colors = colors,
            SizeOverLife = Pop,
        };

    private static ParticleSystem Glints(int count, float speed, Color[] colors) =>
        new()
        {
            Sprite = ParticleSprites.Sparkle,
            Burst = count,
            StartSpeed = (speed * 0.5f, speed),
            Drag = 5,
            Gravity = -2,
            Lifetime = (0.4f, 0.65f),
            StartSize = (0.28f, 0.5f),
            Colors = colors,
            SizeOverLife = Pop,
        };

    private static ParticleSystem Cloud(int count, Color[] colors) =>
        new()
        {
            Sprite = ParticleSprites.Puff,
            Burst = count,
            Shape = Sphere with { HeadStart = 0.2f },
            StartSpeed = (2.5f, 4.5f),
            Drag = 5.5f,
            Gravity = -2,
            Lifetime = (0.45f, 0.7f),
            StartSize = (0.6f, 1),
            StartAngle = (-30, 30),
            Colors = colors,
            SizeOverLife = Pop,
        };
}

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

    // Half a floatie's width: where its spray, trails and jets stand to either side.
    private const float FloatieRadius = 0.45f;

    /// <summary>The first system is the root and the rest its children, each drawn over the one before.</summary>
    private static Node Effect(string name, float range, params ParticleSystem[] systems)
    {
        foreach (var (order, system) in systems.Index())
            (system.MaxDistance, system.SortOrder) = (range, order + 1);
        systems[0].PlayOnEnable = true;
        return new Node(name).With(systems[0]).With(systems.Skip(1).Select(system => new Node(name).With(system)));
    }

    // The parts that effects are made of, in every file of this class.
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

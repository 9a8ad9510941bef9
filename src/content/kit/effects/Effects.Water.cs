/*
 * Builds the effects of calm or standing water: rings on the surface, a fountain and rising
 * bubbles. Ripples ignores its seconds when it loops; played once, the default 1.3 seconds give
 * the burst's ring and 1.6 * 1.3, about two more. Fountain works out launch speed and lifetimes
 * from the height asked for, so its two systems stay in step. Bubbles run in world space and so
 * don't follow a node that moves on.
 */
using static DariVor.Content.Kit.ParticleLooks;
using static DariVor.Engine.EmitterShape;

namespace DariVor.Content.Kit;

public static partial class Effects
{
    /// <summary>
    /// Rings that spread from something afloat: for as long as it is on, or, once, for so many seconds (three rings
    /// in the least).
    /// </summary>
    public static Node Ripples(float size = 2.6f, bool loop = true, float opacity = 0.7f, float seconds = 1.3f) =>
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
                Duration = loop ? 0 : seconds,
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
        // Shared by the formulas below and both systems; a different gravity in either system
        // would break the height.
        const float Gravity = 16;
        // The launch speed that just reaches the height, from v² = 2gh: 4 units high needs √128,
        // about 11.3. A negative height gives NaN.
        var speed = MathF.Sqrt(2 * Gravity * height);
        // Seconds to the top, about 0.71 for a height of 4.
        var rise = speed / Gravity;
        // Drops live 1.1 times the rise and so vanish just past the top. Puffs live 1.7 times,
        // about 1.2 seconds, and the fastest fall back to roughly half the height.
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
}

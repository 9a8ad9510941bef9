/*
 * Builds the water that a moving racer throws up as a tree of looping systems, with flat streaks
 * at the root and two mirrored sides under it. WaterSpray hands -1 and 1 to SpraySide, which
 * multiplies them into the sideways aim and the offset, so the sides stand 0.45 out and lean
 * outwards. As each side goes through Effect too, its first system is also set to play on enable
 * and its sort orders begin at 1 again. The particle caps lie above rate times longest lifetime:
 * 48 * 0.46 is about 22 dots, under a cap of 24.
 */
using static DariVor.Content.Kit.ParticleLooks;
using static DariVor.Engine.EmitterShape;

namespace DariVor.Content.Kit;

public static partial class Effects
{
    /// <summary>The spray and wake of a racer on water, until it is switched off. Its origin is on the water.</summary>
    public static Node WaterSpray() => Effect(nameof(WaterSpray), Near, Churn()).With(SpraySide(-1), SpraySide(1));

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

    /// <summary>
    /// Without drag or gravity set here, a streak covers 4 * 0.42 to 6 * 0.42, about 1.7 to 2.5
    /// units, before it fades. About 16 * 0.42 = 7 are alive at once, so a higher rate or a longer
    /// life soon meets the cap of 10.
    /// </summary>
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
}

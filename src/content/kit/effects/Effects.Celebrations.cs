using static DariVor.Content.Kit.ParticleLooks;
using static DariVor.Engine.EmitterShape;

namespace DariVor.Content.Kit;

public static partial class Effects
{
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
}

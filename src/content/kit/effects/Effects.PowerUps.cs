using static DariVor.Content.Kit.ParticleLooks;
using static DariVor.Engine.EmitterShape;

namespace DariVor.Content.Kit;

public static partial class Effects
{
    /// <summary>Rings that close in on a point and streaks that rush to it from ahead, until stopped.</summary>
    public static Node Attraction() =>
        Effect(
            nameof(Attraction),
            Near,
            new ParticleSystem
            {
                Sprite = ParticleSprites.Ring,
                Loop = true,
                RateOverTime = 3,
                Lifetime = 0.8f,
                StartSize = 3.4f,
                Colors = [Color.White.WithAlpha(0.7f), Gold[1].WithAlpha(0.8f)],
                SizeOverLife = Dwindle,
                ColorOverLife = FadeInAndOut,
            },
            new()
            {
                Sprite = ParticleSprites.Streak,
                Facing = ParticleFacing.Stretched,
                Loop = true,
                RateOverTime = 30,
                Shape = Ring(0, (25, 80)).Along(Vector3.Forward) with { HeadStart = 3 },
                StartSpeed = -6,
                Lifetime = 0.4f,
                StartSize = 0.06f,
                Stretch = 0.1f,
                Colors = Gold,
                SizeOverLife = Blink,
            }
        );

    /// <summary>Pale mist that a ghost sheds, until stopped.</summary>
    public static Node Wisps() =>
        Effect(
                nameof(Wisps),
                Near,
                new ParticleSystem
                {
                    Sprite = ParticleSprites.Puff,
                    Loop = true,
                    RateOverTime = 22,
                    Shape = Cone(35, 0.4f).Along(Vector3.Back) with { Offset = new(0, -0.4f, -0.3f) },
                    StartSpeed = (1.5f, 3),
                    Lifetime = (0.5f, 0.8f),
                    StartSize = (0.3f, 0.6f),
                    StartAngle = AnyAngle,
                    Colors = [Color.White.WithAlpha(0.45f), Color.Hex("#d9c4ff").WithAlpha(0.5f)],
                    SizeOverLife = Pop,
                }
            )
            .With(Sparkles(Color.White, 0.9f));

    /// <summary>Foam that is torn backwards from a crest, until stopped.</summary>
    public static Node Spindrift() =>
        Effect(
            nameof(Spindrift),
            Near,
            new ParticleSystem
            {
                Sprite = ParticleSprites.Puff,
                Loop = true,
                RateOverTime = 22,
                Shape = Cone(40, 0.35f).Along(new Vector3(0, 1, -1.1f)),
                StartSpeed = (1.5f, 3.5f),
                Gravity = 9,
                Lifetime = (0.4f, 0.7f),
                StartSize = (0.12f, 0.36f),
                StartAngle = AnyAngle,
                Colors = Foam,
                SizeOverLife = Pop,
            }
        );

    /// <summary>Bolts crackling round a racer, until stopped.</summary>
    public static Node Electric() =>
        Effect(
            nameof(Electric),
            Far,
            new ParticleSystem
            {
                Sprite = ParticleSprites.Bolt,
                Facing = ParticleFacing.Stretched,
                Loop = true,
                RateOverTime = 55,
                Shape = Ring(0, (25, 110)) with { HeadStart = (0.55f, 0.75f) },
                StartSpeed = 1.5f,
                Lifetime = (0.12f, 0.22f),
                StartSize = (0.24f, 0.4f),
                Aspect = 2,
                Colors = Voltage,
                SizeOverLife = Last,
            }
        );

    /// <summary>A cold wave over the ground, and flakes for as long as it is on.</summary>
    public static Node FreezeWave() =>
        Effect(
            nameof(FreezeWave),
            Far,
            FlatRing(5, 0.5f),
            new()
            {
                Sprite = ParticleSprites.Snowflake,
                Burst = 14,
                Loop = true,
                RateOverTime = 14,
                Shape = Ring(0.5f, (45, 85)),
                StartSpeed = (2, 5),
                Drag = 2.5f,
                Lifetime = (0.6f, 0.9f),
                StartSize = (0.2f, 0.38f),
                StartAngle = AnyAngle,
                Spin = (-150, 150),
                Colors = Water,
                SizeOverLife = Pop,
            }
        );

    /// <summary>A tail of fire behind a rocket or a meteor, until stopped.</summary>
    public static Node FireTail() =>
        Effect(
            nameof(FireTail),
            Far,
            new ParticleSystem
            {
                Sprite = ParticleSprites.Puff,
                Loop = true,
                RateOverTime = 45,
                Shape = Cone(8, 0.12f).Along(Vector3.Back),
                StartSpeed = (4, 5.5f),
                Lifetime = (0.3f, 0.42f),
                StartSize = (0.35f, 0.55f),
                StartAngle = AnyAngle,
                SizeOverLife = Teardrop,
                ColorOverLife = Flame,
            }
        );
}

using DariVor.Engine.UI;
using static DariVor.Content.Kit.ParticleLooks;
using static DariVor.Engine.EmitterShape;

namespace DariVor.Content.Kit;

public static partial class UIEffects
{
    /// <summary>Glints that come and go over an area, until stopped.</summary>
    public static RectNode Sparkles(float width, float height) =>
        Effect(
            nameof(Sparkles),
            new ParticleSystem
            {
                Sprite = ParticleSprites.Sparkle,
                Loop = true,
                RateOverTime = 4 + MathF.Sqrt(width * height) / 36,
                Shape = Box(new Vector3(width, height, 0)),
                StartSpeed = (10, 50),
                Lifetime = (0.6f, 1),
                StartSize = (46, 110),
                Colors = [Color.White, Gold[0], Gold[1]],
                SizeOverLife = Blink,
            }
        );

    /// <summary>A ring, rays and stars, about 600 across: a reward, an unlock or an upgrade.</summary>
    public static RectNode StarBurst(Color color) =>
        Effect(
            nameof(StarBurst),
            new()
            {
                Sprite = ParticleSprites.Ring,
                Burst = 1,
                Lifetime = 0.45f,
                StartSize = 480,
                Colors = [Color.Lerp(color, Color.White, 0.6f)],
                SizeOverLife = Spread,
                ColorOverLife = FadeOut,
            },
            new()
            {
                Sprite = ParticleSprites.Streak,
                Facing = ParticleFacing.Stretched,
                Burst = 14,
                Shape = Fan(180) with { HeadStart = 70 },
                StartSpeed = (1200, 1800),
                Drag = 6,
                Lifetime = (0.35f, 0.5f),
                StartSize = 20,
                Aspect = 3.5f,
                Stretch = 0.06f,
                Colors = ShadesOf(color),
                SizeOverLife = Dwindle,
            },
            new()
            {
                Sprite = ParticleSprites.Star,
                Burst = 10,
                Shape = Fan(180) with { HeadStart = 40 },
                StartSpeed = (700, 1300),
                Drag = 4,
                Gravity = 500,
                Lifetime = (0.65f, 0.95f),
                StartSize = (44, 80),
                StartAngle = AnyAngle,
                Spin = (-300, 300),
                Colors = ShadesOf(color),
                SizeOverLife = Pop,
            },
            new()
            {
                Sprite = ParticleSprites.Sparkle,
                Duration = 0.5f,
                RateOverTime = 24,
                Shape = Fan(180) with { HeadStart = (80, 270) },
                StartSpeed = 60,
                Lifetime = 0.5f,
                StartSize = (36, 70),
                SizeOverLife = Blink,
            }
        );

    /// <summary>Streaks that rush in from 600 away, until stopped: something great is about to happen.</summary>
    public static RectNode Gathering(Color color) =>
        Effect(
            nameof(Gathering),
            new ParticleSystem
            {
                Sprite = ParticleSprites.Streak,
                Facing = ParticleFacing.Stretched,
                Loop = true,
                RateOverTime = 110,
                Shape = Fan(180) with { HeadStart = (560, 700) },
                StartSpeed = -1300,
                Lifetime = 0.42f,
                StartSize = (16, 34),
                Aspect = 6,
                Colors = [.. ShadesOf(color), Color.White],
                SizeOverLife = Blink,
            }
        );

    /// <summary>Coins, gems or any other icon, thrown up to fall out of the screen.</summary>
    public static RectNode Shower(Sprite icon) =>
        Effect(
            nameof(Shower),
            new ParticleSystem
            {
                Sprite = icon,
                Burst = 8,
                Duration = 0.45f,
                RateOverTime = 40,
                Shape = Fan(24),
                StartSpeed = (1000, 1900),
                Gravity = 3400,
                Lifetime = 1.5f,
                StartSize = (70, 105),
                StartAngle = (-30, 30),
                Spin = (-200, 200),
                SizeOverLife = Last,
            }
        );
}

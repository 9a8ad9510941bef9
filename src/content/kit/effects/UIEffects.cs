using DariVor.Engine.UI;
using static DariVor.Content.Kit.ParticleLooks;
using static DariVor.Engine.EmitterShape;

namespace DariVor.Content.Kit;

/// <summary>
/// The effects of the screens, centred on their node and deaf to the time scale. Each is a new tree that plays when it
/// is switched on (see <see cref="EffectBuilding"/>).
/// </summary>
public static class UIEffects
{
    /// <summary>A pop of confetti, about 900 across.</summary>
    public static RectNode Confetti(int count = 60) => Effect(nameof(Confetti), Scraps(count, Fan(110), (500, 2000)));

    /// <summary>Two cannons that fill the screen from its lower corners. Put it in the middle of the screen.</summary>
    public static RectNode ConfettiCannons() => Effect(nameof(ConfettiCannons), Cannon(-1), Cannon(1));

    /// <summary>Confetti that drifts down the whole screen until stopped. Put it in the middle of the screen.</summary>
    public static RectNode ConfettiRain()
    {
        var rain = Scraps(
            0,
            Box(new Vector3(Screen.Width, 0, 0)).Along(Vector3.Down) with
            {
                Offset = Vector3.Up * Screen.Height * 0.53f,
            },
            (200, 900)
        );
        (rain.Loop, rain.RateOverTime, rain.Lifetime) = (true, 20, (5.5f, 6.5f));
        return Effect(nameof(ConfettiRain), rain);
    }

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

    /// <summary>A cloud about 450 across, for something to vanish in.</summary>
    public static RectNode Poof() =>
        Effect(
            nameof(Poof),
            new ParticleSystem
            {
                Sprite = ParticleSprites.Puff,
                Burst = 16,
                Shape = Fan(180) with { HeadStart = (0, 50) },
                StartSpeed = (150, 850),
                Drag = 5,
                Gravity = -250,
                Lifetime = (0.5f, 0.8f),
                StartSize = (110, 200),
                StartAngle = (-30, 30),
                Colors = Foam,
                SizeOverLife = Pop,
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

    private static RectNode Effect(string name, params ParticleSystem[] systems)
    {
        systems[0].PlayOnEnable = true;
        return Layer(systems[0]).With(systems.Skip(1).Select(Layer));

        RectNode Layer(ParticleSystem system)
        {
            system.UnscaledTime = true;
            return new RectNode(name) { Size = Vector2.Zero }.With(system, new ParticleGraphic());
        }
    }

    private static ParticleSystem Cannon(float side)
    {
        var corner = new Vector3(side * Screen.Width / 2, -Screen.Height * 0.45f, 0);
        return Scraps(60, Fan(17).Along(new Vector3(-side * 0.36f, 1, 0)) with { Offset = corner }, (2200, 7200));
    }

    private static ParticleSystem Scraps(int count, EmitterShape shape, FloatRange speed) =>
        new()
        {
            Sprite = ParticleSprites.Scrap,
            Burst = count,
            Shape = shape,
            StartSpeed = speed,
            Drag = 3,
            Gravity = 1000,
            Lifetime = (2.2f, 3.6f),
            StartSize = (20, 30),
            Aspect = 1.6f,
            StartAngle = AnyAngle,
            Spin = (-200, 200),
            Flutter = 1.5f,
            Colors = Party,
            SizeOverLife = Last,
        };
}

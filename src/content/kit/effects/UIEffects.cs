using DariVor.Engine.UI;
using static DariVor.Content.Kit.ParticleLooks;
using static DariVor.Engine.EmitterShape;

namespace DariVor.Content.Kit;

/// <summary>
/// The effects of the screens, centred on their node and deaf to the time scale. Each is a new tree that plays when it
/// is switched on (see <see cref="EffectBuilding"/>).
/// </summary>
public static partial class UIEffects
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

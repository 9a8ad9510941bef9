using static DariVor.Content.Kit.ParticleLooks;
using static DariVor.Engine.EmitterShape;

namespace DariVor.Content.Kit;

public static partial class Effects
{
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

    /// <summary>A ring and glints in the colour of what was picked up.</summary>
    public static Node PickUpBurst(Color color) =>
        Effect(
            nameof(PickUpBurst),
            Far,
            Halo(2.3f, Color.Lerp(color, Color.White, 0.4f)),
            Rays(8, speed: 9, ShadesOf(color)),
            Glints(9, speed: 8, ShadesOf(color))
        );
}

using static DariVor.Content.Kit.ParticleLooks;
using static DariVor.Engine.EmitterShape;

namespace DariVor.Content.Kit;

public static partial class Effects
{
    /// <summary>Two thin white ribbons, <paramref name="spread"/> to either side: wing tips, or a racer at speed.</summary>
    public static Node WindTrails(float spread = FloatieRadius) =>
        new Node(nameof(WindTrails)).With(Pair(spread, () => Trail(0.07f, 0.2f, Fading(Color.White.WithAlpha(0.6f)))));

    /// <summary>A tapering ribbon behind anything that flies.</summary>
    public static Node Trail(Color color, float width = 0.3f, float seconds = 0.25f) =>
        Trail(width, seconds, Fading(color));

    /// <summary>A glowing line for the game to add points to.</summary>
    public static LineRenderer Line(Color color, float width = 0.2f) =>
        new()
        {
            Sprite = ParticleSprites.Dot,
            Width = width,
            ColorOverLength = Fading(color),
            SortOrder = 1,
        };

    /// <summary>Stars left behind a racer that was shoved. It emits nothing until its rate over distance is set.</summary>
    public static Node BumpTrail() =>
        Effect(
            nameof(BumpTrail),
            Near,
            new ParticleSystem
            {
                Sprite = ParticleSprites.Sparkle,
                WorldSpace = true,
                InheritVelocity = 0.6f,
                Loop = true,
                MaxParticles = 40,
                Shape = Sphere with { HeadStart = 0.4f },
                StartSpeed = (0.3f, 1.2f),
                Lifetime = (0.15f, 0.35f),
                StartSize = (0.12f, 0.26f),
                Colors = Gold,
                SizeOverLife = Pop,
            }
        );

    private static Node Trail(float width, float seconds, Gradient colors) =>
        new Node(nameof(Trail)).With(
            new TrailRenderer
            {
                Sprite = ParticleSprites.Dot,
                Width = width,
                Lifetime = seconds,
                WidthOverLength = Teardrop,
                ColorOverLength = colors,
                MaxDistance = Far,
                SortOrder = 1,
            }
        );

    private static Gradient Fading(Color color) =>
        new((0, Color.Lerp(color, Color.White.WithAlpha(color.A), 0.6f)), (0.3f, color), (1, color.WithAlpha(0)));

    private static Node[] Pair(float spread, Func<Node> build) =>
        [build().At(Vector3.Right * spread), build().At(Vector3.Left * spread)];
}

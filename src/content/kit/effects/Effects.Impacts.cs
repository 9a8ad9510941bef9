using static DariVor.Content.Kit.ParticleLooks;
using static DariVor.Engine.EmitterShape;

namespace DariVor.Content.Kit;

public static partial class Effects
{
    /// <summary>A flash, rays and stars, where two racers meet.</summary>
    public static Node BumpSpark() =>
        Effect(
            nameof(BumpSpark),
            Near,
            Flash(ParticleSprites.Bang, 1.3f, Color.Hex("#ffc22e")),
            Flash(ParticleSprites.Bang, 0.8f, Color.White),
            Rays(9, speed: 9, Gold),
            Stars(5, speed: 6.5f, Gold)
        );

    /// <summary>A cloud for something to vanish in, or appear from.</summary>
    public static Node Poof() => Effect(nameof(Poof), Far, Cloud(11, Foam), Rays(7, speed: 11, Foam));

    /// <summary>The flying pieces of something broken, in its colours.</summary>
    public static Node Debris(params Color[] colors) =>
        Effect(
            nameof(Debris),
            Far,
            Cloud(5, Foam),
            new()
            {
                Sprite = ParticleSprites.Chip,
                Burst = 20,
                Shape = Cone(65, 0.5f).Along(new Vector3(0, 1, 0.9f)),
                StartSpeed = (5, 14),
                Gravity = 16,
                Lifetime = (0.6f, 1),
                StartSize = (0.2f, 0.45f),
                StartAngle = AnyAngle,
                Spin = (-600, 600),
                Colors = colors,
                SizeOverLife = Last,
            }
        );

    /// <summary>A ring of dust and seeing stars, where a racer meets the ground.</summary>
    public static Node GroundHit() =>
        Effect(
                nameof(GroundHit),
                Far,
                FlatRing(3.6f, 0.5f),
                new()
                {
                    Sprite = ParticleSprites.Puff,
                    Burst = 14,
                    Shape = Ring(0.4f, (72, 82)),
                    StartSpeed = (5, 7),
                    Drag = 4.5f,
                    Lifetime = (0.55f, 0.8f),
                    StartSize = (0.45f, 0.75f),
                    Colors = [Color.Hex("#fff3cf"), Color.Hex("#ffe2ad")],
                    SizeOverLife = Pop,
                },
                Stars(5, speed: 6, Gold)
            )
            .LeftInPlace();
}

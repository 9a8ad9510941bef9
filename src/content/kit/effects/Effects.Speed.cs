using static DariVor.Content.Kit.ParticleLooks;
using static DariVor.Engine.EmitterShape;

namespace DariVor.Content.Kit;

public static partial class Effects
{
    // The charge sets the jets' size as high as 2, which would hide the racer at full scale.
    private const float JetScale = 0.45f;

    /// <summary>Two fiery ribbons and embers behind a boosting racer, until it is switched off.</summary>
    public static Node BoostTrails() =>
        Effect(
                nameof(BoostTrails),
                Far,
                new ParticleSystem
                {
                    Sprite = ParticleSprites.Streak,
                    Facing = ParticleFacing.Stretched,
                    Loop = true,
                    RateOverTime = 36,
                    Shape = Cone(16, 0.3f).Along(Vector3.Back) with { Offset = new Vector3(0, 0.15f, -0.5f) },
                    StartSpeed = (6, 10),
                    Lifetime = (0.2f, 0.3f),
                    StartSize = (0.05f, 0.09f),
                    Stretch = 0.06f,
                    Colors = Gold,
                    SizeOverLife = Pop,
                }
            )
            .With(Pair(FloatieRadius, () => Trail(0.34f, 0.11f, Flame)));

    /// <summary>Lines that rush past the edges of the view, until stopped. Put it on the camera's node.</summary>
    public static Node SpeedLines() => SpeedLines(Vector3.Back);

    /// <summary>The same for a node that is turned away from the view.</summary>
    public static Node SpeedLines(Vector3 direction) =>
        Effect(
                nameof(SpeedLines),
                Far,
                new ParticleSystem
                {
                    Sprite = ParticleSprites.Streak,
                    Facing = ParticleFacing.Stretched,
                    Loop = true,
                    RateOverTime = 150,
                    MaxParticles = 48,
                    Shape = Ring((1.4f, 2.3f), 0).Along(direction),
                    StartSpeed = (16, 22),
                    Lifetime = 0.24f,
                    StartSize = (0.025f, 0.055f),
                    Stretch = 0.11f,
                    Colors = [Color.White.WithAlpha(0.8f)],
                    ColorOverLife = FadeInAndOut,
                    DepthTest = false,
                }
            )
            .At(new Vector3(0, 0, 5.5f));

    /// <summary>The charge before the start: froth, with the right and then the left jet as its children.</summary>
    public static Node StartJets() =>
        Effect(
                nameof(StartJets),
                Near,
                new ParticleSystem
                {
                    Sprite = ParticleSprites.Bubble,
                    Loop = true,
                    RateOverTime = 60,
                    MaxParticles = 30,
                    Shape = Cone(35, 0.2f).Along(new Vector3(0, 0.35f, -1)),
                    StartSpeed = (1.5f, 3.5f),
                    Lifetime = (0.25f, 0.45f),
                    StartSize = (0.08f, 0.2f),
                    SizeOverLife = Pop,
                }
            )
            .With(Pair(0.36f, Jet));

    /// <summary>The bang and sooty smoke of a charge held for too long.</summary>
    public static Node BurnOut() =>
        Effect(
            nameof(BurnOut),
            Near,
            Cloud(7, Soot),
            new()
            {
                Sprite = ParticleSprites.Puff,
                Duration = 1.2f,
                RateOverTime = 14,
                Shape = Cone(30, 0.3f),
                StartSpeed = (0.8f, 1.6f),
                Gravity = -1.5f,
                Lifetime = (0.7f, 1),
                StartSize = (0.35f, 0.6f),
                StartAngle = (-30, 30),
                Spin = (-40, 40),
                Colors = Soot,
                SizeOverLife = Pop,
            },
            Flash(ParticleSprites.Bang, 1.2f, Color.Hex("#ff8a2a")),
            Rays(8, speed: 9, Gold)
        );

    private static Node Jet() =>
        new Node(nameof(Jet))
            .With(
                new ParticleSystem
                {
                    Sprite = ParticleSprites.Streak,
                    Facing = ParticleFacing.Stretched,
                    Loop = true,
                    RateOverTime = 90,
                    Shape = Cone(7).Along(Vector3.Back),
                    StartSpeed = new FloatRange(4, 5.5f) * (1 / JetScale),
                    Lifetime = (0.2f, 0.28f),
                    StartSize = (0, 1.5f),
                    Aspect = 2.4f,
                    SizeOverLife = Pop,
                    ColorOverLife = Flame,
                    SortOrder = 2,
                }
            )
            .Magnified(JetScale);
}

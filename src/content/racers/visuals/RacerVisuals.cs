namespace DariVor.Content.Racers;

/// <summary>The part of a racer that is seen.</summary>
public static class RacerVisuals
{
    private const float CrownSpin = 120f;

    private static readonly Vector3 Jaws = new(0, 0.2f, 1.3f);

    /// <summary>Goes under the racer's body. It holds the two sharks, and the skin once the racer is dressed.</summary>
    public static Node Container(out CharacterVisualContainer container)
    {
        var node = new Node("CharVisualContainer")
            .At(Vector3.Up * CharacterVisualContainer.DefaultHeight)
            .With(
                Shark.Build().Inactive().As(out var shark),
                Shark.BuildPowerUp().Inactive().As(out var sharkPowerUp),
                Effects.BumpSpark().At(Jaws).Magnified(1.5f).OnDemand(out var bite),
                Effects.FireTail().OnDemand(out var meteor)
            );
        return node.With(
                new CharacterVisualContainer
                {
                    shark = shark.Require<Animator>(),
                    sharkPowerUp = sharkPowerUp.Require<Animator>(),
                    biteEffect = bite,
                    biteEffectSharkPowerUp = bite,
                    meteorEffect = meteor,
                },
                out container
            )
            .With(new SkinHeight { Container = container });
    }

    /// <summary>Makes a mascot's model a skin that racers and stages can drive.</summary>
    public static Node Skin(Node model)
    {
        var mascot = model.Require<Mascot>();
        mascot.Crown.Add(new crownScript { RotAxis = crownScript.RotationAxis.y, RotSpeed = CrownSpin });
        return model.With(
            new StuntWing { Animator = mascot.Animator },
            new HumanoidController
            {
                animator = mascot.Animator,
                newCharacterAnimationController = MascotAnimation.Lively,
                Crown = mascot.Crown,
                HeadStarEffects = mascot.HeadStars,
                FloatieInHand = mascot.FloatieInHand,
            }
        );
    }
}

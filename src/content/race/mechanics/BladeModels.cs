/*
 * Models the rotating mill obstacle and supplies its spawn configuration, with one template of
 * three blades and one of four. Mill spreads the arms evenly about the x axis and hangs them on
 * the hub, so that turning the hub carries them all. Arm returns both a node for the tree and a
 * BladeInfo for the MovingObstacleBlades component, which therefore describe the same blade.
 */
using static DariVor.Content.Kit.Shapes;
using static DariVor.Content.Racers.Toy;
using static DariVor.Content.Track.ItemParts;

namespace DariVor.Content.Mechanics;

/// <summary>Mills of foam paddles. Placement gives them a quarter turn, so they are modelled with the track along x.</summary>
public static class BladeModels
{
    private const float Root = 0.1f;
    private const float Reach = 3f;
    private const float Width = 0.85f;

    private static readonly Shape Hub = (
        Capsule(0.42f, 1.3f).Paint(White).Band(Red, 0.42f, 1).Band(Red, -1, -0.42f)
    ).Turn(z: 90);
    /// <summary>
    /// Also part of Paddle, so it must be declared first; the whole paddle and the broken one then
    /// share the same root.
    /// </summary>
    private static readonly Shape Stump = Cone(0.2f, 0.95f, top: 0.12f, sides: 6).Paint(Navy);
    private static readonly Shape Paddle =
        Stump
        + Puff(Outline.Blob((0, 0.6f), (0.34f, 1), (0.52f, 2.3f), (0, Reach), (-0.52f, 2.3f), (-0.34f, 1)), 0.34f)
            .Stripes(5, Navy, Yellow)
            .Turn(y: 90);

    public static MovingObstacleConfiguration Configuration() =>
        new()
        {
            Templates = [new(() => Mill(blades: 3)), new(() => Mill(blades: 4))],
            SpawnChance = 3,
            RotationSpeed = 2,
        };

    private static MovingObstacleBlades Mill(int blades)
    {
        // Made into an array because it is walked twice: a lazy query would build a second set of
        // arms, and the infos would point at blades outside the tree. Three blades stand at 0, 120
        // and 240 degrees.
        var arms = Enumerable.Range(0, blades).Select(i => Arm(360f * i / blades)).ToArray();
        var anchor = Prop(Hub).At(Vector3.Up * 0.15f).With(arms.Select(arm => arm.Node));
        return new Node("Blades")
            .With(anchor)
            .Add(new MovingObstacleBlades { anchor = anchor, bladesInfo = [.. arms.Select(arm => arm.Info)] });
    }

    private static (Node Node, BladeInfo Info) Arm(float angle)
    {
        // Halfway between Root and Reach, at 1.55; with a height of 2.9 the trigger spans exactly
        // 0.1 to 3.
        var middle = Vector3.Up * (Root + Reach) / 2;
        var blade = Trigger("Blade", Layers.Obstacle, size: new(0.5f, Reach - Root, Width), middle, out var collider)
            .With(Prop(Paddle));
        // Stump and debris start inactive and are siblings of the blade, not its children, so they
        // can show while the blade is switched off.
        var stump = Prop(Stump).Inactive();
        var debris = Effects.Debris(Navy, Yellow).LeftInPlace().At(middle).Inactive();
        var tip = new Node("Tip").At(Vector3.Up * Reach);
        blade.Add(
            new MovingObstacleSingleBlade
            {
                blade = blade,
                brokenblade = stump,
                breakVFX = debris,
            }
        );
        return (
            new Node("Arm") { LocalEulerAngles = new(angle, 0, 0) }.With(blade, stump, debris, tip),
            new(collider, tip)
        );
    }
}

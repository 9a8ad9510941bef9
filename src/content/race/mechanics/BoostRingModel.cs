/*
 * Describes the boost ring that racers fly through: its shape, where it is spawned and how
 * strongly it boosts. Config holds Build as its template, and Build in turn gives Config to the
 * AirBoostRing it makes. The trigger sits on a child node and is tied back to that ring through
 * AirBoostRingCustomCollider.
 */
using static DariVor.Content.Kit.Shapes;
using static DariVor.Content.Racers.Toy;
using static DariVor.Content.Track.ItemParts;

namespace DariVor.Content.Mechanics;

public static class BoostRingModel
{
    private const float Radius = 3.4f;

    private static readonly Shape Ring = (
        Torus(Radius, 0.45f, 24, 6).Wedges(12, Orange, Yellow)
        + Chevron(1.5f, 1).Scale(1, 1, 3).Turn(x: -70).At(0, 0, Radius + 1).Around(4).Paint(White)
    ).Turn(x: 90);

    /// <summary>
    /// Build is passed as a method, not called here: it reads Config, which is still null until
    /// this initializer ends.
    /// </summary>
    public static AirBoosterConfiguration Config { get; } =
        new()
        {
            NearTubeShortcutConfiguration = AirBoosterParts.Corners,
            NearTubeSpawnConfiguration = new()
            {
                ObjectLookAtNextObject = true,
                YOffset = 0,
                SpawnPositionOffset = new(1),
            },
            Template = new(Build),
            BoostDuration = 1.5f,
            BoostYForce = 4,
        };

    private static Node Build()
    {
        var front = new Node("Front") { LocalPosition = new(0, 0, 0.5f), LocalEulerAngles = new(0, 180, 0) };
        var burst = Effects.PickUpBurst(Yellow).Magnified(2).At(Vector3.Forward * 4).OnDemand(out var particles);
        var ring = new AirBoostRing
        {
            Config = Config,
            CollectEffect = particles,
            frontDirection = front,
        };
        // Only the model spins; the front marker and the trigger stay outside the spinning node
        // and keep their direction. The opening is 6.8 square and 2 deep, and the clearance
        // reaches 5.4 from the centre.
        return new Node("Air boost ring").With(
            ring,
            front,
            burst,
            Spinning(Landmark(Ring, Shining), new(0, 0, -50)),
            Trigger("Opening", Layers.Item, size: new(2 * Radius, 2 * Radius, 2), centre: Vector3.Zero, out _)
                .With(new AirBoostRingCustomCollider { airBoostRing = ring }),
            AirBoosterParts.KeepClearOfTubes(Radius + 2)
        );
    }
}

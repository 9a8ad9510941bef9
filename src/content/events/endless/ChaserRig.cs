/*
 * Assembles the chaser of the endless mode: a view with the crocodile and two trigger boxes,
 * beside a follower for the track. PlayerChaser is handed the follower, the view, the jaws and the
 * animator, so these are built before it.
 */
using DariVor.Content.Track;

namespace DariVor.Content.Endless;

internal static class ChaserRig
{
    /// <summary>How far ahead of the chaser its jaws close. A racer on either wall is in reach too.</summary>
    private const float Reach = 2f;

    private static readonly Vector3 JawsSize = new(7, 3.4f, 2);
    /// <summary>
    /// Keeps the box's front face at Reach whatever its depth: the centre is 2 - 2 / 2 = 1, so the
    /// box spans 0 to 2 ahead.
    /// </summary>
    private static readonly Vector3 JawsCentre = new(0, -0.7f, Reach - JawsSize.Z / 2);

    public static readonly Template<PlayerChaser> Template = new(() =>
    {
        var body = Crocodile
            .Build(out var animator, out var skin)
            .With(Effects.WaterSpray().Magnified(2).At(new(0, 0.2f, 1.2f)));
        // The same box serves twice: as the jaws that carry the game-over tag and, on the probe
        // layer, for the smasher.
        var view = new Node("View").With(
            new Body { IsKinematic = true, UseGravity = false },
            new Node("Stalker").With(body, new Stalker { Skin = skin }),
            ItemParts.Trigger(Tags.GameOver, Layers.Ground, JawsSize, JawsCentre, out var jaws),
            new Node("Smasher") { Layer = Layers.Probe }.With(
                new BoxCollider
                {
                    Size = JawsSize,
                    Center = JawsCentre,
                    IsTrigger = true,
                },
                new ObstacleSmasher()
            )
        );
        var carrier = ItemParts.Follower(out var follower);
        var chaser = new PlayerChaser
        {
            pathFollower = follower,
            view = view,
            hitCollider = jaws,
            animator = animator,
        };
        new Node("Chaser").With(chaser, carrier, view);
        return chaser;
    });
}

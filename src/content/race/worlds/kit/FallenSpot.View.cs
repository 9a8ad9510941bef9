using DariVor.Content.Racers;

namespace DariVor.Content.Worlds;

// The camera that watches the fallen stands a little over it and looks across the ground. The world's towers and
// lowland are laid to be seen from the slide, high over them, and so is what stands round the pool: from down here one
// that stands near, or rises high, fills the top of the picture behind the counters, as a dark mass or a faded column,
// as the end of a stand or a palm's trunk does over a racer fallen beside the pool. Those are put away while the racer
// stands there.
public sealed partial class FallenSpot
{
    // How high over the fallen body the camera's eye stands: the rig a little over the body, and the camera over that.
    private const float RigOverBody = 1.4f,
        EyeHeight = RigOverBody + CameraRig.FallenViewHeight;

    // How much of the picture's height the counters and the bars over them take at its top.
    private const float CountersShare = 0.32f;

    // How far past the picture's sides a thing is still looked for: the camera may turn a little more as it settles.
    private const float SideMargin = 0.25f;

    // How far the camera may turn as it settles before what it will see is looked over again.
    private const float TurnsBeforeALook = 2;

    private readonly List<Node> outOfTheView = [];
    private (Vector3 Body, float Heading)? lookedOver;

    /// <summary>What stands up round the pool, each on its own.</summary>
    public IReadOnlyList<Node> StandingByThePool { get; init; } = [];

    /// <summary>Once the camera has turned well away from where it was to look as the racer came down.</summary>
    private void LookOverAgain(float heading)
    {
        if (lookedOver is { } last && MathF.Abs(Maths.DeltaAngle(last.Heading, heading)) > TurnsBeforeALook)
            PutAwayWhatLooms(last.Body, heading);
    }

    private void PutAwayWhatLooms(Vector3 body, float heading)
    {
        lookedOver = (body, heading);
        if (Scenes.Find<Surroundings>() is not { } world || CameraController.InstanceOrNull is not { } rig)
            return;
        KeepClearRound(world, body, heading);
        var eye = body + Vector3.Up * EyeHeight - Quaternion.Euler(0, heading, 0) * Vector3.Forward * EyeBehind;
        var view = new FallenView(
            eye,
            Quaternion.Euler(CameraRig.FallenViewPitch, heading, 0),
            rig.MainCamera,
            // The jump's wider view is still easing back as the racer lands.
            MathF.Tan(rig.RestingFoV * MathF.PI / 360)
        );
        foreach (
            var thing in world
                .Standing.Concat(StandingByThePool)
                .Where(thing => thing.ActiveSelf && Looms(thing))
                .ToList()
        )
        {
            thing.SetActive(false);
            outOfTheView.Add(thing);
        }
        FadeTheBarePylons(world.Supports.Where(pylon => pylon.ActiveSelf && Looms(pylon)));

        bool Looms(Node thing) =>
            thing
                .GetAllInChildren<MeshRenderer>()
                .Any(mesh => view.Looms(mesh.LocalBounds.Transformed(mesh.Node.WorldMatrix)));
    }

    private void BringBackTheView()
    {
        (lookedOver, kept) = (null, null);
        Scenes.Find<Surroundings>()?.KeepClear(null);
        foreach (var thing in outOfTheView)
            thing.SetActive(true);
        outOfTheView.Clear();
        BringBackThePylons();
    }

    /// <summary>The picture the camera will take once it has settled on the fallen, before it has moved there.</summary>
    private sealed record FallenView(Vector3 Eye, Quaternion Turn, Camera Lens, float Slope)
    {
        /// <summary>Whether a box stands in the picture and reaches up behind the counters.</summary>
        public bool Looms(Bounds box)
        {
            var (left, right, top) = (float.MaxValue, float.MinValue, float.MinValue);
            Span<Vector3> local = stackalloc Vector3[8];
            for (var corner = 0; corner < 8; corner++)
                local[corner] = Vector3.Transform(box.Corner(corner) - Eye, Quaternion.Conjugate(Turn));
            for (var corner = 0; corner < 8; corner++)
            {
                if (local[corner].Z >= Lens.Near)
                    See(local[corner]);
                // Where an edge of the box passes the lens, cut it there: what lies behind shows nowhere.
                for (var side = 1; side < 8; side <<= 1)
                {
                    var (from, to) = (local[corner], local[corner ^ side]);
                    if (from.Z < Lens.Near && to.Z >= Lens.Near)
                        See(Vector3.Lerp(from, to, (Lens.Near - from.Z) / (to.Z - from.Z)));
                }
            }
            // Across the picture from -1 at its left to 1 at its right, and up it from -1 at its foot to 1 at its top.
            return right > -1 - SideMargin && left < 1 + SideMargin && top > 1 - 2 * CountersShare;

            void See(Vector3 point)
            {
                var across = point.X / (point.Z * Slope * Lens.Aspect);
                (left, right, top) = (
                    MathF.Min(left, across),
                    MathF.Max(right, across),
                    MathF.Max(top, point.Y / (point.Z * Slope))
                );
            }
        }
    }
}

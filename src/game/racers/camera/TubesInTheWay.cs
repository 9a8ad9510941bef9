namespace DariVor.Features.Racers;

/// <summary>
/// The tubes that come between the camera and a flying racer, or that the camera passes right by. A tube's bounds hold
/// much of the air about its bends, so its walls themselves are looked for, as the racer would meet them.
/// </summary>
public sealed class TubesInTheWay
{
    private readonly RayHit[] hits = new RayHit[8];
    private readonly Collider[] touched = new Collider[8];
    private readonly List<TubeSceneController> ridden = [];

    /// <summary>
    /// Keeps the pieces that the racer rides. A hop leaves it on no piece for a moment before it comes down on the same
    /// one, and the piece that it rides is never faded under it, though it lies across the camera's view for that
    /// moment. Called every frame, before the tubes are looked for.
    /// </summary>
    public void Follow(CharController rider)
    {
        if (rider.TubesThatCharacterIsOn.Count == 0)
            return;
        ridden.Clear();
        ridden.AddRange(rider.TubesThatCharacterIsOn);
    }

    /// <summary>
    /// The slides of the tubes whose walls pass within a breadth of the line from the camera to the racer, short of the
    /// racer by that breadth; never one that the rider rode last while it is still between that one's walls, nor the
    /// one that a jump across a gap is carrying it to. With no rider to spare, the one the racer rides is found too: a
    /// camera still on its way back from a flight may look at a racer that has come down into a tube from beyond the
    /// tube's wall, while from where the rig puts it such a line keeps clear of the slide under the racer.
    /// </summary>
    public void Across(Vector3 eye, Vector3 racer, float breadth, CharController? rider, List<MeshRenderer> found)
    {
        found.Clear();
        var length = Vector3.Distance(eye, racer) - breadth;
        if (length <= 0)
            return;
        var count = Physics.SphereCastAll(
            new Ray(eye, (racer - eye).Normalized),
            breadth,
            hits,
            length,
            Layers.TubeWalls
        );
        for (var i = 0; i < count; i++)
            Add(hits[i].Collider, rider, found, racer);
    }

    /// <summary>The slides of the tubes whose walls pass within a reach of the camera, but for those the racer keeps.</summary>
    public void AroundLens(Vector3 eye, float reach, CharController rider, List<MeshRenderer> found)
    {
        found.Clear();
        var near = Physics.OverlapSphere(eye, reach, touched, Layers.TubeWalls);
        for (var i = 0; i < near; i++)
            Add(touched[i], rider, found);
    }

    private void Add(Collider wall, CharController? rider, List<MeshRenderer> found, Vector3? racer = null)
    {
        if (wall.Node.GetInParents<TubeMeshGenerator>() is not { } tube || found.Contains(tube.Renderer))
            return;
        if (
            rider is not null
            && tube.Node.GetInParents<TubeSceneController>() is { } piece
            && Spares(piece, rider, wall, racer)
        )
            return;
        found.Add(tube.Renderer);
    }

    private bool Spares(TubeSceneController piece, CharController rider, Collider wall, Vector3? racer) =>
        ridden.Contains(piece) && (racer is not { } at || wall is not TubeCollider walls || IsBetween(walls, at))
        || rider.characterStatus == CharacterStatus.CutTubeJumped && rider.LastJumpedCutTube == piece;

    /// <summary>
    /// Whether a racer lies between a tube's walls, as a hop leaves it. One that has gone out over the rim has left the
    /// slide behind it, and a camera low behind it may look at it through that slide's wall: kept solid then, the wall
    /// hid the racer for a quarter of a second after a jump off the rim.
    /// </summary>
    private static bool IsBetween(TubeCollider walls, Vector3 racer)
    {
        var local = walls.Node.InverseTransformPoint(racer);
        var frame = walls.Path.At(walls.Path.Project(local));
        return MathF.Abs(Vector3.Dot(local - frame.Position, frame.Right)) < walls.Section.HalfWidth;
    }
}

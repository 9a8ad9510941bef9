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
    /// racer by that breadth; never one that the rider rode last, nor the one that a jump across a gap is carrying it
    /// to. With no rider to spare, the one the racer rides is found too: a camera still on its way back from a flight
    /// may look at a racer that has come down into a tube from beyond the tube's wall, while from where the rig puts it
    /// such a line keeps clear of the slide under the racer.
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
            Add(hits[i].Collider, rider, found);
    }

    /// <summary>The slides of the tubes whose walls pass within a reach of the camera, but for those the racer keeps.</summary>
    public void AroundLens(Vector3 eye, float reach, CharController rider, List<MeshRenderer> found)
    {
        found.Clear();
        var near = Physics.OverlapSphere(eye, reach, touched, Layers.TubeWalls);
        for (var i = 0; i < near; i++)
            Add(touched[i], rider, found);
    }

    private void Add(Collider wall, CharController? rider, List<MeshRenderer> found)
    {
        if (wall.Node.GetInParents<TubeMeshGenerator>() is not { } tube || found.Contains(tube.Renderer))
            return;
        if (rider is not null && tube.Node.GetInParents<TubeSceneController>() is { } piece && Spares(piece, rider))
            return;
        found.Add(tube.Renderer);
    }

    private bool Spares(TubeSceneController piece, CharController rider) =>
        ridden.Contains(piece)
        || rider.characterStatus == CharacterStatus.CutTubeJumped && rider.LastJumpedCutTube == piece;
}

/*
 * Gives every open piece of a run the same closed mesh, whatever its place. The base class chooses
 * the pieces and destroys the returned mesh on Dispose.
 */
namespace DariVor.Features.LevelMechanics;

public sealed class ClosedTubeLevelMechanic : TubeRunLevelMechanic<ClosedTubeLevelMechanicConfiguration>
{
    public required Template<TubeMeshGenerator> ClosedMesh { get; init; }

    public override LevelMechanicType Type => LevelMechanicType.ClosedTube;

    protected override TubeMeshGenerator Convert(TubeSceneController tube, int place, int runLength)
    {
        var mesh = ClosedMesh.Instantiate(tube.Node);
        tube.SetupClosedTube(mesh);
        return mesh;
    }
}

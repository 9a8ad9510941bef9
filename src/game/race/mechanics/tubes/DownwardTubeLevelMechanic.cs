/*
 * Picks a mesh and pose by a piece's place in its run, while the base class decides where runs lie
 * and destroys the meshes on Dispose.
 */
namespace DariVor.Features.LevelMechanics;

/// <summary>Turns runs of pieces into drops, of which all but the first and the last boost their riders.</summary>
public sealed class DownwardTubeLevelMechanic : TubeRunLevelMechanic<DownwardTubeLevelMechanicConfiguration>
{
    public required Template<TubeMeshGenerator> StartPath { get; init; }
    public required Template<TubeMeshGenerator> MiddlePath { get; init; }
    public required Template<TubeMeshGenerator> EndPath { get; init; }

    public override LevelMechanicType Type => LevelMechanicType.DownwardTube;

    protected override TubeMeshGenerator Convert(TubeSceneController tube, int place, int runLength)
    {
        // Needs three poses, in the order start, middle, end.
        var poses = Configuration.PathTransformsInfo;
        // The start is tested first, so a run of 1 is only a start. A run of 2 has no booster, and
        // a run of 4 has two.
        var (path, pose, isBooster) =
            place == 1 ? (StartPath, poses[0], false)
            : place == runLength ? (EndPath, poses[2], false)
            : (MiddlePath, poses[1], true);
        var mesh = path.Instantiate(tube.Node);
        tube.SetupDownwardTube(mesh, pose.Position, pose.EulerAngles, isBooster, isDownwardStartOrEnd: !isBooster);
        return mesh;
    }
}

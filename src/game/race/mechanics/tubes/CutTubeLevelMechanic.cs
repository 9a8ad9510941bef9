/*
 * Supplies the base class with the meshes for a run of two, which the base class counts, spaces
 * and later destroys.
 */
namespace DariVor.Features.LevelMechanics;

/// <summary>Turns two pieces into a take-off and a landing, with a gap between them.</summary>
public sealed class CutTubeLevelMechanic : TubeRunLevelMechanic<CutTubeLevelMechanicConfiguration>
{
    public required Template<TubeMeshGenerator> IntroPath { get; init; }
    public required Template<TubeMeshGenerator> OutroPath { get; init; }

    public override LevelMechanicType Type => LevelMechanicType.CutTube;

    /// <summary>
    /// With a scene length of 1000 and the default offset of 100, pieces beyond 900 stay uncut.
    /// </summary>
    protected override float LastDistance => RaceManager.Instance.SceneLength - Configuration.FinishSpawnOffset;

    protected override TubeMeshGenerator Convert(TubeSceneController tube, int place, int runLength)
    {
        // Places count from 1, so 1 is the take-off and 2 the landing.
        var isIntro = place == 1;
        var pose = isIntro ? Configuration.IntroPathTransform : Configuration.OutroPathTransform;
        var mesh = (isIntro ? IntroPath : OutroPath).Instantiate(tube.Node);
        tube.SetupCutTube(mesh, isIntro, pose.Position, pose.EulerAngles);
        return mesh;
    }
}

/*
 * Turns an open piece into a closed, downward or cut one. Each setup method ends up in Replace,
 * which records the type and length and hangs the new mesh beside the open one; downward and cut
 * pieces pass through Reroute, which also moves them onto the new mesh's own spline. Only the
 * later SetPosition shows the active mesh and builds it.
 */
namespace DariVor.Features.Track;

// The level mechanics turn an open piece into another kind, before it is positioned.
public sealed partial class TubeSceneController
{
    private TubeMeshGenerator? replacementMesh;

    private TubeMeshGenerator ActiveMesh => TubeType == TubeType.Normal ? openMesh : replacementMesh ?? openMesh;

    public void SetupClosedTube(TubeMeshGenerator closedMesh)
    {
        Replace(TubeType.Closed, closedMesh, openMesh.Node.LocalPosition);
        // Rebuild does nothing without a spline, so the closed form borrows the piece's.
        closedMesh.Spline = splineComputer;
    }

    public void SetupDownwardTube(
        TubeMeshGenerator downwardMesh,
        Vector3 localPosition,
        Vector3 localEulerAngles,
        bool isBooster,
        bool isDownwardStartOrEnd
    )
    {
        Reroute(TubeType.Downward, downwardMesh, localPosition, localEulerAngles);
        this.isBooster = isBooster;
        this.isDownwardStartOrEnd = isDownwardStartOrEnd;
    }

    public void SetupCutTube(
        TubeMeshGenerator cutMesh,
        bool isIntroCutTube,
        Vector3 localPosition,
        Vector3 localEulerAngles
    )
    {
        Reroute(TubeType.Cut, cutMesh, localPosition, localEulerAngles);
        isCutTube = isIntroCutTube;
    }

    // Length stays that of the piece's own spline, which the generator has already counted.
    private void Reroute(TubeType type, TubeMeshGenerator mesh, Vector3 localPosition, Vector3 localEulerAngles)
    {
        // Must come before splineComputer is swapped, because Initialize reads Length from it.
        Replace(type, mesh, localPosition);
        mesh.Node.LocalEulerAngles = localEulerAngles;
        splineComputer = mesh.Spline ?? throw new ArgumentException($"{mesh} has no spline of its own.");
        // ToPercent now mirrors shares: 0 becomes percent 1, so riding starts at the spline's end.
        followDirection = SplineDirection.Backward;
    }

    private void Replace(TubeType type, TubeMeshGenerator mesh, Vector3 localPosition)
    {
        Initialize(type);
        replacementMesh = mesh;
        mesh.Node.SetParent(openMesh.Node.Parent, keepWorldPose: false);
        mesh.Node.LocalPosition = localPosition;
    }
}

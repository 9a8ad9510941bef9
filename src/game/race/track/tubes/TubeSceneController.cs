namespace DariVor.Features.Track;

/// <summary>One piece of a track: the spline that racers follow, and the tube around it.</summary>
public sealed partial class TubeSceneController : Component
{
    /// <summary>How often a piece repeats its material along each unit of V.</summary>
    public const float TextureScale = 5f;

    private const float CutGapAhead = 40f;
    private const float CutGapDown = 60f;

    private static readonly Vector3 StartPosition = new(0, 0, -5.78f);

    public bool fixedMaterial;
    public bool isBooster;
    public bool isBrake;
    public bool ObstaclesAvailable;
    public required Spline splineComputer;
    public SplineDirection followDirection = SplineDirection.Forward;
    public required TubeMeshGenerator openMesh;
    public bool isFirstScene;
    public bool isFinishScene;

    /// <summary>Racers take off at its end: it is the first piece of a cut pair.</summary>
    public bool isCutTube;
    public bool isDownwardStartOrEnd;
    public Node? SpawnPoints;

    public TubeType TubeType { get; private set; }
    public float Length { get; private set; }
    public bool IsBooster => isBooster;
    public bool IsBrake => isBrake;

    public void Initialize(TubeType tubeType)
    {
        TubeType = tubeType;
        Length = splineComputer.Length;
    }

    /// <summary>Lays the piece after another, and colours and builds it.</summary>
    public void SetPosition(int index, TubeSceneController? previous, Vector3 offset)
    {
        SetMaterial(
            (fixedMaterial ? null : ColorManager.TubeMaterial) ?? GetMeshRenderer().Material,
            updateScale: true
        );
        if (index == 0)
            (Node.Position, Node.Rotation) = (StartPosition, Quaternion.Identity);
        else if (previous is not null)
            Follow(previous, offset);
        SetActiveMesh();
        BuildMesh();
    }

    public MeshRenderer GetMeshRenderer() => ActiveMesh.Renderer;

    public void SetMaterial(Material material, bool updateScale) =>
        GetMeshRenderer().Material =
            updateScale && material.Tiling.Y != TextureScale
                ? material with
                {
                    Tiling = material.Tiling with { Y = TextureScale },
                }
                : material;

    /// <summary>The spline's percent at a share of the way through the piece, and the other way round.</summary>
    public float ToPercent(float ridden) => followDirection == SplineDirection.Forward ? ridden : 1 - ridden;

    /// <summary>The point at a share of the way through the piece, facing the way that it is ridden.</summary>
    public Frame FrameAt(float ridden) => splineComputer.Evaluate(ToPercent(ridden), followDirection);

    public Vector3 GetFirstPointPosition() => FrameAt(0).Position;

    public Vector3 GetFirstPointDirection() => FrameAt(0).Forward;

    public Quaternion GetFirstPointRotation() => FrameAt(0).Rotation;

    public Vector3 GetLastPointPosition() => FrameAt(1).Position;

    public Vector3 GetLastPointDirection() => FrameAt(1).Forward;

    public Quaternion GetLastPointRotation() => FrameAt(1).Rotation;

    private void Follow(TubeSceneController previous, Vector3 offset)
    {
        var exit = previous.FrameAt(1);
        if (TubeType == TubeType.Cut && !isCutTube)
            offset += exit.Forward * CutGapAhead + Vector3.Down * CutGapDown;
        Node.Position = exit.Position + offset;
        Node.Rotation = Quaternion.Normalize(exit.Rotation with { X = 0, Z = 0 });
    }

    private void SetActiveMesh()
    {
        openMesh.Node.SetActive(TubeType == TubeType.Normal);
        replacementMesh?.Node.SetActive(TubeType != TubeType.Normal);
    }

    private void BuildMesh()
    {
        var wide = FeatureManager.Configuration.WideTube.Config;
        ActiveMesh.Rebuild(wide.TubeWidthMultiplier, wide.TubeHeightMultiplier, followDirection);
        if (TubeType == TubeType.Closed)
            SetupClosedTubeEntrances();
    }

    private void SetupClosedTubeEntrances()
    {
        if (ActiveMesh.Entrances is not var (entry, exit))
            return;
        (entry.Position, entry.Rotation) = (GetFirstPointPosition(), GetFirstPointRotation());
        (exit.Position, exit.Rotation) = (GetLastPointPosition(), GetLastPointRotation());
    }
}

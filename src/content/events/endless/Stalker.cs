using DariVor.Content.Track;

namespace DariVor.Content.Endless;

/// <summary>
/// Lays its node on the floor of the tube, and lets it swerve after the player as far as a big body can. Until the
/// race runs it lurks under the water, and it surfaces as the chase begins. Until it closes in for the kill it keeps
/// low enough in the water that none of it comes over the player's racer in the picture, however it swerves or snaps:
/// its head and back beside and below the racer show, its top just under the floatie, and only the lunge brings it up
/// over the racer.
/// </summary>
internal sealed class Stalker : Component
{
    private const float MaxSwerve = 1.3f;
    private const float Rate = 4f;
    private const float RisePerSwerve = 0.2f;
    private const float BankPerSwerve = 13f;
    private const float AimPerMiss = 8f;

    /// <summary>
    /// How deep it lies until the race runs, and the deepest it goes to keep clear of the racer. At the start the chase
    /// moves it in one frame from where it waits behind the grid onto the track; that move happens under the water, and
    /// it surfaces over the first second of the chase instead of standing there all at once.
    /// </summary>
    private const float LurkDepth = 1.8f;

    /// <summary>How quickly it surfaces once the race runs: most of the way within a second.</summary>
    private const float RiseRate = 2.5f;

    /// <summary>How quickly it comes up again after a snap has sent it down: with the jaws, so as not to hide the next.</summary>
    private const float ReboundRate = 8f;

    /// <summary>
    /// A safety margin under the racer's foot for the detail the weighing leaves out. It is weighed by the points of a
    /// coarser mesh than the one drawn near by, and the drawn mesh's rounds stand up to 13 cm out of the coarser one's
    /// faces along the body, 19 cm at the tail's tip. Only what of that lies across the racer's width and rises in the
    /// picture counts, which turns with the pose and the view; ten centimetres covers it where the chaser stands nearest
    /// while it must keep clear, at its start distance behind the racer.
    /// </summary>
    private const float DrawnRound = 0.1f;

    /// <summary>
    /// How far under its middle a racer's foot lies with no floatie under it, as it leaps a gap with the floatie in
    /// hand and its legs hanging: about where a floatie's foot lies, so that the foot does not jump at a take-off.
    /// </summary>
    private const float SeatFoot = 1.15f;

    /// <summary>
    /// Half the racer's width with its floatie, and a little more: the coarse mesh's points stand far apart, and a
    /// face of the drawn mesh that crosses the racer's edge reaches over it with its whole height.
    /// </summary>
    private const float RacerHalfWidth = 1.1f;

    /// <summary>How far past the shape as modelled a pose may carry a point of it: the bite lifts the snout's tip most.</summary>
    private const float PosedReach = 2f;

    private readonly List<MeshRenderer> ridden = [];
    private float swerve;
    private float lurk = LurkDepth;
    private float keptDown;

    /// <summary>The mesh that its animator poses.</summary>
    public required SkinnedMeshRenderer Skin { get; init; }

    private PlayerChaser Chaser => field ??= Node.GetInParents<PlayerChaser>()!;

    // Once the camera, the racer and the jaws stand where they are drawn in this frame, so that it is weighed exactly.
    protected override void OnSight()
    {
        var prey =
            float.SinPi(PlayerController.Instance.characterController.GetCurrentRotation() / 180)
            * TubeForms.WideSection.HalfWidth;
        swerve = Maths.Lerp(swerve, Maths.Clamp(prey, -MaxSwerve, MaxSwerve), Maths.Clamp01(Rate * Time.Delta));
        lurk = Maths.Lerp(lurk, GameManager.GameStarted ? 0 : LurkDepth, Maths.Clamp01(RiseRate * Time.Delta));
        Node.LocalEulerAngles = new(0, AimPerMiss * (prey - swerve), BankPerSwerve * swerve);
        Node.LocalPosition = new(swerve, RisePerSwerve * MathF.Abs(swerve) - TubeForms.WideSection.Depth - lurk, 0);
        // It goes down at once as far as it must, and comes up again as the jaws close.
        var clear = Chaser.Closing < 1 ? (1 - Chaser.Closing) * DepthClearOfTheRacer() : 0;
        keptDown = MathF.Max(clear, Maths.Lerp(keptDown, clear, Maths.Clamp01(ReboundRate * Time.Delta)));
        Node.Position -= Vector3.Up * keptDown;
    }

    /// <summary>
    /// How far it must go down to keep every point of it that lies across the racer's width under the racer's foot on
    /// the screen. A point moved down by s is under it when (a - sY)·up ≤ k (a - sY)·ahead, with a the point from the
    /// camera and k the foot's slope in the view; the smallest such s is worked out for each point.
    /// </summary>
    private float DepthClearOfTheRacer()
    {
        var view = CameraController.Instance.MainCamera.DrawView;
        var racer = PlayerController.Instance.characterController;
        var drawn = racer.CharVisualContainer.DrawPosition - racer.CharVisualContainer.Position;
        var middle = racer.Middle + drawn - view.Position;
        var (up, ahead, right) = (view.Up, view.Forward, view.Right);
        var foot = middle - up * (FootUnder(racer, middle + view.Position, up) + DrawnRound);
        if (Vector3.Dot(foot, ahead) <= 0)
            return 0;
        var slope = Vector3.Dot(foot, up) / Vector3.Dot(foot, ahead);
        var give = Vector3.Dot(Vector3.Up, up) - slope * Vector3.Dot(Vector3.Up, ahead);
        if (give <= 0)
            return 0;
        var across = Vector3.Dot(middle, right) / Vector3.Dot(middle, ahead);
        var halfWidth = RacerHalfWidth / Vector3.Dot(middle, ahead);
        var toView = Skin.Node.DrawMatrix * Matrix4x4.CreateTranslation(-view.Position);
        float Over(Vector3 from, bool anywhere = false) =>
            Vector3.Dot(from, ahead) > 0
            && (anywhere || MathF.Abs(Vector3.Dot(from, right) / Vector3.Dot(from, ahead) - across) < halfWidth)
                ? (Vector3.Dot(from, up) - slope * Vector3.Dot(from, ahead)) / give
                : 0;
        // Far behind, or swept under the camera, even the box it is drawn within stays under the foot.
        var (bounds, reach) = (Skin.Mesh.Bounds.Expanded(PosedReach), 0f);
        for (var corner = 0; corner < 8; corner++)
            reach = MathF.Max(reach, Over(Vector3.Transform(bounds.Corner(corner), toView), anywhere: true));
        if (reach <= 0)
            return 0;
        // Weighed by its middle detail: the far one leaves out the teeth and spikes that stand highest. The pose is the
        // one its animator solved for the camera; asking for it would pose it every frame, seen or not.
        var mesh = Skin.Lods is [var nearer, ..] ? nearer.Mesh : Skin.Mesh;
        var (data, bones, depth) = (mesh.Data, Skin.Bones, 0f);
        for (var i = 0; i < data.Positions.Length; i++)
            depth = MathF.Max(depth, Over(Vector3.Transform(SkinnedMeshRenderer.Posed(data, i, bones), toView)));
        return MathF.Min(depth, LurkDepth);
    }

    /// <summary>
    /// How far under a point, along the view's up, the racer's foot lies: on the tube, the lowest corner of the box of
    /// each mesh of the floatie it rides, turned as it is drawn, so that each floatie is weighed by its own size. Off
    /// the tube that floatie is put away and the one held in hand is lifted over the legs, which hang below the middle
    /// about as far as a floatie's foot does; its body's bounds reach far round it to hold any pose, so are no measure.
    /// </summary>
    private float FootUnder(CharController racer, Vector3 middle, Vector3 up)
    {
        var skin = racer.charVisualController.humanoidController?.Node;
        if (skin?.Get<TransportView>()?.currentBuoy is not { isVisible: true, IsActiveAndEnabled: true } buoy)
            return SeatFoot;
        ridden.Clear();
        buoy.Node.CollectInChildren(ridden);
        var foot = 0f;
        foreach (var part in ridden)
        {
            if (!part.IsActiveAndEnabled)
                continue;
            var (bounds, toWorld) = (part.Mesh.Bounds, part.Node.DrawMatrix);
            for (var corner = 0; corner < 8; corner++)
                foot = MathF.Max(foot, Vector3.Dot(middle - Vector3.Transform(bounds.Corner(corner), toWorld), up));
        }
        return foot > 0 ? foot : SeatFoot;
    }
}

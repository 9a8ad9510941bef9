using DariVor.Content.Track;

namespace DariVor.Content.Endless;

/// <summary>
/// Lays its node on the floor of the tube, and lets it swerve after the player as far as a big body can. Until the
/// race runs it lurks low in the water, eyes and back out, so that the line-up and its countdown stay in sight. Until it
/// closes in for the kill it keeps low enough in the water that none of it comes over the player's racer in the
/// picture, however it swerves or snaps: only the lunge brings it up over the racer.
/// </summary>
internal sealed class Stalker : Component
{
    private const float MaxSwerve = 1.3f;
    private const float Rate = 4f;
    private const float RisePerSwerve = 0.2f;
    private const float BankPerSwerve = 13f;
    private const float AimPerMiss = 8f;
    private const float LurkDepth = 1.8f;
    private const float RiseRate = 2.5f;

    /// <summary>
    /// How far under the racer's middle its foot lies, as the camera sees it, with a little room below its floatie: the
    /// picture is of the frame before, by which the camera, the racer and the jaws have moved on a little.
    /// </summary>
    private const float RacerFoot = 1.15f;

    private float swerve;
    private float lurk = LurkDepth;
    private float keptDown;

    /// <summary>The mesh that its animator poses.</summary>
    public required SkinnedMeshRenderer Skin { get; init; }

    // After the animators, so that the jaws are weighed as they are drawn in this frame.
    protected override void OnLateFrame()
    {
        var prey =
            float.SinPi(PlayerController.Instance.characterController.GetCurrentRotation() / 180)
            * TubeForms.WideSection.HalfWidth;
        swerve = Maths.Lerp(swerve, Maths.Clamp(prey, -MaxSwerve, MaxSwerve), Maths.Clamp01(Rate * Time.Delta));
        lurk = Maths.Lerp(lurk, GameManager.GameStarted ? 0 : LurkDepth, Maths.Clamp01(RiseRate * Time.Delta));
        Node.LocalEulerAngles = new(0, AimPerMiss * (prey - swerve), BankPerSwerve * swerve);
        Node.LocalPosition = new(swerve, RisePerSwerve * MathF.Abs(swerve) - TubeForms.WideSection.Depth - lurk, 0);
        // It goes down at once as far as it must, and comes up again as it rises from its lurk.
        var clear = Node.GetInParents<PlayerChaser>() is { Closing: < 1 } chaser
            ? (1 - chaser.Closing) * DepthClearOfTheRacer()
            : 0;
        keptDown = MathF.Max(clear, Maths.Lerp(keptDown, clear, Maths.Clamp01(RiseRate * Time.Delta)));
        Node.Position -= Vector3.Up * keptDown;
    }

    /// <summary>
    /// How far it must go down to keep every posed vertex of it under the racer's foot on the screen. A point moved down
    /// by s is under it when (a - sY)·up ≤ k (a - sY)·ahead, with a the point from the camera and k the foot's slope in
    /// the view; the smallest such s is worked out for each point.
    /// </summary>
    private float DepthClearOfTheRacer()
    {
        var view = CameraController.Instance.MainCamera.DrawView;
        var racer = PlayerController.Instance.characterController;
        var drawn = racer.CharVisualContainer.DrawPosition - racer.CharVisualContainer.Position;
        var foot = racer.Middle + drawn - view.Up * RacerFoot - view.Position;
        var (up, ahead) = (view.Up, view.Forward);
        if (Vector3.Dot(foot, ahead) <= 0)
            return 0;
        var slope = Vector3.Dot(foot, up) / Vector3.Dot(foot, ahead);
        var give = Vector3.Dot(Vector3.Up, up) - slope * Vector3.Dot(Vector3.Up, ahead);
        if (give <= 0)
            return 0;
        var bones = Skin.PoseBones();
        var (data, toView, depth) = (
            Skin.Mesh.Data,
            Skin.Node.DrawMatrix * Matrix4x4.CreateTranslation(-view.Position),
            0f
        );
        for (var i = 0; i < data.Positions.Length; i++)
        {
            var from = Vector3.Transform(SkinnedMeshRenderer.Posed(data, i, bones), toView);
            if (Vector3.Dot(from, ahead) > 0)
                depth = MathF.Max(depth, (Vector3.Dot(from, up) - slope * Vector3.Dot(from, ahead)) / give);
        }
        return MathF.Min(depth, LurkDepth);
    }
}

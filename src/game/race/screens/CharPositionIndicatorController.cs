namespace DariVor.Features.Race;

/// <summary>
/// The name above a bot, which fades in as the camera comes near. It is drawn at one size on the screen however far the
/// bot is, a unit of the tag to a unit of the screen, so that its lettering stays as legible as the interface's; it
/// fades rather than shrinks, and a bot that has finished or fallen has none.
/// </summary>
public sealed partial class CharPositionIndicatorController : Component
{
    // Turning its front to the camera mirrors it.
    private static readonly Vector3 Unmirrored = new(-1, 1, 1);
    private static readonly Quaternion AboutFace = Quaternion.Euler(0, 180, 0);

    // A rival on the player's heels, or passing the camera, is nearer it than the player is: its name would cover the
    // player, or half faded float over the water beside them, unreadable. It has none until it is this far short of
    // the player at most, as far ahead of the camera; without a player, until it is this far ahead of the camera.
    private const float Abreast = 1;
    private const float NearestWithoutPlayer = 5.5f;

    // The room a tag takes on the screen has a margin for its lettering.
    private static readonly Vector2 Margin = new(1.15f, 1.2f);

    // A box that passes farther than this from the line to the rider's middle leaves much of the rider in sight.
    private const float Breadth = 0.2f;

    private static List<MeshRenderer> InTheWay => field ??= [];

    private const int MeshLookEvery = 3;
    private static int turns;
    private readonly int turn = turns++ % MeshLookEvery;
    private bool isBoxedIn;

    private CanvasGroup? canvasGroup;
    private SeeThroughRivals? seeThrough;
    private CharController? charController;
    private float room = 1;
    private float alpha;
    private float depth;
    private Rect onScreen;

    public required Node profileContainer { get; init; }

    /// <summary>How much of its place on the screen the tag has: 1 once it shows whole, 0 once it has given way.</summary>
    public float Room => room;

    /// <summary>
    /// From its node to the middle of its top edge, margin and all, in the world, as last measured; what rests on it
    /// stays clear of it.
    /// </summary>
    public Vector3? Top { get; private set; }

    public void UpdateProfile(PlayerProfile profile, CharController charController)
    {
        this.charController = charController;
        canvasGroup = profileContainer.Require<CanvasGroup>();
        profileContainer.SetActive(true);
        profileContainer.LocalScale = Unmirrored;
        profileContainer.Require<ProfileView>().SetProfile(profile, isPlayer: false);
    }

    protected override void OnFrame()
    {
        if (canvasGroup is null || charController is null || LevelManager.Instance.Mode == LevelMode.Endless)
            return;
        if (CameraController.InstanceOrNull is not { } rig)
            return;
        if (charController.IsFinishJump || charController.enteredPool || !charController.CharacterAlive)
        {
            canvasGroup.Alpha = 0;
            return;
        }
        var distance = charController.DistanceFromCamera.GetDistanceFromCamera();
        var reach = rig.profileViewVisibilityDistance;
        if (distance >= reach)
        {
            canvasGroup.Alpha = 0;
            return;
        }
        var camera = rig.MainCamera;
        depth = camera.Node.InverseTransformPoint(Node.Position).Z;
        // Short of the player, a name shows nothing, and is not worth the look along the line to its rider, the dearest
        // part of a tag's frame.
        if (depth < Nearest(camera))
        {
            canvasGroup.Alpha = alpha = room = 0;
            return;
        }
        // A name is drawn over everything, so one left over a rival that is faded, or out of sight behind a wall or a
        // box, floats alone over the slide or the box, or sits on the name of the rival it was covering. It comes back
        // as a freed one.
        if (IsUnseen(camera))
        {
            canvasGroup.Alpha = room = 0;
            return;
        }
        profileContainer.Rotation = camera.Node.Rotation * AboutFace;
        if (profileContainer is RectNode shape)
        {
            var height = (shape.Rect.Center.Y + shape.Size.Y * Margin.Y / 2) / camera.ScreenUnitsPerMetre(depth);
            Top = camera.Node.Up * height;
        }
        alpha = MathF.Min((reach - distance) / distance, rig.profileViewMaxOpacity);
        canvasGroup.Alpha = alpha * room;
        if (profileContainer is not RectNode tag)
            return;
        var bodyScale = Node.Parent?.WorldScale.Y ?? 1;
        Node.LocalScale = Vector3.One / (camera.ScreenUnitsPerMetre(depth) * bodyScale);
        var size = tag.Size * Node.WorldScale.XY * Margin;
        var middle = tag.TransformPoint(tag.Rect.Center.WithZ(0));
        if (camera.ScreenRectAround(middle, Vector2.Abs(size)) is { } rect)
        {
            onScreen = rect;
            Shown.Add(this);
        }
    }

    private bool IsUnseen(Camera camera)
    {
        if (IsFaded())
            return true;
        var (eye, body) = (camera.Node.Position, charController!.Middle);
        var length = Vector3.Distance(eye, body);
        // A slide's walls are far inside the box around its mesh, so they are felt for by their colliders; what stands
        // on it, many of which have none or only a trigger larger or smaller than what shows, by their meshes.
        // That look across the meshes is the dearest part of a tag's frame. A box or an obstacle takes several frames
        // to pass across the line to a rider, so each tag looks in every third frame, the tags taking turns.
        if ((Time.Frame + turn) % MeshLookEvery == 0)
            isBoxedIn = SightLine.IsBlocked(eye, body, Breadth, InTheWay);
        return Physics.Raycast(new Ray(eye, (body - eye) / length), out _, length, Layers.TubeWalls) || isBoxedIn;
    }

    private static float Nearest(Camera camera) =>
        PlayerController.InstanceOrNull?.characterController is { } player
            ? camera.Node.InverseTransformPoint(player.Middle).Z - Abreast
            : NearestWithoutPlayer;

    private bool IsFaded() =>
        (seeThrough ??= CameraController.InstanceOrNull?.Node.Get<SeeThroughRivals>())?.OpacityOf(charController!) < 1;
}

namespace DariVor.Features.Race;

/// <summary>
/// The name above a bot, which fades in as the camera comes near. It is drawn at one size on the screen however far the
/// bot is, a unit of the tag to a unit of the screen, so that its lettering stays as legible as the interface's.
/// </summary>
public sealed class CharPositionIndicatorController : Component
{
    // Turning its front to the camera mirrors it.
    private static readonly Vector3 Unmirrored = new(-1, 1, 1);
    private static readonly Quaternion AboutFace = Quaternion.Euler(0, 180, 0);

    // A rival on the player's heels is nearer the camera than they are, and its name would cover them.
    private const float VanishDistance = 2.5f;
    private const float FullDistance = 5.5f;

    // A tag gives way to one already shown, or nearer, that it would overlap on the screen and to the player's racer;
    // and a tag that the screen's edge would cut shows not at all. The room it takes has a margin for its lettering.
    private const float GiveWaySeconds = 0.15f;
    private static readonly Vector2 Margin = new(1.15f, 1.2f);
    private static readonly Vector2 PlayerSize = new(1.4f, 2.1f);

    private CanvasGroup? canvasGroup;
    private CharController? charController;
    private float room = 1;
    private float depth;
    private Rect onScreen;

    private static List<CharPositionIndicatorController> Shown => field ??= [];
    private static List<Rect> Taken => field ??= [];
    private static int settledFrame = -1;

    public required Node profileContainer { get; init; }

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
        var distance = charController.DistanceFromCamera.GetDistanceFromCamera();
        var reach = rig.profileViewVisibilityDistance;
        var alpha = distance < reach ? MathF.Min((reach - distance) / distance, rig.profileViewMaxOpacity) : 0;
        if (distance >= reach)
        {
            canvasGroup.Alpha = alpha;
            return;
        }
        var camera = rig.MainCamera;
        profileContainer.Rotation = camera.Node.Rotation * AboutFace;
        depth = camera.Node.InverseTransformPoint(Node.Position).Z;
        var nearness = Maths.InverseLerp(VanishDistance, FullDistance, depth);
        canvasGroup.Alpha = alpha * nearness;
        if (nearness <= 0 || profileContainer is not RectNode tag)
            return;
        var bodyScale = Node.Parent?.WorldScale.Y ?? 1;
        Node.LocalScale = Vector3.One / (camera.ScreenUnitsPerMetre(depth) * bodyScale);
        profileContainer.LocalScale = Unmirrored * room;
        var size = tag.Size * Node.WorldScale.XY * Margin;
        var middle = tag.TransformPoint(tag.Rect.Center.WithZ(0));
        if (camera.ScreenRectAround(middle, Vector2.Abs(size)) is { } rect)
        {
            onScreen = rect;
            Shown.Add(this);
        }
    }

    protected override void OnLateFrame()
    {
        if (settledFrame != Time.Frame)
            Settle();
    }

    /// <summary>Those shown first and then the nearest, each tag keeps its place on the screen or shrinks away.</summary>
    private static void Settle()
    {
        settledFrame = Time.Frame;
        Taken.Clear();
        if (
            PlayerController.InstanceOrNull?.characterController is { } player
            && CameraController.InstanceOrNull?.MainCamera is { } camera
            && camera.ScreenRectAround(SeeThroughRivals.Centre(player), PlayerSize) is { } playerRect
        )
            Taken.Add(playerRect);
        Shown.Sort(static (a, b) => (a.room < 1, a.depth).CompareTo((b.room < 1, b.depth)));
        var step = Time.UnscaledDelta / GiveWaySeconds;
        foreach (var tag in Shown)
        {
            var isFree = IsWhole(tag.onScreen) && !Overlaps(tag.onScreen);
            if (isFree)
                Taken.Add(tag.onScreen);
            tag.room = Maths.MoveTowards(tag.room, isFree ? 1 : 0, step);
            tag.profileContainer.LocalScale = Unmirrored * tag.room;
        }
        Shown.Clear();
    }

    private static bool IsWhole(Rect rect) => rect.X >= 0 && rect.XMax <= Screen.Size.X && rect.YMax <= Screen.Size.Y;

    private static bool Overlaps(Rect rect)
    {
        foreach (var taken in Taken)
        {
            if (taken.Overlaps(rect))
                return true;
        }
        return false;
    }
}

namespace DariVor.Features.Race;

/// <summary>
/// The name above a bot, which fades in as the camera comes near. It is drawn at one size on the screen however far the
/// bot is, a unit of the tag to a unit of the screen, so that its lettering stays as legible as the interface's; it
/// fades rather than shrinks, and a bot that has finished or fallen has none.
/// </summary>
public sealed class CharPositionIndicatorController : Component
{
    // Turning its front to the camera mirrors it.
    private static readonly Vector3 Unmirrored = new(-1, 1, 1);
    private static readonly Quaternion AboutFace = Quaternion.Euler(0, 180, 0);

    // A rival on the player's heels is nearer the camera than they are, and its name would cover them.
    private const float VanishDistance = 2.5f;
    private const float FullDistance = 5.5f;

    // A tag gives way at once to one already shown, or nearer, that it would overlap on the screen, to the player's racer
    // and its glider, and to the screen's edge; it fades in again once its place is free. The room it takes
    // has a margin for its lettering.
    private const float ComeBackSeconds = 0.15f;
    private static readonly Vector2 Margin = new(1.15f, 1.2f);
    private static readonly Vector2 PlayerSize = new(1.4f, 2.1f);

    private static readonly int Walls = Layers.Mask(Layers.Tube, Layers.TubeOuter);

    private CanvasGroup? canvasGroup;
    private SeeThroughRivals? seeThrough;
    private CharController? charController;
    private float room = 1;
    private float alpha;
    private float depth;
    private Rect onScreen;

    private static List<CharPositionIndicatorController> Shown => field ??= [];
    private static List<Rect> Taken => field ??= [];
    private static List<MeshRenderer> GliderMeshes => field ??= [];
    private static TransportGlider? glider;
    private static int settledFrame = -1;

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
        // A name is drawn over everything, so one left over a rival that is faded, or out of sight behind a wall,
        // floats alone over the slide or sits on the name of the rival it was covering. It comes back as a freed one.
        if (IsUnseen(camera))
        {
            canvasGroup.Alpha = room = 0;
            return;
        }
        profileContainer.Rotation = camera.Node.Rotation * AboutFace;
        depth = camera.Node.InverseTransformPoint(Node.Position).Z;
        if (profileContainer is RectNode shape)
        {
            var height = (shape.Rect.Center.Y + shape.Size.Y * Margin.Y / 2) / camera.ScreenUnitsPerMetre(depth);
            Top = camera.Node.Up * height;
        }
        var nearness = Maths.InverseLerp(VanishDistance, FullDistance, depth);
        alpha = MathF.Min((reach - distance) / distance, rig.profileViewMaxOpacity) * nearness;
        canvasGroup.Alpha = alpha * room;
        if (nearness <= 0 || profileContainer is not RectNode tag)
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
        var (eye, body) = (camera.Node.Position, SeeThroughRivals.Centre(charController!));
        var length = Vector3.Distance(eye, body);
        return Physics.Raycast(new Ray(eye, (body - eye) / length), out _, length, Walls);
    }

    private bool IsFaded() =>
        (seeThrough ??= CameraController.InstanceOrNull?.Node.Get<SeeThroughRivals>())?.OpacityOf(charController!) < 1;

    protected override void OnLateFrame()
    {
        if (settledFrame != Time.Frame)
            Settle();
    }

    /// <summary>Those shown first and then the nearest, each tag keeps its place on the screen or gives it up.</summary>
    private static void Settle()
    {
        settledFrame = Time.Frame;
        Taken.Clear();
        if (
            PlayerController.InstanceOrNull?.characterController is { } player
            && CameraController.InstanceOrNull?.MainCamera is { } camera
        )
            TakePlayers(player, camera);
        Shown.Sort(static (a, b) => (a.room < 1, a.depth).CompareTo((b.room < 1, b.depth)));
        var step = Time.UnscaledDelta / ComeBackSeconds;
        foreach (var tag in Shown)
        {
            // Faint lettering over other lettering is still unreadable, so a tag that must give way goes at once.
            // The camera fades rivals late in the frame as well, after this tag was placed.
            var isFree = !tag.IsFaded() && IsWhole(tag.onScreen) && !Overlaps(tag.onScreen);
            if (isFree)
                Taken.Add(tag.onScreen);
            tag.room = isFree ? Maths.MoveTowards(tag.room, 1, step) : 0;
            tag.canvasGroup!.Alpha = tag.alpha * tag.room;
        }
        Shown.Clear();
    }

    /// <summary>Takes the screen that the player's racer stands on, and that of its glider while it shows.</summary>
    private static void TakePlayers(CharController player, Camera camera)
    {
        if (camera.ScreenRectAround(SeeThroughRivals.Centre(player), PlayerSize) is { } body)
            Taken.Add(body);
        var shown = player.charVisualController.Character?.Get<PlayerTransportView>()?.currentGlider;
        if (shown is not { isVisible: true })
            return;
        if (shown != glider)
        {
            glider = shown;
            GliderMeshes.Clear();
            shown.Node.CollectInChildren(GliderMeshes, includeInactive: true);
        }
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var mesh in GliderMeshes)
        {
            if (!mesh.IsActiveAndEnabled)
                continue;
            if (camera.ScreenRectOf(mesh.LocalBounds.Transformed(mesh.Node.WorldMatrix)) is not { } part)
                return;
            (min, max) = (Vector2.Min(min, part.Min), Vector2.Max(max, part.Max));
        }
        // The camera swings hard in the air, and moves on after the tags have been placed.
        var swing = (max - min) * (Margin - Vector2.One);
        if (min.X <= max.X)
            Taken.Add(Rect.FromCorners(min - swing, max + swing));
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

using DariVor.Features.LandingPositionIndicator;

namespace DariVor.Features.Race;

// A tag gives way at once to one already shown, or nearer, that it would overlap on the screen, to the player's racer,
// its glider and the marker of where it will land, to the burst of a pick-up on its racer, to the notices and the
// band between them, and to the screen's edge; it fades in again once its place is free.
public sealed partial class CharPositionIndicatorController
{
    private const float ComeBackSeconds = 0.15f;

    // Two names that touched, one on the other, read as one pile of words: each keeps a band around it free.
    private const float TagGap = 0.25f;
    private static readonly Vector2 PlayerSize = new(1.4f, 2.1f);

    private static List<CharPositionIndicatorController> Shown => field ??= [];
    private static List<Rect> Taken => field ??= [];
    private static List<MeshRenderer> GliderMeshes => field ??= [];
    private static List<MeshRenderer> MarkerMeshes => field ??= [];
    private static List<Image> MarkerImages => field ??= [];
    private static TransportGlider? glider;
    private static int settledFrame = -1;

    protected override void OnOverlay()
    {
        if (settledFrame != Time.Frame)
            Settle();
    }

    /// <summary>Those shown first and then the nearest, each tag keeps its place on the screen or gives it up.</summary>
    private static void Settle()
    {
        settledFrame = Time.Frame;
        Taken.Clear();
        Bursts.Clear();
        if (
            PlayerController.InstanceOrNull?.characterController is { } player
            && CameraController.InstanceOrNull?.MainCamera is { } camera
        )
        {
            TakePlayers(player, camera);
            TakeLandingMarker(camera);
            FindBursts(camera);
        }
        TakeNotices();
        Shown.Sort(static (a, b) => (a.room < 1, a.depth).CompareTo((b.room < 1, b.depth)));
        var step = Time.UnscaledDelta / ComeBackSeconds;
        foreach (var tag in Shown)
        {
            // Faint lettering over other lettering is still unreadable, so a tag that must give way goes at once.
            // The camera has weighed its fades of rivals already this frame, before the tags lay themselves over it.
            var isFree = !tag.IsFaded() && IsWhole(tag.onScreen) && !Overlaps(tag.onScreen) && !tag.IsUnderItsBurst();
            if (isFree)
                Taken.Add(tag.onScreen.Expanded(tag.onScreen.Height * TagGap));
            tag.room = isFree ? Maths.MoveTowards(tag.room, 1, step) : 0;
            tag.canvasGroup!.Alpha = tag.alpha * tag.room;
        }
        Shown.Clear();
    }

    /// <summary>Takes the screen that the player's racer stands on, and that of its glider while it shows.</summary>
    private static void TakePlayers(CharController player, Camera camera)
    {
        if (camera.ScreenRectAround(player.Middle, PlayerSize) is { } body)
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

    /// <summary>
    /// Takes the screen that the marker of the flying player's landing stands on while it shows, ring and pointer: it is
    /// drawn over all, as a name is, and a name over it hid the spot aimed for.
    /// </summary>
    private static void TakeLandingMarker(Camera camera)
    {
        if (
            LandingPositionIndicatorManager.InstanceOrNull?.landingPositionIndicatorTransform
            is not { ActiveInHierarchy: true } marker
        )
            return;
        var box = Bounds.Empty;
        MarkerMeshes.Clear();
        marker.CollectInChildren(MarkerMeshes);
        foreach (var mesh in MarkerMeshes)
        {
            if (mesh.IsActiveAndEnabled)
                box = box.Including(mesh.LocalBounds.Transformed(mesh.Node.WorldMatrix));
        }
        MarkerImages.Clear();
        marker.CollectInChildren(MarkerImages);
        foreach (var image in MarkerImages)
        {
            var shape = image.RectNode;
            if (image.IsActiveAndEnabled)
                box = box.Including(shape.TransformPoint(shape.Rect.Min.WithZ(0)))
                    .Including(shape.TransformPoint(shape.Rect.Max.WithZ(0)))
                    .Including(shape.TransformPoint(new Vector3(shape.Rect.X, shape.Rect.YMax, 0)))
                    .Including(shape.TransformPoint(new Vector3(shape.Rect.XMax, shape.Rect.Y, 0)));
        }
        if (box.Min.X <= box.Max.X && camera.ScreenRectOf(box) is { } spot)
            Taken.Add(spot);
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

namespace DariVor.Features.EliminationRace;

// The player's spot as the camera closes in on it, where the racer fills the picture, so its name, tag and medal make
// room; and as they all stand back among the field once the scene is left.
public sealed partial class EliminationRacePlayerSpot
{
    /// <summary>The most room the player's own name may take when the camera closes in on it.</summary>
    public float PlayerNameWidth { get; init; } = float.MaxValue;

    /// <summary>
    /// The size of the player's name once the camera has closed in on it, and the least it may shrink to there: the
    /// close-up shows it larger than the field does, which sets it larger where it would not read. None keeps the sizes
    /// it has among the field.
    /// </summary>
    public (float Size, float Least)? CloseUpName { get; init; }

    /// <summary>The size of the player's tag when the camera has closed in on it; zero leaves it as it stands.</summary>
    public float CloseUpTagScale { get; init; }

    /// <summary>
    /// Where the player's tag and medal move when the camera closes in: clear of the racer, which then fills the
    /// picture. The tag's x is counted from the left side of the rider as it is posed when the camera closes in, since
    /// the characters differ in width: a place fit to one would stand on the pigtails or the wings of another. None leaves them where they stand
    /// among the field.
    /// </summary>
    public (Vector3 Tag, Vector3 Badge)? CloseUpPlaces { get; init; }

    /// <summary>
    /// How far out to the left the rider's arms reach in each of the animations it may give on going on, which its
    /// meshes as posed before do not show: the tag stands clear of the farther of the two. None reaches no farther.
    /// </summary>
    public IReadOnlyDictionary<AvatarAnimations, float> Reach { get; init; } =
        new Dictionary<AvatarAnimations, float>();

    /// <summary>
    /// What the racer gives once the camera has closed in, drawn before it closes in so that the tag makes room for
    /// that one alone; none stands still.
    /// </summary>
    public AvatarAnimations? Greeting { get; set; }

    /// <summary>The sign that carries the medal; the medal's own node when it stands alone.</summary>
    public Node? badgeSign { get; init; }

    /// <summary>The sign that carries the name; the name's own node when it stands alone.</summary>
    public Node? nameSign { get; init; }

    /// <summary>What fades the player's tag while it leaves the tally's way; none leaves it shown throughout.</summary>
    public CanvasGroup? youTagFade { get; init; }

    private (Vector3 Tag, Vector3 Badge)? fieldPlaces;
    private Node NameSign => nameSign ?? nameText.Node;
    private Node BadgeSign => badgeSign ?? badgeImage.Node;

    public Node GetCameraPosTransform() => cameraPosTransform;

    /// <summary>
    /// Narrows the name, before the camera closes in, to what the close-up shows whole, and lets it shrink as far as
    /// the close-up still shows it readable; brings the tag, made larger to read among a whole field, back to its own
    /// size as the camera nears it; and moves the tag and the medal off the racer, which the close-up shows large, to
    /// beside it.
    /// </summary>
    public void FitNameForCloseUp(float duration)
    {
        if (nameText.Node.Get<LayoutElement>() is { } room)
            room.MaxSize = Vector2.Min(room.MaxSize, new(PlayerNameWidth, float.MaxValue));
        if (CloseUpName is var (size, least))
            (nameText.FontSize, nameText.MinFontSize) = (size, least);
        // Stood in from the view's edge among the field, it comes back under the racer that the close-up centres.
        NameSign.LocalPosition = NameSign.LocalPosition with
        {
            X = 0,
        };
        if (CloseUpTagScale > 0)
            youTag.TweenScale(CloseUpTagScale, duration).SetEase(Ease.OutSine);
        if (CloseUpPlaces is not { } places)
            return;
        fieldPlaces ??= (youTag.LocalPosition, BadgeSign.LocalPosition);
        youTag.TweenLocalPosition(places.Tag with { X = RiderLeft() + places.Tag.X }, duration).SetEase(Ease.OutSine);
        BadgeSign.TweenLocalPosition(places.Badge, duration).SetEase(Ease.OutSine);
    }

    /// <summary>In the spot's own space, the leftmost that the rider reaches, as it stands now or in its greeting.</summary>
    private float RiderLeft()
    {
        Matrix4x4.Invert(Node.WorldMatrix, out var toSpot);
        var left = Greeting is { } greeting ? -Reach.GetValueOrDefault(greeting) : 0;
        foreach (var mesh in playerAvatarView._avatarOrigin.GetAllInChildren<MeshRenderer>())
        {
            // Hidden parts, such as another outfit's, are not drawn.
            if (!mesh.Enabled)
                continue;
            var into = mesh.Node.WorldMatrix * toSpot;
            foreach (var point in mesh.PosedPositions())
                left = MathF.Min(left, Vector3.Transform(point, into).X);
        }
        return left;
    }

    /// <summary>Puts the name, the tag and the medal back where they stand among the field.</summary>
    private void LeaveCloseUp()
    {
        // A scene left while the name was leaving the tally's way or coming back shows it afresh next time.
        nameText.KillTweens();
        if (nameInField is { } name)
        {
            NameSign.KillTweens();
            (NameSign.LocalPosition, NameSign.LocalScale) = name;
            nameInField = null;
        }
        if (youTagFade is not null)
        {
            youTagFade.KillTweens();
            youTagFade.Alpha = 1;
        }
        if (fieldPlaces is not { } places)
            return;
        youTag.KillTweens();
        BadgeSign.KillTweens();
        (youTag.LocalPosition, BadgeSign.LocalPosition) = places;
        fieldPlaces = null;
    }
}

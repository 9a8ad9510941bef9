namespace DariVor.Features.EliminationRace;

// The player's spot as the camera closes in on it: the racer fills the picture, so its name, tag and medal make room.
public sealed partial class EliminationRacePlayerSpot
{
    /// <summary>The most room the player's own name may take when the camera closes in on it.</summary>
    public float PlayerNameWidth { get; init; } = float.MaxValue;

    /// <summary>The size of the player's tag when the camera has closed in on it; zero leaves it as it stands.</summary>
    public float CloseUpTagScale { get; init; }

    /// <summary>
    /// Where the player's tag and medal move when the camera closes in: clear of the racer, which then fills the
    /// picture. None leaves them where they stand among the field.
    /// </summary>
    public (Vector3 Tag, Vector3 Badge)? CloseUpPlaces { get; init; }

    /// <summary>The sign that carries the medal; the medal's own node when it stands alone.</summary>
    public Node? badgeSign { get; init; }

    private (Vector3 Tag, Vector3 Badge)? fieldPlaces;
    private Node BadgeSign => badgeSign ?? badgeImage.Node;

    public Node GetCameraPosTransform() => cameraPosTransform;

    /// <summary>
    /// Narrows the name, before the camera closes in, to what the close-up shows whole; brings the tag, made larger
    /// to read among a whole field, back to its own size as the camera nears it; and moves the tag and the medal off
    /// the racer, which the close-up shows large, to beside it.
    /// </summary>
    public void FitNameForCloseUp(float duration)
    {
        if (nameText.Node.Get<LayoutElement>() is { } room)
            room.MaxSize = Vector2.Min(room.MaxSize, new(PlayerNameWidth, float.MaxValue));
        if (CloseUpTagScale > 0)
            youTag.TweenScale(CloseUpTagScale, duration).SetEase(Ease.OutSine);
        if (CloseUpPlaces is not { } places)
            return;
        fieldPlaces ??= (youTag.LocalPosition, BadgeSign.LocalPosition);
        youTag.TweenLocalPosition(places.Tag, duration).SetEase(Ease.OutSine);
        BadgeSign.TweenLocalPosition(places.Badge, duration).SetEase(Ease.OutSine);
    }

    /// <summary>Puts the tag and the medal back where they stand among the field.</summary>
    private void LeaveCloseUp()
    {
        if (fieldPlaces is not { } places)
            return;
        youTag.KillTweens();
        BadgeSign.KillTweens();
        (youTag.LocalPosition, BadgeSign.LocalPosition) = places;
    }
}

namespace DariVor.Features.Race;

/// <summary>A racer's marker on a progress bar.</summary>
public sealed class Indicator : UIView
{
    /// <summary>Whether it marks a bot.</summary>
    public bool ai { get; init; }
    public required Node crown { get; init; }
    public Node? youTag { get; init; }

    /// <summary>What is drawn of it, the crown and the "you" too; without one, the marker itself.</summary>
    public RectNode? face { get; init; }

    /// <summary>The race position, counted from 0, that wears the crown.</summary>
    public int crownPositions { get; init; }

    private bool IsVisible => CanvasGroup.Alpha > 0;

    public void SetProgress(float containerWidth, float percentage, int positionInRace)
    {
        if (!IsVisible)
            Show();
        Node.LocalPosition = Node.LocalPosition with { X = containerWidth * (percentage - 0.5f) };
        crown.SetActive(positionInRace == crownPositions);
        youTag?.SetActive(!crown.ActiveSelf && !ai);
    }

    /// <summary>How wide it is drawn on the bar: its face, or the "you" over it where that is wider.</summary>
    public float Width =>
        MathF.Max((face ?? RectNode).Size.X, youTag is RectNode { ActiveSelf: true } you ? you.Size.X : 0);

    /// <summary>Draws it this far ahead of where it stands on the bar, which it keeps.</summary>
    public void StandAside(float ahead)
    {
        if (face is not null)
            face.LocalPosition = face.LocalPosition with { X = ahead };
    }

    public void Show() => Open();

    public void Hide()
    {
        if (IsVisible)
            Close(useTransition: true);
    }

    public void SetProfile(PlayerProfile? profile) => Node.Require<ProfileView>().SetProfile(profile, isPlayer: false);

    // Its bar decides whether it shows, and may already have.
    protected override void OnFirstFrame() { }
}

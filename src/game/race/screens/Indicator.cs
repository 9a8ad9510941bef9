namespace DariVor.Features.Race;

/// <summary>A racer's marker on a progress bar.</summary>
public sealed class Indicator : UIView
{
    /// <summary>Whether it marks a bot.</summary>
    public bool ai { get; init; }
    public required Node crown { get; init; }
    public Node? youTag { get; init; }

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

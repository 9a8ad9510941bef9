namespace DariVor.Features.Missions;

/// <summary>With missions on, the main menu opens the cups screen without the tabs, so it needs a way back of its own.</summary>
public sealed class MissionsCupsBackButton : Component
{
    public required Node BackButton { get; init; }

    // At every opening, since missions can come on during a session.
    protected override void OnEnabled() => BackButton.SetActive(MissionsManager.IsEnabled);
}

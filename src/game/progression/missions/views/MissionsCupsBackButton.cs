namespace DariVor.Features.Missions;

/// <summary>With missions on, the main menu opens the cups screen without the tabs, so it needs a way back of its own.</summary>
public sealed class MissionsCupsBackButton : Component
{
    public required Node BackButton { get; init; }

    protected override void OnCreated() => BackButton.SetActive(MissionsManager.IsEnabled);
}

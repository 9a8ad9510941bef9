namespace DariVor.Features.Race;

/// <summary>One place in a line-up or on the starting grid, vacant until its racer arrives.</summary>
public sealed class BotPreRunProfile : UIComponent
{
    private const float RowJolt = 0.01f;
    private const float SlotJolt = 0.05f;

    public required Node _vacant { get; init; }
    public required Node _youTag { get; init; }

    /// <summary>Stands in for the flag; its parent holds the real one.</summary>
    public required Node _flagVacant { get; init; }

    private ProfileView profileView => field ??= Node.Require<ProfileView>();

    private static bool HasLeagues => FlowController.Instance.IsFeatureFlowEnabled(Feature.Leagues);

    public void Reset()
    {
        Show(vacant: true, isPlayer: false);
        if (HasLeagues)
            profileView.EnableLeagueImage(false);
    }

    public void SetProfile(PlayerProfile? profile, bool isPlayer)
    {
        profileView.SetProfile(profile, isPlayer);
        Show(vacant: false, isPlayer);
        if (HasLeagues)
            profileView.EnableFlagImage(false);
        if (!FeatureManager.Configuration.EliminationRace)
            Node.Parent?.Jolt(RowJolt);
        Node.Jolt(SlotJolt);
    }

    private void Show(bool vacant, bool isPlayer)
    {
        _youTag.SetActive(isPlayer);
        _vacant.SetActive(vacant);
        _flagVacant.SetActive(vacant);
        _flagVacant.Parent?.SetActive(!vacant);
    }
}

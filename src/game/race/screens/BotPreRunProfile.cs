namespace DariVor.Features.Race;

/// <summary>One place in a line-up or on the starting grid, vacant until its racer arrives.</summary>
public sealed class BotPreRunProfile : Component
{
    private const float RowJolt = 0.01f;
    private const float SlotJolt = 0.05f;

    public required Node _vacant { get; init; }
    public required Node _youTag { get; init; }

    /// <summary>Stands in for the flag; its parent holds the real one.</summary>
    public required Node _flagVacant { get; init; }

    private ProfileView profileView => field ??= Node.Require<ProfileView>();

    /// <summary>
    /// Where the place is drawn on the screen, the player's badge that stands out of it included, as it lies at rest:
    /// without the jolt of its arrival.
    /// </summary>
    public Rect RestingScreenRect
    {
        get
        {
            var card = ((RectNode)Node).ScreenRect;
            var (min, max) = (card.Min, card.Max);
            if (_youTag.ActiveSelf)
                foreach (var badge in _youTag.Children)
                    if (badge is RectNode { ActiveSelf: true } drawn)
                        (min, max) = (Vector2.Min(min, drawn.ScreenRect.Min), Vector2.Max(max, drawn.ScreenRect.Max));
            var (middle, scale) = (card.Center, MathF.Max(Node.LocalScale.Y, 0.01f));
            return Rect.FromCorners(middle + (min - middle) / scale, middle + (max - middle) / scale);
        }
    }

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

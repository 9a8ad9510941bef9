namespace DariVor.Features.EliminationRace;

/// <summary>Shows the racers of a closed round afloat, sinks those who are out, and closes in on the player.</summary>
public sealed partial class EliminationRaceEnvironmentManager : Component
{
    private const float ZoomDelay = 0.5f;
    private const float ZoomDuration = 0.5f;

    /// <summary>How long the name and tag of a player who is out take to leave the tally's way, and to show again.</summary>
    private const float TagFadeDuration = 0.25f;

    private static readonly float[] CheerDelays = [0.1f, 0.25f, 0.5f, 0.75f, 0.9f];

    private Vector3 cameraOriginalPosition;
    private Routine? sequence;

    public required Node content { get; init; }
    public required Node cameraContainer { get; init; }

    /// <summary>By place, the winner's first.</summary>
    public required IReadOnlyList<EliminationRacePlayerSpot> eliminationRacePlayerSpots { get; init; }
    public required SharksManager sharksManager { get; init; }

    /// <summary>
    /// Stands the first spots for a field of this many racers, of whom so many stay afloat, the player at a place, as
    /// large as the view lets them stand, and puts the fins' resting places in the water it leaves open.
    /// </summary>
    public required Action<int, int, int> StandField { get; init; }
    public float fakeWaitForQualificationDuration { get; init; } = 0.01f;
    public float eliminationDuration { get; init; } = 0.025f;

    // A result that has been left is not woken by the podium that was playing behind it.
    private static EliminationRaceScreen? ResultScreen => UIManager.Instance.CurrentScreen as EliminationRaceScreen;

    public void Show(int mainPlayerPosition)
    {
        Hide();
        Stand(mainPlayerPosition);
        content.SetActive(true);
        sharksManager.ShowAllSharks();
        sequence = UIManager.Instance.StartRoutine(WaitForQualificationEnd(mainPlayerPosition));
    }

    // The fins rest, as they show, clear of where the field stands.
    private void Stand(int mainPlayerPosition)
    {
        cameraContainer.Position = cameraOriginalPosition;
        var field = Math.Min(EliminationRaceManager.Instance.GetAllPlayers().Count, eliminationRacePlayerSpots.Count);
        StandField(field, Math.Min(EliminationRaceManager.Instance.QualificationTarget, field), mainPlayerPosition);
    }

    public void Hide()
    {
        readying?.Stop();
        sequence?.Stop();
        StopLookingThroughTheWay();
        cameraContainer.KillTweens();
        sharksManager.HideAllSharks();
        content.SetActive(false);
        ClearAllSpots();
    }

    public void ClearAllSpots()
    {
        foreach (var spot in eliminationRacePlayerSpots)
            spot.Reset();
    }

    /// <summary>Draws by lot what each racer who goes on will give: a cheer, a clap or nothing, a third each.</summary>
    private void DrawQualifiedGreetings()
    {
        foreach (var spot in eliminationRacePlayerSpots.Where(spot => spot.IsQualified))
            spot.Greeting = Rng.Cosmetic.Value switch
            {
                < 0.33f => AvatarAnimations.Cheering,
                < 0.66f => AvatarAnimations.Neutral,
                _ => null,
            };
    }

    public void PlayQualifiedCharactersAnimation()
    {
        foreach (var spot in eliminationRacePlayerSpots.Where(spot => spot.IsQualified))
        {
            if (spot.Greeting is { } greeting)
                spot.PlayAnimation(greeting, Rng.Cosmetic.Pick(CheerDelays));
            else
                spot.DisableAnimator();
        }
    }

    public void DoCameraZoomIn(EliminationRacePlayerSpot? player, Action callback)
    {
        HideNames();
        sharksManager.HideAllSharks();
        if (player is null)
        {
            callback();
            return;
        }
        var end = player.GetCameraPosTransform().Position;
        ClearTheWayTo(end);
        cameraContainer.TweenPosition(end, ZoomDuration).SetEase(Ease.OutSine).OnComplete(callback);
    }

    public void HideNames()
    {
        foreach (var spot in eliminationRacePlayerSpots.Where(spot => !spot.IsMainPlayer))
            spot.HideName();
    }

    /// <summary>Adds where the player's name, tag, medal and face show on the screen, while the scene shows them.</summary>
    public void AddPlayerSeen(List<Rect> boxes)
    {
        if (
            content.ActiveInHierarchy
            && eliminationRacePlayerSpots.FirstOrDefault(spot => spot.IsMainPlayer) is { } spot
        )
            spot.AddSeen(cameraContainer.Require<Camera>(), boxes);
    }

    protected override void OnFirstFrame() => cameraOriginalPosition = cameraContainer.Position;
}

namespace DariVor.Features.Race;

/// <summary>The racers of the current race and their standings. Positions count from 0.</summary>
public sealed partial class RaceManager : SingletonMB<RaceManager>
{
    /// <summary>From the end of the countdown to the player's finish. A fall does not end it.</summary>
    public bool IsRaceActive { get; private set; }

    /// <summary>Every racer, in the order of the standings.</summary>
    public List<CharController> RacingCharacters { get; } = [];
    public List<CharController> FinishedCharacters { get; } = [];
    public Dictionary<CharController, RacingCharacterStatus> RacingCharacterStatuses { get; } = [];

    private Comparison<CharController> Ranking => field ??= Compare;

    public void Initialize()
    {
        RaceNumber = RaceSettings.RaceNum;
        FinishedCharacters.Clear();
        RacingCharacters.Clear();
        RacingCharacters.AddRange(BotManager.Instance.Bots.Select(bot => bot.characterController));
        RacingCharacters.Add(PlayerController.Instance.characterController);
        ForceUpdateRacePositions();
    }

    public void ForceUpdateRacePositions()
    {
        RacingCharacters.StableSort(Ranking);
        for (var position = 0; position < RacingCharacters.Count; position++)
        {
            var racer = RacingCharacters[position];
            if (racer.IsPlayer)
                PlayerController.Instance.SetRacePosition(position);
            else
                racer.botController.OrNull()?.SetRacePosition(position);
        }
    }

    /// <summary>The player's finish settles every place: those still racing follow in the order they are in.</summary>
    public void OnCharReachFinishLine(CharController charController)
    {
        if (FinishedCharacters.Contains(charController))
            return;
        FinishedCharacters.Add(charController);
        if (charController.IsPlayer)
            FinishedCharacters.AddRange([.. RacingCharacters.Except(FinishedCharacters)]);
    }

    /// <summary>
    /// Settles every place in the order of the standings now: those ahead of the player, then the player, then the
    /// rest, as if all crossed the line in that order.
    /// </summary>
    public void SettlePlacesAsTheyStand()
    {
        ForceUpdateRacePositions();
        foreach (var racer in RacingCharacters)
            OnCharReachFinishLine(racer);
    }

    public void RaceFinished(bool isRaceFinishedWithTrigger)
    {
        if (!IsRaceActive)
            return;
        IsRaceActive = false;
        if (FeatureManager.Configuration.BannerGamePlayOnly)
            Palvex.HideBanner();
        if (isRaceFinishedWithTrigger)
            ForceUpdateRacePositions();
        var position = GetPlayerFinishPosition();
        PlayerController.Instance.SetRacePosition(position);
        EventBus.OnFinishPosition?.Invoke(position);
        var coins = ScoreManager.Instance.PlayerRacePositionBonusCoins(reviving: false);
        if (IsWorldwideScoreKept)
            AssignScore((int)coins);
    }

    /// <summary>-1 until the player has finished.</summary>
    public int GetPlayerFinishPosition() => FinishedCharacters.FindIndex(static racer => racer.IsPlayer);

    public int GetPlayerRacePosition() => RacingCharacters.FindIndex(static racer => racer.IsPlayer);

    public CharController GetLeader() => RacingCharacters[0];

    public CharController? GetLeaderNotFinished()
    {
        foreach (var racer in RacingCharacters)
        {
            if (!FinishedCharacters.Contains(racer))
                return racer;
        }
        return null;
    }

    /// <summary>Notes where everybody is, for <see cref="ReviveScene"/>.</summary>
    public void RecordGameStatus()
    {
        RacingCharacterStatuses.Clear();
        foreach (var racer in RacingCharacters)
            RacingCharacterStatuses[racer] = new(
                DistanceOf(racer),
                racer.characterStatus,
                FinishedCharacters.Contains(racer)
            );
    }

    public void ReviveScene()
    {
        IsRaceActive = true;
        BotManager.Instance.PauseBots(false);
        foreach (var racer in RacingCharacters)
        {
            if (!RacingCharacterStatuses.TryGetValue(racer, out var status))
                continue;
            if (racer.IsPlayer)
                PlayerController.Instance.ReviveCharacter(status.PassedDistance);
            else if (status is { IsFinishedRace: false, CharacterStatus: CharacterStatus.OnTube })
                racer.ReviveCharacter(status.PassedDistance);
        }
        ForceUpdateRacePositions();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Listen(() => ref EventBus.OnRaceStart, OnRaceStart);
    }

    protected override void OnFrame()
    {
        if (GameManager.GameStarted && IsRaceActive)
            ForceUpdateRacePositions();
    }

    private static float DistanceOf(CharController racer) => racer.pathFollower.FollowerDistancePassed;

    private void OnRaceStart() => IsRaceActive = true;

    private int Compare(CharController x, CharController y)
    {
        var (a, b) = (FinishedCharacters.IndexOf(x), FinishedCharacters.IndexOf(y));
        return (a, b) switch
        {
            (>= 0, >= 0) => a.CompareTo(b),
            (>= 0, _) => -1,
            (_, >= 0) => 1,
            _ => DistanceOf(y).CompareTo(DistanceOf(x)),
        };
    }
}

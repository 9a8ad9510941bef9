namespace DariVor.Features.Race;

/// <summary>A bar that fills, perhaps with markers for the player and the leading bot.</summary>
public sealed class ProgressBarView : UIView
{
    private bool _Initialised;
    private CharController? shownLeader;

    public bool showFirstBot { get; init; } = true;
    public Label? levelText { get; init; }
    public required Image fillBar { get; init; }

    /// <summary>The markers run along its width.</summary>
    public required RectNode progressBarGroup { get; init; }
    public Indicator? playerIndicator { get; init; }
    public Indicator? aiIndicator { get; init; }

    /// <param name="callBack">Runs when an animated fill ends.</param>
    /// <param name="kill">Stops the fill animation that is running.</param>
    public void SetProgress(Action? callBack, float startValue, float endValue, float duration, bool kill)
    {
        if (!_Initialised)
            playerIndicator?.Node.Get<PlayerProfileView>()?.Initialize();
        _Initialised = true;

        fillBar.Node.SetActive(true);
        if (duration > 0 && kill)
            Kill();
        fillBar.FillAmount = duration > 0 ? startValue : endValue;
        if (duration > 0)
            fillBar.TweenFill(endValue, duration).SetEase(Ease.Linear).OnComplete(callBack);

        playerIndicator?.SetProgress(progressBarGroup.Size.X, endValue, PlayerController.Instance.CurrentRacePosition);
        if (aiIndicator is not null)
            FollowLeader(aiIndicator);
    }

    public void UpdateLevelText() =>
        levelText?.Text = LevelManager.Instance.Mode switch
        {
            LevelMode.Normal when FeatureManager.Configuration.EliminationRace.Config.ChangeLevelToRound =>
                $"{Localization.Get("ROUND", "Round")} {EliminationRaceManager.Instance.LevelRace}",
            LevelMode.Jurassic => "Jurassic",
            _ => $"{Localization.Get("LEVEL", "LEVEL")} {FeatureManager.CurrentLevel}",
        };

    public void Reset()
    {
        Kill();
        fillBar.FillAmount = 0;
    }

    public void Kill() => fillBar.KillTweens();

    // It is part of a screen, whose first opening may be its own first frame: it must not hide itself then.
    protected override void OnFirstFrame() { }

    private void FollowLeader(Indicator marker)
    {
        var racers = RaceManager.Instance.RacingCharacters;
        var leader =
            showFirstBot && racers.Count > 0 && PlayerController.Instance.CurrentRacePosition != 0 ? racers[0] : null;
        if (leader is not { IsPlayer: false })
        {
            marker.Hide();
            playerIndicator?.StandAside(0);
            return;
        }
        if (leader != shownLeader)
            marker.SetProfile(leader.GetProfile());
        shownLeader = leader;
        marker.SetProgress(
            progressBarGroup.Size.X,
            GameManager.Instance.GetPlayerProgressPercent(leader) / 100f,
            leader.CurrentRacePos
        );
        if (playerIndicator is null)
            return;
        // Two faces nearer than their widths covered each other, and the player's "YOU" the leader's crown, as they do
        // at the start, where all are at nothing. The leader's face then stands just ahead of the player's, and goes
        // back to its own place as the bar draws them apart. No face goes past where the finish stands: near it, the
        // player's steps back for what the leader's can't go ahead.
        var apart = marker.Node.LocalPosition.X - playerIndicator.Node.LocalPosition.X;
        var needed = MathF.Max(0, (marker.Width + playerIndicator.Width) / 2 - apart);
        var room = MathF.Max(0, progressBarGroup.Size.X / 2 - marker.Node.LocalPosition.X);
        marker.StandAside(MathF.Min(needed, room));
        playerIndicator.StandAside(MathF.Min(0, room - needed));
    }
}

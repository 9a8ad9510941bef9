namespace DariVor.Features.Missions;

/// <summary>Drops in from the top to say that a mission is done.</summary>
public sealed class MissionsToastView : UIView
{
    private const float Beat = 0.5f;

    public required Image _topGrayBackGround { get; init; }
    public required Label _titleText { get; init; }
    public required Label _progressText { get; init; }
    public required Node _completeIcon { get; init; }
    public required Image _icon { get; init; }
    public required Image _fillBar { get; init; }
    public required RectNode _inPosition { get; init; }
    public required RectNode _outPosition { get; init; }
    public float _showDuration { get; init; } = 1.5f;

    /// <summary>Gives it its place for what is open now, so that it comes in where it belongs.</summary>
    public required Action FindPlace { get; init; }

    public void Show(MissionsData mission, Action callback)
    {
        FindPlace();
        UpdateView(mission);
        // Never 0, which would mean "stay": a mission can be finished while time stands still.
        var showDuration = _showDuration * (Time.Scale > 0f ? Time.Scale : 1f);
        Open(useTransition: true, new UITopPopUpTransitionParams(_inPosition, _outPosition, showDuration, callback));
        GameManager.Instance.HapticManager.ApplyHaptic(HapticEvent.ButtonUI);
        AudioLibrary.Instance.PlaySFX(SFXAudioType.missionComplete);
    }

    public void UpdateView(MissionsData mission)
    {
        _titleText.Text = mission.GetName();
        _progressText.Text = $"{mission.GetGoal()}/{mission.GetGoal()}";
        _icon.Sprite = mission.Settings.Icon;
        _icon.TweenAlpha(0.5f, Beat).From(1f).SetDelay(Beat);
        _fillBar.TweenFill(1f, Beat / 2f).From(0f).SetDelay(Beat).SetEase(Ease.Linear);
        _completeIcon.TweenScale(1f, Beat).From(Vector3.Zero).SetDelay(Beat).SetEase(Ease.OutBounce);
    }

    public void SetBackGroundVisibility(float alpha)
    {
        _topGrayBackGround.KillTweens();
        _topGrayBackGround.TweenAlpha(alpha, Beat);
    }
}

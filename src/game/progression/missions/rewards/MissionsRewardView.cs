/*
 * Draws the medal track from the progress and multiplier that MissionsRewardManager holds. A
 * progress update goes to SetProgress, which moves the bar and the medal; when the medal arrives,
 * CheckReward claims the bubbles reached. A new multiplier goes to UpdateRewardBubbles, which sets
 * goals, states and places anew. The bubbles need their goals before CheckReward runs, since it
 * compares them with the progress.
 */
namespace DariVor.Features.Missions;

/// <summary>The bar with its sliding medal, which pays each reward as the medal reaches it.</summary>
public sealed class MissionsRewardView : UIComponent
{
    private const float BarInset = 20f;
    private const float Tilt = 15f;
    private const float TiltDuration = 0.25f;

    /// <summary>In the order of the track.</summary>
    public required IReadOnlyList<MissionsRewardBubble> _missionsRewardBubbles { get; init; }
    public required RectNode _progressBarGroup { get; init; }
    public required Image _fillBar { get; init; }
    public required Node _medal { get; init; }
    public required Label _medelsCount { get; init; }
    public required Node _rewarStepsDots { get; init; }

    /// <summary>Holds the medals that fly here.</summary>
    public required Node _overlayLayer { get; init; }
    public required ParticleSystem _confettis { get; init; }
    public float _duration { get; init; } = 0.5f;
    public Ease _ease { get; init; } = Ease.OutSine;

    private static MissionsRewardManager Track => MissionsRewardManager.Instance;

    public void Initialize()
    {
        // Bubbles come first: those already reached are marked as claimed here, so the slide that
        // SetProgress starts does not pay them again.
        UpdateRewardBubbles(Track.Multiplier);
        SetProgress(Track.Progress);
    }

    public void UpdateRewardBubbles(int multiplier)
    {
        foreach (var bubble in _missionsRewardBubbles)
        {
            var (target, amount) = MissionsRewardManager.RewardOf(bubble.MissionRewardType);
            // The goal grows with the multiplier while the amount stays: a target of 5 at
            // multiplier 2 asks for 10 medals. It must be set before the state and the place
            // below, which both read it.
            bubble.SetRewardAmountAndGoal(multiplier * target, amount);
            bubble.SetState(
                Track.Progress >= bubble.GetRewardGoal()
                    ? MissionsRewardBubbleState.Claimed
                    : MissionsRewardBubbleState.Available
            );
            bubble.RectNode.AnchoredPosition = bubble.RectNode.AnchoredPosition with
            {
                X = PlaceOf(bubble.GetRewardGoal()),
            };
        }
        _rewarStepsDots.SetActive(multiplier > 1);
    }

    public void SetProgress(int progress)
    {
        _fillBar.KillTweens();
        _fillBar.TweenFill(FractionOf(progress), _duration).SetEase(_ease);
        _medelsCount.Text = $"{progress}";
        // The reward waits for the medal to arrive. CheckReward then reads the manager's progress,
        // not this value, so it also covers medals that were added during the slide.
        MedalPosition(PlaceOf(progress), CheckReward);
    }

    /// <summary>
    /// Relies on the bubbles being in track order and stops at the first one out of reach. With
    /// unclaimed goals of 5, 10 and 20 and a progress of 12, the first two are claimed as 1 and 2,
    /// and the third becomes Next.
    /// </summary>
    public void CheckReward()
    {
        var claimOrder = 1;
        foreach (
            var bubble in _missionsRewardBubbles.Where(bubble =>
                bubble.MissionsRewardState != MissionsRewardBubbleState.Claimed
            )
        )
        {
            if (Track.Progress < bubble.GetRewardGoal())
            {
                bubble.SetState(MissionsRewardBubbleState.Next);
                return;
            }
            if (bubble.MissionRewardType != MissionsRewardType.CardPack)
                _confettis.Play();
            bubble.ClaimReward(claimOrder++);
        }
    }

    protected override void OnCreated()
    {
        var track = Track;
        Listen(() => ref track.OnInitialized, Initialize);
        Listen(() => ref track.OnRewardProgressUpdate, SetProgress);
        Listen(() => ref track.OnResetsUpdate, UpdateRewardBubbles);
    }

    private static float FractionOf(int medals) => Maths.InverseLerp(0f, Track.GetTotalAmount(), medals);

    /// <summary>
    /// Measured from the middle of the bar, hence the 0.5. With a width of 520 and a total of 20, 5
    /// medals give 500 * (0.25 - 0.5) = -125.
    /// </summary>
    private float PlaceOf(int medals) => (_progressBarGroup.Size.X - BarInset) * (FractionOf(medals) - 0.5f);

    private void MedalPosition(float x, Action callback)
    {
        _medal.KillTweens();
        _medal.TweenLocalEuler(new Vector3(0f, 0f, -Tilt), TiltDuration).SetEase(_ease);
        _medal
            .TweenLocalX(x, _duration)
            .SetEase(_ease)
            .OnComplete(() =>
            {
                _medal.TweenLocalEuler(Vector3.Zero, TiltDuration).SetEase(_ease);
                callback();
            });
    }
}

/*
 * Shows one mission and takes it from progress through claim to closed. Bind attaches a mission,
 * and each of its updates then runs UpdateView, which passes the state on to SetStateGroup to pick
 * the visible groups. A claim plays MedalFlight first, and only its end gives the medals and
 * closes the mission. The other half of the class then handles the countdown and the paid unlocks,
 * sharing the mission and the click flags.
 */
namespace DariVor.Features.Missions;

/// <summary>One slot: its mission's progress, the claim, and then the wait for the next.</summary>
public sealed partial class MissionsView : UIComponent
{
    private MissionsData? _missionsData;
    /// <summary>
    /// Stays set after a claim until Bind clears it, so a mission is claimed once per binding.
    /// </summary>
    private bool ClaimClicked;

    public required Node CommunGroup { get; init; }
    public required Node EmptyGroup { get; init; }
    public required Node ActiveGroup { get; init; }
    public required Node CompleteGroup { get; init; }
    public required Button ClaimButton { get; init; }
    public required Image Icon { get; init; }
    public required Image Medal { get; init; }
    public required Image ProgressBarFill { get; init; }
    public required Label Title { get; init; }
    public required Label ProgressText { get; init; }
    public required Label RewardAmountText { get; init; }

    public int Index { get; private set; }

    private static MissionsRewardManager Track => MissionsRewardManager.Instance;

    public void Bind(MissionsData mission, int slot)
    {
        // The old mission lets go first, so it can no longer redraw this slot; binding the same
        // one again leaves a single subscription.
        _missionsData?.OnUpdated -= UpdateView;
        (_missionsData, Index, ClaimClicked, UnlockClicked) = (mission, slot, false, false);
        mission.OnUpdated += UpdateView;
        UpdateView(mission);
        if (mission.GetState() == MissionsState.Closed)
            StartTimer(mission);
    }

    public void UpdateView(MissionsData mission)
    {
        Icon.Sprite = mission.Settings.Icon;
        Title.Text = mission.GetName();
        ProgressText.Text = $"{mission.GetProgress()}/{mission.GetGoal()}";
        RewardAmountText.Text = $"{mission.GetRewardAmount()}";
        // A progress of 3 towards a goal of 4 fills 0.75 of the bar.
        ProgressBarFill.FillAmount = Maths.InverseLerp(0f, mission.GetGoal(), mission.GetProgress());
        UpdateState(mission.GetState());
    }

    public void UpdateState(MissionsState state)
    {
        // Any other state leaves the groups as they are, but the navigation bar is still checked.
        if (state is MissionsState.Active or MissionsState.Complete or MissionsState.Closed)
            SetStateGroup(state);
        MissionsManager.Instance.CheckNavBarNotification();
    }

    public void Callback_OnClaim()
    {
        if (ClaimClicked || _missionsData is not { } mission)
            return;
        ClaimClicked = true;
        var medals = mission.GetRewardAmount();
        Track.HideNavBarBeforeCardReward(medals);
        // The row's own medal disappears as its flying copies take over; SetStateGroup decides
        // when it shows again.
        ShowMedal(false);
        MedalFlight.Play(
            Medal,
            medals,
            Track.missionsRewardView,
            () =>
            {
                // Runs when the last copy is done. Amount and mission were captured at the click,
                // so a later change of the field does not alter what is paid or closed.
                MissionsManager.Instance.GiveMedalsReward(medals);
                CloseMission(mission);
            }
        );
    }

    protected override void OnCreated()
    {
        ClaimButton.Clicked += Callback_OnClaim;
        RVUnlockButton.Clicked += Callback_OnRVUnlock;
        GemsUnlockButton.Clicked += Callback_OnGemsUnlock;
        var currency = CurrencyManager.Instance;
        // Any balance change can move the slot between the gems and the video button.
        Listen(() => ref currency.CurrencyBalanceChanged, (_, _, _) => UpdateUnlockButton());
    }

    private void SetStateGroup(MissionsState state)
    {
        var isClosed = state == MissionsState.Closed;
        CommunGroup.SetActive(!isClosed);
        EmptyGroup.SetActive(isClosed);
        ActiveGroup.SetActive(state == MissionsState.Active);
        CompleteGroup.SetActive(state == MissionsState.Complete);
        ShowMedal(!isClosed);
        // The cost depends on the mission, so price and button are worked out again with the
        // state.
        UpdateUnlockButton();
        if (Node.ActiveInHierarchy)
            DoPopAnimation();
    }

    private void ShowMedal(bool shown)
    {
        Medal.Node.SetActive(shown);
        RewardAmountText.Node.SetActive(shown);
    }

    private void DoPopAnimation()
    {
        // Finishes a running punch first, so that the new one starts from the resting scale and
        // not from one caught midway.
        Node.KillTweens(complete: true);
        Node.PunchScale(new Vector3(0.1f), 0.25f).SetEase(Ease.InOutSine);
    }
}

/*
 * Shows a cup's title, world picture, progress and state on a card. SetCup fills in what stays
 * fixed and builds the dots, then UpdateCup sets all that depends on progress, and can be called
 * again alone. UpdateCup leaves the button disabled, so the cups screen must call Select on the
 * current card after each refresh.
 */
using DariVor.Common.Utils;

namespace DariVor.Features.Cups;

/// <summary>One cup's card on the cups screen. Only the current cup's can be pressed.</summary>
public sealed class CupView : UIComponent
{
    private static readonly Vector2 RewardOffset = new(50f, 10f);

    public required Image _worldImage { get; init; }
    public required MultiText _cupTitle { get; init; }
    public required Node _activeState { get; init; }
    public required Node _completedState { get; init; }
    public required Node _lockedState { get; init; }
    public required Node _reward { get; init; }
    public required Button _cupButton { get; init; }
    public required CupProgressView _progressView { get; init; }
    public required Node _playersTop { get; init; }
    public required Label _playersTopText { get; init; }
    public required Node _playerProfileAnchor { get; init; }
    public required Grayscale _grayscale { get; init; }

    /// <summary>
    /// The dots must exist before UpdateCup runs, because it places the reward beside the last one.
    /// The percentage is a whole number, such as 70.
    /// </summary>
    public void SetCup(CupData cup, int playersPercent)
    {
        _cupTitle.SetText(cup.GetDisplayName(withIteration: true));
        _worldImage.Sprite = WorldManager.Instance.GetWorldImage(cup.GetWorldId());
        _playersTopText.Text = Localization.Format("CUP_PLAYERS_TOP", ("PERCENTAGE", playersPercent));
        _progressView.Initialize(cup.IsUnlocked, cup.Settings.Levels, cup.GetProgress());
        UpdateCup(cup);
    }

    public void UpdateCup(CupData cup)
    {
        _progressView.UpdateProgress(cup.IsUnlocked, cup.Settings.Levels, cup.GetProgress());
        // Active and completed exclude each other, but locked is separate: a locked cup not yet
        // completed shows both its active and its locked node. The reward shows only between
        // unlocking and completion.
        _activeState.SetActive(!cup.IsCompleted);
        _completedState.SetActive(cup.IsCompleted);
        _lockedState.SetActive(!cup.IsUnlocked);
        _playersTop.SetActive(cup.IsUnlocked);
        _reward.SetActive(cup.IsUnlocked && !cup.IsCompleted);
        if (cup.IsUnlocked)
            _grayscale.Revert();
        else
            _grayscale.Apply(keepInteractable: false);
        _cupButton.Interactable = false;
        UpdateRewardPosition();
    }

    /// <summary>
    /// There is one picture for all the cards, so taking it as a child here removes it from the
    /// card that had it. Zeroing the local position puts it right on this card's anchor.
    /// </summary>
    public void Select(PlayerProfileView playerProfileView)
    {
        _cupButton.Interactable = true;
        playerProfileView.Node.SetParent(_playerProfileAnchor, keepWorldPose: false);
        playerProfileView.Node.LocalPosition = Vector3.Zero;
    }

    public void UpdateRewardPosition() => _progressView.PlaceAfterLastDot(_reward, RewardOffset);

    /// <summary>
    /// No cup is passed on, since only the current cup's button is enabled. The menu tab opens
    /// before play is started from it.
    /// </summary>
    public void Callback_OnCupButtonClicked()
    {
        NavigationBar.Instance.OpenTab<MainMenuScreen>();
        GameManager.Instance.PlayFromMenu();
    }

    protected override void OnCreated() => _cupButton.Clicked += Callback_OnCupButtonClicked;
}

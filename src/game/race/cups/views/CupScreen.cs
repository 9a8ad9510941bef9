/*
 * Builds one card per cup at the first opening and keeps the cards for later ones. Initialize
 * rebuilds the whole ladder, while UpdateView refreshes the cards in place and selects the current
 * one. Both rely on _cupViews having the same order as the manager's cups, since cards and cups
 * are paired by position. After the first opening, the manager's events drive the same two
 * methods.
 */
using DariVor.Common.Utils;

namespace DariVor.Features.Cups;

/// <summary>All the cups as a ladder of cards, with the player's picture on the current one.</summary>
public sealed class CupScreen : UIScreen
{
    private const float FirstCupShare = 0.7f;
    private const float LastCupShare = 0.01f;

    private readonly List<CupView> _cupViews = [];

    public required Template<CupView> _cupViewTemplate { get; init; }
    public required ScrollView _scrollRect { get; init; }
    public required PlayerProfileView _playerProfileView { get; init; }
    public required Button BackButton { get; init; }

    private static CupManager Cups => CupManager.Instance;

    public void Initialize()
    {
        // The picture has to outlive the card that it stands on.
        _playerProfileView.Node.SetParent(Node, keepWorldPose: false);
        _cupViews.ForEach(view => view.Node.Destroy());
        _cupViews.Clear();
        foreach (var (i, cup) in Cups.Cups.Index())
        {
            var view = _cupViewTemplate.Instantiate(_scrollRect.Content);
            // Each new card goes before the earlier ones, so the content's children run from last
            // cup to first, while _cupViews keeps the cups' order.
            view.Node.SetAsFirstSibling();
            // The share falls evenly from 70 percent at the first cup to 1 at the last: four cups
            // get 70, 47, 24 and 1.
            view.SetCup(
                cup,
                Maths.RoundToInt(
                    100f * Maths.Lerp(FirstCupShare, LastCupShare, Maths.InverseLerp(0f, Cups.Cups.Count - 1, i))
                )
            );
            _cupViews.Add(view);
        }
        UpdateView();
    }

    /// <summary>
    /// Refresh first, select second: UpdateCup disables each card's button, and Select enables the
    /// current one's again. If the current index has no card, none can be pressed.
    /// </summary>
    public void UpdateView()
    {
        foreach (var (view, cup) in _cupViews.Zip(Cups.Cups))
            view.UpdateCup(cup);
        _cupViews.ElementAtOrDefault(Cups.CurrentCupIndex)?.Select(_playerProfileView);
    }

    /// <summary>
    /// Waits a frame so that cards made during this opening can be laid out before the scroll view
    /// measures them. The index is read only then, so a change in between is respected.
    /// </summary>
    public void FocusOnCurrentCup() =>
        UIManager.Instance.OnNextFrame(() =>
        {
            if (_cupViews.ElementAtOrDefault(Cups.CurrentCupIndex) is { } current)
                _scrollRect.FocusOnItem(current.RectNode);
        });

    public override void Open(bool useTransition = true, UITransitionParams? transitionParams = null)
    {
        base.Open(useTransition, transitionParams);
        if (_cupViews.Count == 0)
            FollowCups();
        UpdateView();
        FocusOnCurrentCup();
    }

    public override void OnOpened()
    {
        base.OnOpened();
        CameraController.Instance.SetCameraActive(false);
    }

    /// <summary>
    /// Only places the screen and fades it in; building, refreshing and focusing the cards belong
    /// to Open.
    /// </summary>
    public void OpenWithoutNavBar()
    {
        RectNode.AnchoredPosition = Vector2.Zero;
        CanvasGroup.TweenAlpha(1f, 0.25f);
    }

    public void Callback_OnBackButtonClicked() => NavigationBar.Instance.OpenTab<MainMenuScreen>();

    protected override void OnCreated()
    {
        base.OnCreated();
        BackButton.Clicked += Callback_OnBackButtonClicked;
    }

    // At the first opening: the cup manager comes with a later scene than this screen.
    private void FollowCups()
    {
        Initialize();
        var cups = Cups;
        Listen(() => ref cups.OnInitialized, Initialize);
        // The changed cup is ignored because a new current cup affects two cards: one loses the
        // button and picture, the other gains them.
        Listen(() => ref cups.OnCupChanged, _ => UpdateView());
        Listen(() => ref cups.OnCupUnlocked, _ => UpdateView());
    }
}

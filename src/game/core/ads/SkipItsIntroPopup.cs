/*
 * Gives the player free skip tokens. Open writes the configured quantity into the text and starts
 * the confetti, and a click on the gift button adds the tokens, marks the intro as shown and
 * closes the popup after a delay. The close button skips all that, so the intro isn't marked as
 * shown.
 */
namespace DariVor.Features.SkipIts;

public sealed class SkipItsIntroPopup : UIPopup
{
    private const float CloseDelay = 1.5f;
    private const float TopConfettiDelay = 1f;
    private const string GiftTerm = "SKIP_ITS_INTRO_GIFT";

    /// <summary>
    /// The popup stays up for 1.5 s after collecting, and this keeps a second click in that time
    /// from paying out again.
    /// </summary>
    private bool _hasCollected;

    public required Button GetFreeSkipItButton { get; init; }
    public required Button CloseButton { get; init; }
    public required Label GiftText { get; init; }
    public required Node FxConfettiTopObject { get; init; }
    public required Node FxConfettiBotObject { get; init; }

    private static int FreeQuantity => FeatureManager.Configuration.SkipIts.Config.IntroFreeQuantity;

    public override void Open(bool useTransition = true, UITransitionParams? transitionParams = null)
    {
        base.Open(useTransition, transitionParams);
        GiftText.Text = Localization.Format(GiftTerm, ("x", FreeQuantity));
        FxConfettiBotObject.SetActive(true);
        // The top confetti follows the bottom one by a second.
        Tween.DelayedCall(TopConfettiDelay, () => FxConfettiTopObject.SetActive(true));
    }

    public void OnGetFreeSkipItButtonClick()
    {
        if (_hasCollected)
            return;
        _hasCollected = true;
        CurrencyManager.Instance.AddBalance(
            CurrencyType.SkipIts,
            FreeQuantity,
            TransactionPlacement.skipit_introduction,
            GetFreeSkipItButton.Node
        );
        SkipItsIntroManager.Instance.SetSkipItsIntroShown();
        StartRoutine(CloseDelayed(CloseDelay));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        GetFreeSkipItButton.Clicked += OnGetFreeSkipItButtonClick;
        CloseButton.Clicked += Close;
    }
}

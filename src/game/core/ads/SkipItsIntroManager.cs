/*
 * Decides when to open the intro popup. OnReadyToRace works out whether it is due and notes that
 * in _mustShow, and OnScreenOpened opens it at the next main menu. Two stored flags keep it from
 * players who have had a token or have seen the intro; the popup sets the second through
 * SetSkipItsIntroShown.
 */
using DariVor.Features.Leagues;

namespace DariVor.Features.SkipIts;

/// <summary>Presents skip tokens once, with a gift, to a player who has never had one.</summary>
public sealed class SkipItsIntroManager : SingletonMB<SkipItsIntroManager>
{
    private static readonly PlayerPrefsBool HasBoughtOnce = new("HAS_SKIP_ITS_BOUGHT_ONCE");
    private static readonly PlayerPrefsBool WasIntroShown = new("WAS_SKIP_ITS_INTRO_SHOWN");

    private bool _mustShow;

    public void SetSkipItsIntroShown()
    {
        WasIntroShown.Value = true;
        _mustShow = false;
    }

    protected override void OnFirstFrame()
    {
        if (!FlowController.Instance.IsFeatureFlowEnabled(Feature.SkipIts))
            return;
        var (currency, ui) = (CurrencyManager.Instance, UIManager.Instance);
        // Comes before the check on the intro, so that a first gain is still recorded after the
        // intro has been shown.
        if (!HasBoughtOnce.HasValue)
            Listen(() => ref currency.CurrencyBalanceChanged, OnBalanceChanged);
        if (WasIntroShown.HasValue)
            return;
        Listen(() => ref EventBus.OnReadyToRace, OnReadyToRace);
        Listen(() => ref ui.OnScreenOpened, OnScreenOpened);
    }

    private void OnBalanceChanged(CurrencyType type, int change, Node? origin)
    {
        // Any gain of tokens sets the flag, not just a purchase; spending, with a negative change,
        // doesn't.
        if (HasBoughtOnce.HasValue || type != CurrencyType.SkipIts || change <= 0)
            return;
        HasBoughtOnce.Value = true;
    }

    private void OnReadyToRace()
    {
        // A league rank that is still pending puts the intro off, both here and when the menu
        // opens.
        if (LeaguesManager.Instance.IsPendingCompletedRank)
            return;
        var isDue = FeatureManager.CurrentLevel >= FeatureManager.Configuration.SkipIts.Config.IntroFirstTimeAppearance;
        // The |= keeps a decision that was made earlier but not yet acted on.
        _mustShow |= isDue && !HasBoughtOnce.Value && !WasIntroShown.Value;
    }

    private void OnScreenOpened(UIScreen screen)
    {
        if (screen is not MainMenuScreen || !_mustShow || LeaguesManager.Instance.IsPendingCompletedRank)
            return;
        UIManager.Instance.OpenPopup<SkipItsIntroPopup>();
        // Stops the popup from opening at each return to the menu. WasIntroShown isn't set here,
        // so a popup closed without collecting can become due again at a later OnReadyToRace.
        _mustShow = false;
    }
}

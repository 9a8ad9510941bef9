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
        if (!HasBoughtOnce.HasValue)
            CurrencyManager.Instance.CurrencyBalanceChanged += OnBalanceChanged;
        if (WasIntroShown.HasValue)
            return;
        Listen(() => ref EventBus.OnReadyToRace, OnReadyToRace);
        UIManager.Instance.OnScreenOpened += OnScreenOpened;
    }

    private void OnBalanceChanged(CurrencyType type, int change, Node? origin)
    {
        if (type != CurrencyType.SkipIts || change <= 0)
            return;
        HasBoughtOnce.Value = true;
        CurrencyManager.Instance.CurrencyBalanceChanged -= OnBalanceChanged;
    }

    private void OnReadyToRace()
    {
        if (LeaguesManager.Instance.IsPendingCompletedRank)
            return;
        var isDue = FeatureManager.CurrentLevel >= FeatureManager.Configuration.SkipIts.Config.IntroFirstTimeAppearance;
        _mustShow |= isDue && !HasBoughtOnce.Value && !WasIntroShown.Value;
    }

    private void OnScreenOpened(UIScreen screen)
    {
        if (screen is not MainMenuScreen || !_mustShow || LeaguesManager.Instance.IsPendingCompletedRank)
            return;
        UIManager.Instance.OpenPopup<SkipItsIntroPopup>();
        _mustShow = false;
    }
}

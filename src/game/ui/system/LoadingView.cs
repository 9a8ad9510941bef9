using DariVor.Common.Utils;

namespace DariVor.UISystem;

/// <summary>The cover that hides the world while it is rebuilt. It is never the manager's current popup.</summary>
public sealed class LoadingView : UIPopup
{
    private Action? loadingCallback;
    private Func<bool>? loadingFinishedCondition;
    private bool inTransition;
    private bool outTransition;
    private Routine? waiting;

    public static LoadingView Instance =>
        UIManager.Instance.GetPopup<LoadingView>() ?? throw new InvalidOperationException("There is no loading view.");

    /// <summary>Logged each time the cover is gone and the screen below takes the pointer again.</summary>
    public const string UncoveredMessage = "The loading cover is lifted";

    public required CircularTransition Wipe { get; init; }

    private UILoadingTransitionParams WipeParams => new(Wipe, inTransition, outTransition);

    /// <summary>Covers the screen, runs the callback once, and uncovers as soon as the condition holds.</summary>
    public static void Show(
        Action? loadingCallback,
        Func<bool>? loadingFinishedCondition = null,
        bool inTransition = true,
        bool outTransition = true
    )
    {
        var view = Instance;
        // An earlier wait would end this covering before its callback has run.
        view.waiting?.Stop();
        view.loadingCallback += loadingCallback;
        (view.loadingFinishedCondition, view.inTransition, view.outTransition) = (
            loadingFinishedCondition,
            inTransition,
            outTransition
        );
        view.Open(useTransition: true, view.WipeParams);
    }

    public void Hide() => Close(useTransition: true, WipeParams);

    protected override void OnCreated()
    {
        base.OnCreated();
        Closed += () => Log.Info(UncoveredMessage);
    }

    public override void OnOpened()
    {
        base.OnOpened();
        (var callback, loadingCallback) = (loadingCallback, null);
        callback?.Invoke();
        // The callback may have asked for another covering, which then decides when to uncover.
        if (loadingCallback is null)
            waiting = UIManager.Instance.StartRoutine(HideWhenFinished());
    }

    private IEnumerator<Wait> HideWhenFinished()
    {
        if (loadingFinishedCondition is { } finished)
            yield return Wait.Until(finished);
        Memory.CollectAfterLoading();
        Hide();
    }
}

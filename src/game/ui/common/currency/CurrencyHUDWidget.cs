/*
 * Shows the balance of one currency and follows it through the currency manager's change event.
 * Each event for this currency first finishes a count still running, then either shows the new
 * balance at once or starts CountUp. ShowBalance is the one place that writes the label, and it
 * keeps currentBalance equal to the number on screen, which both the comparison and the count rely
 * on.
 */
using System.Globalization;
using DariVor.Features.Shop;

namespace DariVor.Common.Views;

/// <summary>One balance of the currency bar. A gain counts up; a spend shows at once.</summary>
public sealed class CurrencyHUDWidget : UIComponent
{
    private const float CountDuration = 1f;

    /// <summary>How long the first flying icon takes to get here.</summary>
    private const float FlightDuration = 1.15f;

    private int currentBalance;
    private int increaseQuantityTargetBalance;
    private Routine? countUp;

    public required CurrencyType CurrencyType { get; init; }
    public required Node IconTransform { get; init; }
    public required Label quantityText { get; init; }
    public required Button AddButton { get; init; }

    private int Balance => CurrencyManager.Instance.GetBalance(CurrencyType);

    public void SetAddButtonObjectActive(bool active) => AddButton.Node.SetActive(active);

    public void OnAddButtonClicked()
    {
        NavigationBar.Instance.OpenTab<IAPShopScreen>();
        UIManager.Instance.GetScreen<IAPShopScreen>()?.Focus(CurrencyType);
    }

    protected override void OnCreated() => AddButton.Clicked += OnAddButtonClicked;

    protected override void OnFirstFrame()
    {
        ShowBalance(Balance);
        var currency = CurrencyManager.Instance;
        Listen(() => ref currency.CurrencyBalanceChanged, OnCurrencyBalanceChanged);
    }

    private void OnCurrencyBalanceChanged(CurrencyType type, int change, Node? origin)
    {
        if (type != CurrencyType)
            return;
        // The old count jumps to its end before the new balance is compared. Say a count from 100
        // to 200 has reached 120 when 50 is spent: 150 is above 120 and would look like a gain,
        // but against 200 it is rightly a spend.
        if (countUp is { IsRunning: true })
        {
            countUp.Stop();
            ShowBalance(increaseQuantityTargetBalance);
        }
        // The amount is read from the manager and not summed from the change. A widget that is not
        // active in the hierarchy skips the count.
        if (Balance < currentBalance || !Node.ActiveInHierarchy)
            ShowBalance(Balance);
        else
            countUp = StartRoutine(CountUp(Balance, origin is null ? 0f : FlightDuration));
    }

    private IEnumerator<Wait> CountUp(int target, float delay)
    {
        increaseQuantityTargetBalance = target;
        if (delay > 0f)
            yield return Wait.Seconds(delay);
        for (var elapsed = 0f; elapsed < CountDuration; elapsed += Time.Delta)
        {
            // Interpolates from the number now shown, not from the one the count began with, so
            // the steps build on each other. With 40 shown, a target of 100 and half the time
            // gone, the next number is 40 + 0.5 * 60 = 70.
            ShowBalance((int)Math.Round(double.Lerp(currentBalance, target, elapsed / CountDuration)));
            yield return Wait.NextFrame;
        }
        // The loop ends before the fraction is sure to reach 1, so the exact target is set here.
        ShowBalance(target);
    }

    private void ShowBalance(int balance)
    {
        currentBalance = balance;
        quantityText.Text = balance.ToString(CultureInfo.InvariantCulture);
    }
}

namespace DariVor.Core;

/// <summary>Tells the old upgrade screens when the old coin count changes.</summary>
public sealed class MoneyControl : Component
{
    private const float SettleSeconds = 1f;

    private int _lastMoney;

    protected override void OnFirstFrame() =>
        new Sequence(this).WaitForSeconds(SettleSeconds).Then(() => _lastMoney = DataManager.Coins).Start();

    protected override void OnFrame()
    {
        if (_lastMoney == DataManager.Coins)
            return;
        _lastMoney = DataManager.Coins;
        EventBus.OnMoneyEarned?.Invoke();
    }
}

/*
 * Keeps one balance in an integer preference and does its arithmetic from GetBalance, so a stored
 * negative counts as 0 before anything is added or taken. Nothing is announced from here.
 */
namespace DariVor.Core;

/// <summary>One stored balance. Change it through <see cref="CurrencyManager"/>, which tells everyone.</summary>
public sealed class Currency(CurrencyType currencyType, int defaultBalance = 0)
{
    public CurrencyType CurrencyType => currencyType;
    /// <summary>
    /// The key contains the enum member's name, so renaming a member would leave its stored balance
    /// behind.
    /// </summary>
    public PlayerPrefsInt Balance { get; } = new($"Currency_Balance_{currencyType}", defaultBalance);

    public int GetBalance() => Math.Max(0, Balance.Value);

    /// <summary>
    /// The sum is made in long and then capped: 2,147,483,600 plus 100 gives 2,147,483,647 instead
    /// of wrapping to a negative.
    /// </summary>
    public void AddBalance(int quantity) => Balance.Value = int.CreateSaturating((long)GetBalance() + quantity);

    public void RemoveBalance(int quantity) => Balance.Value = Math.Max(0, GetBalance() - quantity);

    public void SetBalance(int quantity) => Balance.Value = quantity;

    public void ResetBalance() => SetBalance(0);
}

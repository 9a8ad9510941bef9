/*
 * Pairs a currency type with its icon for CurrencyManager.GetView to find.
 */
namespace DariVor.Core;

public sealed record CurrencyView(CurrencyType Type, Sprite Icon);

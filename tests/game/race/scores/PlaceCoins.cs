namespace DariVor.Tests;

/// <summary>
/// What a finishing place is worth, as the rules of a race give it: 50, 30 and 20 coins for the first three places and
/// 10 for every other. A finish that ends in the pool is paid as much as first place on top of its own.
/// </summary>
public static class PlaceCoins
{
    private const int OtherPlaces = 10;

    private static readonly int[] Podium = [50, 30, 20];

    /// <param name="place">Counted from 0.</param>
    public static int Of(int place) => place < Podium.Length ? Podium[place] : OtherPlaces;

    /// <inheritdoc cref="Of"/>
    public static int IntoThePool(int place) => Of(place) + Of(0);

    /// <summary>The coins that the save holds, as the last frame left them.</summary>
    public static int Saved => Store.GetInt("Currency_Balance_Coins");
}

/*
 * Both Animate overloads end in Fly, which scatters the coins in the first half of Duration,
 * gathers them at the target in the second, then puts them away and calls back. One overload
 * instantiates its coins and destroys them afterwards; the other reuses the children that
 * OnCreated collected and hid.
 */
using DariVor.Engine.UI;

namespace DariVor.Common.Animation;

/// <summary>Scatters coins from one rectangle and gathers them at another.</summary>
public sealed class CoinAnimator : Component
{
    public required Template<Image> CoinTemplate;
    public required float Duration;
    public float SpreadDistance = 100;
    public required Curve Curve;

    private RectNode[] coins = [];
    private Action? currentCallback;

    /// <summary>Flies coins made for this flight alone, so flights may overlap.</summary>
    public void Animate(int amount, Node from, Node to, Action? callback)
    {
        // A negative amount counts as zero: no coin flies, but the callback still comes after
        // Duration.
        var tempCoins = new RectNode[Math.Max(0, amount)];
        for (var i = 0; i < tempCoins.Length; i++)
        {
            tempCoins[i] = CoinTemplate.Instantiate(Node).RectNode;
            tempCoins[i].LocalScale = Vector3.One;
        }
        Fly(tempCoins, from, to, coin => coin.Destroy(), callback);
    }

    /// <summary>Flies the node's own children.</summary>
    public void Animate(Node from, Node to, Action? callback)
    {
        currentCallback = callback;
        Fly(coins, from, to, coin => coin.SetActive(false), () => currentCallback?.Invoke());
    }

    protected override void OnCreated()
    {
        // Collected once, so coins instantiated under this node later do not join the reused ones.
        coins = [.. Node.Children.OfType<RectNode>()];
        foreach (var coin in coins)
            coin.SetActive(false);
    }

    private void Fly(RectNode[] flying, Node from, Node to, Action<RectNode> putAway, Action? callback)
    {
        var half = Duration / 2;
        foreach (var coin in flying)
        {
            coin.Position = from.Position;
            coin.TweenAnchoredPosition(Rng.Cosmetic.InsideUnitCircle * SpreadDistance, half);
            coin.SetActive(true);
            // The delay lets the scatter finish first: with a Duration of 1 it runs from 0 to 0.5
            // and this from 0.5 to 1, when the call below is due.
            coin.TweenPosition(to.Position, half).SetEase(Curve).SetDelay(half);
        }
        Tween.DelayedCall(
            Duration,
            () =>
            {
                Array.ForEach(flying, putAway);
                callback?.Invoke();
            }
        );
    }
}

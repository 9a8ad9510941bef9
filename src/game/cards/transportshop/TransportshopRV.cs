/*
 * Pays coins for a rewarded video started from either of two buttons. A click runs CallRewarded,
 * and the video's result comes back to VideoCallback, which credits the coins and starts their
 * flight. ManuelUpdate is a coroutine that polls for a ready video.
 */
using DariVor.Common.Animation;

namespace DariVor.Features.TransportShop;

/// <summary>The transport shop's video buttons, whose reward is a flight of coins.</summary>
public sealed class TransportshopRV : UIComponent
{
    public const string RVTag = "transportshop_rv";
    private const int Reward = 200;
    private const int FlyingCoins = 20;
    private const float PollSeconds = 1f;

    public required Button BuoyRV { get; init; }
    public required Button GliderRV { get; init; }
    public required CoinAnimator CoinAnimator { get; init; }
    public required RectNode CoinFrom { get; init; }
    public required RectNode CoinTo { get; init; }

    public void CallRewarded() => Palvex.ShowRewardedVideo(VideoCallback, RVTag);

    public void VideoCallback(bool success)
    {
        if (!success)
            return;
        // All 200 coins are credited here; the 20 that fly are only a picture and do not change
        // the balance.
        DataManager.AddCoins(Reward);
        AnimateCoin(FlyingCoins);
    }

    public void AnimateCoin(int coinAmount) => CoinAnimator.Animate(coinAmount, CoinFrom, CoinTo, null);

    /// <summary>Keeps the buttons hidden while no video is ready, once somebody starts it.</summary>
    public IEnumerator<Wait> ManuelUpdate()
    {
        while (true)
        {
            // Waits before the first check, so the buttons keep their initial state for a second.
            yield return Wait.Seconds(PollSeconds);
            BuoyRV.Node.SetActive(Palvex.IsRewardedVideoAvailable);
            GliderRV.Node.SetActive(Palvex.IsRewardedVideoAvailable);
        }
    }

    protected override void OnCreated()
    {
        BuoyRV.Clicked += CallRewarded;
        GliderRV.Clicked += CallRewarded;
    }

    /// <summary>
    /// Reported on each enabling, whether or not a video is ready.
    /// </summary>
    protected override void OnEnabled() => Palvex.OnRewardedVideoButtonShown(RVTag);
}

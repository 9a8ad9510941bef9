using DariVor.Features.Shop;

namespace DariVor.Features.SpecialOffers;

// The show once the bundle is bought: the card bursts, and each of its goods is brought to the front and handed over
// in turn. The goods are owed as the show begins, so a game killed during it still gives them.
public sealed partial class SpecialOfferView
{
    private const float Beat = 0.25f;

    public void DoBuySequence()
    {
        Show();
        busy = true;
        SpecialOfferGoods.Owe();
        buyButton.Interactable = false;
        confettis_FX.Play();
        AudioLibrary.Instance.PlaySFX(SFXAudioType.specialOfferBuy);
        Node.PunchScale(new Vector3(0.25f), scaleDuration).SetEase(scaleEase);
        windowTransform.PunchScale(new Vector3(0.15f), scaleDuration).SetEase(scaleEase).OnComplete(StopAllFX);
        foreach (var part in new[] { buyButton.Node, originalPriceText.Node, discountContainer })
            Vanish(part, delay: 0f);

        foreach (var (i, icon) in new[] { coinsTransform, gemsTransform, noAdsTransform, cardPackTransform }.Index())
            Tween.DelayedCall(i * rewardsDelay, () => Present(icon));
    }

    public void StopAllFX()
    {
        confettis_FX.Stop();
        sparkles_FX.Stop();
        Node.GetAllInChildren<ShineEffect>().ForEach(shine => shine.Stop());
    }

    private static void Vanish(Node part, float delay)
    {
        part.KillTweens();
        part.TweenScale(0f, Beat).SetDelay(delay).SetEase(Ease.InBounce).OnComplete(() => part.SetActive(false));
    }

    private void Present(Node icon)
    {
        icon.KillTweens();
        icon.SetAsLastSibling();
        Tween
            .Sequence()
            .Append(icon.TweenScale(icon.LocalScale * 1.5f, Beat).SetEase(scaleEase))
            .Join(icon.TweenPosition(focusTransform.Position, Beat).SetEase(moveEase))
            .Append(icon.TweenLocalY(-20f, Beat).SetRelative().SetEase(moveEase))
            .OnComplete(() => HandOver(icon));
    }

    private void HandOver(Node icon)
    {
        icon.Get<ShineEffect>()?.Play();
        SpecialOfferGoods.GrantNext(icon);
        Vanish(icon, delay: Beat);
        if (SpecialOfferGoods.IsOwed)
            return;
        busy = false;
        IAPShopManager.Instance.OnShopBusyInTransaction?.Invoke(false);
        Hide(Beat);
    }
}

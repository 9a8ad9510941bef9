namespace DariVor.Platform;

/// <summary>The strip along the bottom of the screen, shown while the publisher's banner is.</summary>
public sealed class AdvertBanner : SingletonMB<AdvertBanner>
{
    public required Node Strip { get; init; }

    protected override void OnEnabled() => Listen(() => ref Palvex.BannerChanged, Refresh);

    private void Refresh() => Strip.SetActive(Palvex.IsBannerShown);
}

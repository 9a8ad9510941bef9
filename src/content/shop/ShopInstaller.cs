using DariVor.Content.UI;
using DariVor.Features.Shop;
using DariVor.Features.SpecialOffers;
using DariVor.RandomRewardBubble;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Shop;

public static class ShopInstaller
{
    private const float BubbleSize = 208;

    /// <summary>Before the screens, whose tiles read the catalogue when they are created.</summary>
    public static void InstallCatalogue(Scene scene) => scene.AddManager(new IAPShopManager());

    public static void InstallOffers(UIRoot ui)
    {
        ui.Scene.AddManager(
            new SpecialOfferManager
            {
                specialOfferView = ui.Get<IAPShopScreen>().specialOfferContainer.Require<SpecialOfferView>(),
            }
        );
        ui.Scene.AddManager(new SpecialOfferPromptManager { Popup = ui.Add(OfferCard.Prompt()) });

        var sky = ui.Get<MainMenuSlots>().Sky;
        var bubble = Bubble(sky);
        sky.With(bubble.Node, UIEffects.Confetti().OnDemand(out var confetti));
        ui.Scene.AddManager(new RewardBubbleController { floatingRewardBubble = bubble, confettiParticle = confetti });
    }

    private static FloatingRewardBubble Bubble(RectNode sky) =>
        Stack(
                BubbleSize,
                BubbleSize,
                Stack(
                        BubbleSize,
                        BubbleSize,
                        Icon(Skins.Disc, BubbleSize).Tinted(Tone.Blue.Top.WithAlpha(0.6f)),
                        Icon(ParticleSprites.Bubble, BubbleSize + 16),
                        Icon(Icons.GemPile, 120).Centre(y: 20),
                        Label(out var value, 48).Centre(y: -52),
                        Icon(Icons.Video, 80).BottomRight(-16, -8)
                    )
                    .Named("RewardBubble")
                    .Tappable(out var button)
                    .PaidByVideo()
            )
            .Add(
                new FloatingRewardBubble
                {
                    speed = 70,
                    minMovingDuration = 1.5f,
                    maxMovingDuration = 3,
                    valueText = value,
                    bounds = sky,
                    rvButton = button,
                }
            );
}

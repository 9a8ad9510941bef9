using DariVor.Content.UI;
using DariVor.Features.Shop;
using DariVor.Features.SpecialOffers;
using DariVor.RandomRewardBubble;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Shop;

public static class ShopInstaller
{
    // As wide as the rail that it hangs in, under the keys, so that it reads as one of the rail's widgets.
    private const float BubbleSize = MainMenuSlots.RailWidth;
    private static readonly Vector2 Drift = new(24, 40);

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

        // The bubble bobs in a perch of its own at the foot of the left rail, off the character and the sky over it.
        var slots = ui.Get<MainMenuSlots>();
        var perch = Stack(BubbleSize + Drift.X, BubbleSize + Drift.Y).Named("BubblePerch");
        var bubble = Bubble(perch);
        slots.LeftRail.With(perch.With(bubble.Node));
        slots.Sky.With(UIEffects.Confetti().OnDemand(out var confetti));
        ui.Scene.AddManager(new RewardBubbleController { floatingRewardBubble = bubble, confettiParticle = confetti });
    }

    private static FloatingRewardBubble Bubble(RectNode perch) =>
        Stack(
                BubbleSize,
                BubbleSize,
                Stack(
                        BubbleSize,
                        BubbleSize,
                        Icon(Skins.Disc, BubbleSize).Tinted(Tone.Blue.Top.WithAlpha(0.6f)),
                        Icon(ParticleSprites.Bubble, BubbleSize + 16),
                        Icon(Icons.GemPile, 100).Centre(y: 18),
                        Label(out var value, 44).Centre(y: -44),
                        Icon(Icons.Video, 68).BottomRight(-14, -6)
                    )
                    .Named("RewardBubble")
                    .Tappable(out var button)
                    .PaidByVideo()
            )
            .Add(
                new FloatingRewardBubble
                {
                    speed = 24,
                    minMovingDuration = 1.5f,
                    maxMovingDuration = 3,
                    valueText = value,
                    bounds = perch,
                    rvButton = button,
                }
            );
}

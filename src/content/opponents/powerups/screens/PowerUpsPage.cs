using DariVor.Common.Utils;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Opponents;

public static class PowerUpsPage
{
    // Tall enough for the name and three lines of summary above the bar.
    private const float CardHeight = 376;
    private const float TextLeft = 276;

    // As wide as the card leaves beside the description, so that the longer words for what a button does keep the
    // smallest print or more and a margin on both sides.
    private const float ButtonWidth = 352;
    private const float ButtonHeight = 168;

    // The words and the bar stop 16 short of the buttons, which stand 16 in from the card's edge: any nearer, they read
    // as running into them. A summary too long for three lines at this width would pass under the bar: keep it short.
    private const float TextWidth = ContentWidth - 16 - ButtonWidth - 16 - TextLeft;

    public static PowerUpsScreen Build() =>
        Page(
                "POWERUPS",
                Tone.Teal,
                ScrollList(out var list, 24, [.. PowerUpTables.FirstGenerationKinds.Select(UpgradeCard)])
                    .Fill(left: -Margin, right: -Margin)
            )
            .View(new PowerUpsScreen { Transition = Transitions.Slide, scrollView = list });

    private static RectNode UpgradeCard(PowerUpType type)
    {
        var term = PowerUpsManager.GetPowerUpTranslationKeyByType(type);
        var portrait = Card(Tone.Violet, 232, 244, Glow(232), Icon(PowerUpIcons.Of(type), 184).Centre(y: 6))
            .Left(28, 4);
        var description = Column(
                4,
                Label(term, 56).Tinted(Tone.Gold.Top).AtMost(TextWidth),
                SmallPrint($"POWERUP_{term}_SUMMARY").Wrapped(TextWidth).Aligned(Alignment.Left)
            )
            .Aligned(Alignment.Left)
            .TopLeft(TextLeft, 28);
        var bar = FilledBar(out var fill, Tone.Green, TextWidth, 64)
            .With(Label(out var total, 38))
            .BottomLeft(TextLeft, 44);
        var coinButton = Offer(Tone.Green, out var coins, out var effect, Amount(Icons.Coin, out var price, 48));
        var videoButton = Offer(
                Tone.Gold,
                out var video,
                out var videoEffect,
                Row(8, Icon(Icons.Video, 64), Label("POWERUP_FREE", 44).AtMost(ButtonWidth - 48 - 72))
            )
            .PaidByVideo(PowerUpWidget.Placement);
        var padlock = Icon(Icons.Lock, 112).BottomLeft(168, 20);
        var seal = Seal("POWERUP_MAX", Tone.Gold, 200).Right(72, 4);
        // Raised onto the button's top edge, so that a long word for what the button does passes under it untouched.
        var mark = Badge().Pin(Alignment.TopRight, -12, 8);
        var novelty = Tag("POWERUP_NEW", Tone.Pink).TopLeft(12, 8).Inactive();
        var burst = UIEffects.StarBurst(Tone.Gold.Top).Pin(Alignment.Left, 144).OnDemand(out var particles);
        return Card(
                Tone.White,
                ContentWidth,
                CardHeight,
                portrait,
                // Over the picture it bursts from and under the words, the bar and the buttons, which stay readable.
                burst,
                description,
                bar,
                Stack(ButtonWidth, ButtonHeight, coinButton, videoButton, mark).Right(16, 4),
                padlock,
                seal,
                novelty
            )
            .Named($"{type}Card")
            // The buttons stay out of the greyed area, or a locked card could never be bought.
            .With(new Grayscale { roots = [portrait] }, out var grey)
            .With(new Grayscale { roots = [coinButton] }, out var greyButton)
            .With(
                new PowerUpWidget
                {
                    PowerUpType = type,
                    powerUpData = PowerUpTables.FirstGeneration(type),
                    lockObject = padlock,
                    maxedOutObject = seal,
                    descriptionTransform = description,
                    fillBarTransform = bar,
                    fillBarImage = fill,
                    fillBarText = total,
                    grayscale = grey,
                    newBadgeObject = novelty,
                    upgradeParticleSystem = particles,
                    upgradeButton = coins,
                    effectText = effect,
                    priceText = price,
                    upgradeButtonGrayscale = greyButton,
                    rvUpgradeButton = video,
                    rvEffectText = videoEffect,
                    canBuyWithCoinNotificationObject = mark,
                    // The buttons are beside the text, so their leaving opens no gap beneath it.
                    maxedOutOffsetY = 0,
                }
            );
    }

    private static RectNode Offer(Tone tone, out Button button, out Label effect, RectNode cost) =>
        Button(
            tone,
            out button,
            ButtonWidth,
            ButtonHeight,
            Column(0, Label(out effect, 42).AtMost(ButtonWidth - 32), cost)
        );
}

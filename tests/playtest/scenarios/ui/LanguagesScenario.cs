using DariVor.Content.Kit;
using DariVor.Features.Shop;

namespace DariVor.Playtesting;

/// <summary>The busiest screens in English and in the languages with the longest words and the most letters of their own.</summary>
public sealed class LanguagesScenario : Scenario
{
    public override string Name => "languages";

    // The height, on the canvas of the layouts' width, that the capitals of the smallest print stand.
    private const float LeastCapitals = 30;

    public override PlaytestSetup Prepare(PlaytestSetup setup) => setup.AtCup(2);

    public override void Play(Playtest game)
    {
        List<string> squeezed = [];
        foreach (
            var (language, play) in new[]
            {
                ("English", "PLAY"),
                ("German", "SPIELEN"),
                ("French", "JOUER"),
                ("Dutch", "SPELEN"),
                ("Spanish", "JUGAR"),
                ("Russian", "ИГРАТЬ"),
                ("Turkish", "OYNA"),
                ("Polish", "PLAY"),
            }
        )
        {
            game.Relaunch(setup: game.Setup with { Device = game.Setup.Device with { Language = language } });
            game.WaitForClearMenu();
            game.WaitForText(play);
            if (language == Localization.Language)
                Tour(game, language.ToLowerInvariant(), squeezed);
        }
        Assert.True(squeezed.Count == 0, string.Join("\n", squeezed));
    }

    private static void Tour(Playtest game, string language, List<string> squeezed)
    {
        game.Tap("Settings");
        Look("settings");
        UIManager.Instance.CurrentPopup?.Close();
        game.OpenTab<IAPShopScreen>();
        Look("shop");
        // The checkout names the goods in the shop's own words, set apart from their amount.
        game.ScrollTo(game.Tile("mediumgems").button.Node);
        game.Pick("mediumgems");
        Look("checkout");
        game.Tap("STORE_CANCEL");
        game.OpenTab(MenuSteps.CardsPage);
        Look("cards");
        game.OpenTab(MenuSteps.PowerUpsPage);
        Look("powerups");
        squeezed.AddRange(CrowdedOffers(language));
        // A cohort without missions keeps their tab locked.
        if (MissionsManager.IsEnabled)
        {
            game.OpenTab<MissionsScreen>();
            Look("missions");
        }
        game.OpenTab<CupScreen>();
        Look("cups");
        game.OpenTab<MainMenuScreen>();
        game.StartRace();
        game.Fall();
        Look("revive");

        void Look(string screen)
        {
            game.Seconds(0.6f);
            game.Shot($"{language}-{screen}");
            UIView? view = UIManager.Instance.CurrentPopup;
            // Longer words are given room, a wider box or a second line, rather than set under the kit's smallest size;
            // and the part of a label that a size tag sets smaller is no exception. Plain ink has no outline to stand
            // taller by, so its capitals alone must stand the least height that print is read at.
            squeezed.AddRange(
                Reach
                    .Labels((view ?? UIManager.Instance.CurrentScreen)?.Node)
                    .Where(label => label.PlainText.Length > 0)
                    .Select(label => (label.PlainText, label.Style, Size: CanvasSize(label)))
                    .Where(label =>
                        label.Style == TextStyle.Plain
                            ? label.Size * Font.Default.CapHeight < LeastCapitals - 0.5f
                            : label.Size < Widgets.SmallestSize - 0.5f
                    )
                    .Select(label => $"In {language}, '{label.PlainText}' at {label.Size:0} on {screen}")
            );
        }

        // The words for what a power-up's button does keep a margin from its sides and clear of its dot.
        static IEnumerable<string> CrowdedOffers(string language)
        {
            foreach (var card in Scenes.FindAll<PowerUpWidget>().Where(card => card.IsActiveAndEnabled))
            foreach (
                var (button, words) in new[]
                {
                    (card.upgradeButton, card.effectText),
                    (card.rvUpgradeButton, card.rvEffectText),
                }
            )
            {
                if (!words.IsActiveAndEnabled || words.PlainText.Length == 0)
                    continue;
                var (face, dot) = (
                    button.RectNode.ScreenRect,
                    ((RectNode)card.canBuyWithCoinNotificationObject).ScreenRect
                );
                var drawn = Drawn(words);
                var margin = 16 * Screen.Width / 1080f;
                if (drawn.X - face.X < margin || face.XMax - drawn.XMax < margin)
                    yield return $"In {language}, '{words.PlainText}' runs to the sides of {card.PowerUpType}'s button";
                if (card.canBuyWithCoinNotificationObject.ActiveInHierarchy && drawn.Overlaps(dot))
                    yield return $"In {language}, '{words.PlainText}' touches {card.PowerUpType}'s dot";
            }
        }

        // The box its words take as they are drawn, centred in their label.
        static Rect Drawn(Label label)
        {
            var rect = label.RectNode.ScreenRect;
            var size = label.RenderedSize * rect.Height / label.RectNode.Rect.Height;
            return new Rect(rect.Center - size / 2, size);
        }

        // The size it is drawn at, on the canvas of the width the layouts are made for.
        static float CanvasSize(Label label) =>
            label.RenderedSmallestSize
            * label.RectNode.ScreenRect.Height
            / label.RectNode.Rect.Height
            * 1080
            / Screen.Width;
    }
}

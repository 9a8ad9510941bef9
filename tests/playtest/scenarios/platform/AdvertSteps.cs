using DariVor.Features.SpecialOffers;

namespace DariVor.Playtesting;

public static class AdvertSteps
{
    extension(Playtest game)
    {
        /// <summary>Sits through the rewarded video that has just been asked for.</summary>
        public void WatchAdvert()
        {
            game.WaitUntil(() => AdvertPlayer.Instance.IsPlaying, seconds: 2);
            game.WaitUntil(() => !AdvertPlayer.Instance.IsPlaying);
        }

        /// <summary>Closes the advert on screen; a rewarded video then pays nothing.</summary>
        public void CloseAdvert() => game.Tap(game.Find<AdvertCard>().CloseButton);

        /// <summary>Closes what comes up unasked in a long session: interstitials, the rating prompt and gifts.</summary>
        public void DismissInterruptions()
        {
            if (AdvertPlayer.Instance is { IsPlaying: true, Kind: AdvertKind.Interstitial })
                game.CloseAdvert();
            game.PassRankings();
            if (RatingPrompt.Instance.IsOpen)
                game.Tap(RatingPrompt.Instance.CloseButton);
            if (UIManager.Instance.CurrentPopup is SkipItsIntroPopup intro && game.CanTap(intro.GetFreeSkipItButton))
                game.Tap(intro.GetFreeSkipItButton);
            if (UIManager.Instance.CurrentPopup is SpecialOfferPromptPopup offer && game.CanTap(offer.noThanksButton))
                game.Tap(offer.noThanksButton);
            game.PassThroughChestRoom();
        }

        /// <summary>Waits for the main menu, with nothing left over it.</summary>
        public MainMenuScreen WaitForClearMenu()
        {
            var menu = game.WaitForScreen<MainMenuScreen>();
            game.WaitUntil(() =>
            {
                game.DismissInterruptions();
                return UIManager.Instance.CurrentPopup is null && !RatingPrompt.Instance.IsOpen;
            });
            return menu;
        }

        /// <summary>The recorded analytics events of a name, oldest first.</summary>
        public List<System.Text.Json.JsonElement> AnalyticsEvents(string name) =>
            [
                .. File.ReadLines(AnalyticsLog.FilePath)
                    .Select(Json.Parse)
                    .Where(line => line.GetProperty("event").ValueEquals(name)),
            ];
    }
}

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

        /// <summary>
        /// Closes what comes up unasked in a long session: interstitials, the rating prompt, gifts, and unless it is
        /// awaited the screen of an event, which the menu opens by itself to invite the player.
        /// </summary>
        public void DismissInterruptions(bool awaitsEvent = false)
        {
            if (AdvertPlayer.Instance is { IsPlaying: true, Kind: AdvertKind.Interstitial })
                game.CloseAdvert();
            if (!awaitsEvent)
                game.DeclineInvitation();
            game.PassRankings();
            if (RatingPrompt.Instance.IsOpen)
                game.Tap(RatingPrompt.Instance.CloseButton);
            if (UIManager.Instance.CurrentPopup is SkipItsIntroPopup intro && game.CanTap(intro.GetFreeSkipItButton))
                game.Tap(intro.GetFreeSkipItButton);
            if (UIManager.Instance.CurrentPopup is SpecialOfferPromptPopup offer && game.CanTap(offer.noThanksButton))
                game.Tap(offer.noThanksButton);
            game.PassThroughChestRoom();
        }

        /// <summary>Goes back from the screen of an event that the menu has opened by itself, until it has faded.</summary>
        public void DeclineInvitation()
        {
            if (
                GameManager.GameStarted
                || UIManager.Instance.CurrentScreen is not EventScreen invitation
                || !game.CanTap(invitation.View.BackButton)
            )
                return;
            game.Tap(invitation.View.BackButton);
            game.WaitUntil(() => !invitation.Node.ActiveSelf);
        }

        /// <summary>Waits for the main menu, with nothing left over it.</summary>
        public MainMenuScreen WaitForClearMenu()
        {
            game.WaitUntilBooted();
            game.WaitUntil(() =>
            {
                game.DismissInterruptions();
                return UIManager.Instance.CurrentScreen is MainMenuScreen
                    && UIManager.Instance.CurrentPopup is null
                    && !RatingPrompt.Instance.IsOpen;
            });
            return game.WaitForScreen<MainMenuScreen>();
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

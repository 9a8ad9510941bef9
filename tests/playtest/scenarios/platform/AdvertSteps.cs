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

        /// <summary>
        /// From the menu, waits until an interstitial is due and leaves a race, which asks for one. Whether it came; it
        /// is left on screen.
        /// </summary>
        public bool LeaveARaceWhenAnInterstitialIsDue()
        {
            game.Tick(Palvex.Settings.InterstitialIntervalSeconds, draw: null);
            game.StartRace();
            game.Tap("Back");
            return game.TryWaitUntil(
                () => AdvertPlayer.Instance is { IsPlaying: true, Kind: AdvertKind.Interstitial },
                seconds: 1
            );
        }

        /// <summary>Waits until the advert that closed has faded off the screen, and the game beneath goes on.</summary>
        public void SeeAdvertLeave() => game.WaitUntil(() => !game.Find<AdvertCard>().Sheet.ActiveSelf);

        /// <summary>Closes the advert on screen; a rewarded video then pays nothing.</summary>
        public void CloseAdvert() => game.Tap(game.Find<AdvertCard>().CloseButton);

        /// <summary>The recorded analytics events of a name, oldest first.</summary>
        public List<System.Text.Json.JsonElement> AnalyticsEvents(string name) =>
            [
                .. File.ReadLines(AnalyticsLog.FilePath)
                    .Select(Json.Parse)
                    .Where(line => line.GetProperty("event").ValueEquals(name)),
            ];
    }
}

using DariVor.Features.Revive;

namespace DariVor.Playtesting;

public static class RaceSteps
{
    private const float LongestRace = 150;

    /// <summary>Two thirds of a step of the shortest countdown, by when a number's spring has died away.</summary>
    private const float CountSettles = 0.5f;

    extension(Playtest game)
    {
        /// <summary>From the main menu, through the roulette if one is due, to the end of the countdown.</summary>
        public void StartRace()
        {
            game.PressPlay();
            game.WaitForRaceStart();
        }

        /// <summary>Taps PLAY once whatever the menu shows over it on arrival has been dismissed.</summary>
        public void PressPlay()
        {
            var menu = game.WaitForScreen<MainMenuScreen>();
            bool IsReachable()
            {
                game.DismissInterruptions();
                return WayHome.PlayButton(game) is not null;
            }
            if (!game.TryWaitUntil(IsReachable, Playtest.Patience))
                throw game.Failure($"PLAY stays out of reach: {Interruptions.Whereabouts()}.");
            game.Tap("PLAY", menu.Node);
        }

        /// <summary>Gives up the race by its back button, once it has started, and waits for the menu.</summary>
        public void LeaveRace()
        {
            game.Tap(game.WaitForScreen<InGameScreen>().backButton);
            game.WaitForClearMenu();
        }

        public void WaitForRaceStart() => game.WaitUntil(() => GameManager.GameStarted);

        /// <summary>
        /// A still of the line-up as it counts, once a number has come to rest: each springs in from nothing and past
        /// its size in the first tenths of its step, and a still taken then shows it smaller or larger than in the
        /// other line-ups' stills.
        /// </summary>
        public void ShotOfCount(string shown, string name)
        {
            var number = game.WaitForScreen<PreRunScreen>().countDownText;
            game.WaitUntil(() => number.Text == shown);
            game.Seconds(CountSettles);
            var scale = number.Node.LocalScale.X;
            Assert.True(
                MathF.Abs(scale - 1) < 0.02f,
                $"The still of \"{shown}\" shows it at {scale:0.00} of its size, still on its spring."
            );
            game.Shot(name);
        }

        /// <summary>Rides until the player is in the pool, taking a revive after every fall.</summary>
        /// <param name="steer">Runs before every frame; without it the player rides hands off.</param>
        public void RideToThePool(Action? steer = null)
        {
            var deadline = Time.UnscaledNow + LongestRace;
            while (GameManager.GameStarted || RaceManager.Instance.IsRaceActive)
            {
                Assert.True(Time.UnscaledNow < deadline, "The player has not reached the pool.");
                // The result's interstitial can come before the dive has ended, and stops the time until it is closed.
                if (AdvertPlayer.Instance.IsPlaying)
                {
                    new Autopilot(game).LetGo();
                    game.DismissInterruptions();
                }
                else if (GameManager.GameStarted)
                    steer?.Invoke();
                else
                    game.Revive();
                game.Frames();
            }
        }

        /// <summary>Steers over the rim and into the void, and waits for the revive offer.</summary>
        /// <param name="pilot">Rides to the rim; a pilot of its own when none is given.</param>
        public ReviveScreen Fall(Autopilot? pilot = null) =>
            game.FallOff(pilot) as ReviveScreen
            ?? throw game.Failure("The fall brought the round's result, with every place in it taken, not a revive.");

        /// <summary>
        /// Steers over the rim and into the void, and waits for what follows the fall: the revive offer, or the round's
        /// result once rivals hold every place in it.
        /// </summary>
        /// <param name="pilot">Rides to the rim; a pilot of its own when none is given.</param>
        public UIScreen FallOff(Autopilot? pilot = null)
        {
            pilot ??= new Autopilot(game);
            pilot.RideFor(1);
            pilot.SteerOffTheTrack();
            var shown = game.WaitForScreen<UIScreen>();
            return shown is ReviveScreen or EliminationRaceScreen
                ? shown
                : throw game.Failure($"The fall brought {shown.GetType().Name}.");
        }

        /// <summary>
        /// Falls off late in the race so many times, with a wait on the revive offer after each, and holds the field
        /// to having let so many racers finish by then. The field rides on while the player falls and, outside the
        /// cups, while the offer waits; how many falls that takes is the seed's, and a seed that takes more fails here.
        /// </summary>
        public void FallBehind(int falls, int finished)
        {
            // Well short of the revive countdown, which would leave the race.
            const float Waiting = 3.5f;
            RideLate(game);
            for (var fall = 1; fall <= falls; fall++)
                FallAndRevive(game, fall, falls, Waiting);
            var crossed = RaceManager.Instance.FinishedCharacters.Count;
            if (crossed < finished)
                throw game.Failure(
                    $"After {falls} falls {crossed} racers have finished, not {finished}: seed {game.Seed} lets the field ride slower."
                );
        }

        /// <summary>
        /// Falls off late in a cup's round so many times, taking the revive after each but the last. A cup's offer
        /// holds the field and only a fall lets it ride on, so the last fall must come with rivals holding every place
        /// in the round and bring its result, for no revive could bring the player into the round. How many falls
        /// that takes is the seed's; a fall that brings anything else fails here.
        /// </summary>
        public EliminationRaceScreen FallOutOfTheRound(int falls)
        {
            RideLate(game);
            for (var fall = 1; fall < falls; fall++)
                FallAndRevive(game, fall, falls, waiting: 0);
            var rounds = EliminationRaceManager.Instance;
            return game.FallOff() as EliminationRaceScreen
                ?? throw game.Failure(
                    $"Fall {falls} brought the revive offer: rivals hold {rounds.QualifiedCount} of the round's {rounds.QualificationTarget} places."
                );
        }

        /// <summary>
        /// Takes whichever revive the screen offers after a fall. A revive that costs gems the player lacks is the
        /// scenario's fault: it seeds them in the save, for the game to do nothing more than a player's tap.
        /// </summary>
        public void Revive()
        {
            new Autopilot(game).LetGo();
            var screen = game.WaitForScreen<ReviveScreen>();
            Button[] offers = [screen.rvReviveButton, screen.gemReviveButton, screen.freeReviveButton];
            var offer = offers.Single(offer => offer.Node.ActiveSelf);
            var (cost, held) = (
                GemReviveManager.Instance.GetGemCost(),
                CurrencyManager.Instance.GetBalance(CurrencyType.Gems)
            );
            if (offer == screen.gemReviveButton && held < cost)
                throw game.Failure($"The revive costs {cost} gems and the player holds {held}: seed them in the save.");
            game.Tap(offer);
            if (offer == screen.rvReviveButton)
                game.ComeBackFromTheVideo();
            game.WaitForRaceStart();
        }

        /// <summary>
        /// Sits through the revive's video. The revive comes as it closes, under its cover, and the race stands still
        /// from the video's start until the cover first lets any of it through: then game time is where the video
        /// found it and the racer where the revive put it, in that frame. Only then does the finger steer again, as a
        /// player's would once the race can be seen.
        /// </summary>
        private void ComeBackFromTheVideo()
        {
            var card = game.Find<AdvertCard>();
            var (watched, openedAt) = (Palvex.Settings.RewardedVideoSeconds, Time.Now);
            game.WaitUntil(() => GameManager.GameStarted, watched + Playtest.Patience);
            var revivedAt = Autopilot.Distance;
            game.WaitUntil(() => !card.Sheet.ActiveSelf || card.Veil.Alpha < 1);
            Assert.Equal(openedAt, Time.Now);
            Assert.Equal(revivedAt, Autopilot.Distance);
        }
    }

    /// <summary>Rides on until the player is well down the slide, with the field strung out.</summary>
    private static void RideLate(Playtest game) =>
        new Autopilot(game).RideUntil(() =>
            Autopilot.Racer.IsOnTube && GameManager.Instance.GetPlayerProgressPercent(Autopilot.Racer) > 70
        );

    /// <summary>One of so many falls, which must bring the revive offer; waits on it so long, and takes it.</summary>
    private static void FallAndRevive(Playtest game, int fall, int falls, float waiting)
    {
        if (game.FallOff() is not ReviveScreen)
            throw game.Failure($"Fall {fall} of {falls} brought the round's result, with every place in it taken.");
        game.Seconds(waiting);
        game.Revive();
    }
}

namespace DariVor.Playtesting;

public static class RoundSteps
{
    extension(Playtest game)
    {
        /// <summary>Rides the running round as well as a finger can, reviving after a fall.</summary>
        /// <param name="watch">Runs after every frame that the finger plays: for measuring, or for pictures.</param>
        /// <returns>Whether the player qualified.</returns>
        public bool RideRound(Action? watch = null)
        {
            var pilot = new Autopilot(game) { Watch = watch };
            game.RideToThePool(() => pilot.RideFor(game.FrameTime));
            pilot.LetGo();
            return GameManager.Instance.GameEndReason == GameEndReason.Finished;
        }

        /// <summary>Sits through the result of a round, and any advert in it.</summary>
        /// <returns>The one way on that it offers: next round, card pack or restart.</returns>
        public Button WaitForResult()
        {
            var result = game.WaitForScreen<EliminationRaceScreen>();
            Button[] exits = [result.NextRaceButton, result.ClaimCardPackButton, result.RestartButton];
            game.SitThrough(() => exits.Any(game.CanTap));
            return exits.Single(exit => exit.Node.ActiveInHierarchy);
        }

        /// <summary>Sits through the result of a round up to its scene, once every racer's name is on the water.</summary>
        public void WaitForTheScene()
        {
            var first = EliminationRaceManager.Instance.EliminationEnvironment.eliminationRacePlayerSpots[0];
            game.SitThrough(() => first.nameText.Node.ActiveInHierarchy);
            // In the game's time: a drawn run's frames are as long as the machine makes them, and so many of them as
            // there are in 0.6 s at 60 a second could outlast the close-up that follows, and the pop at its end.
            var shown = Time.Now + 0.6f - game.FrameTime / 2;
            game.WaitUntil(() => Time.Now >= shown);
        }

        /// <summary>
        /// Leaves the result of a round, opens a won cup's pack, and waits for the next round's start or for the menu;
        /// or for the screen of an event, which the menu may open by itself.
        /// </summary>
        public void TakeResult()
        {
            var exit = game.WaitForResult();
            game.Tap(exit);
            if (exit == game.Find<EliminationRaceScreen>().ClaimCardPackButton)
                game.ClickThroughPack();
            game.SitThrough(() =>
                GameManager.GameStarted
                || UIManager.Instance.CurrentScreen is MainMenuScreen or EventScreen or EventRewardScreen
            );
        }

        private void SitThrough(Func<bool> done) =>
            game.WaitUntil(
                () =>
                {
                    game.DismissInterruptions();
                    return done();
                },
                seconds: 60
            );
    }
}

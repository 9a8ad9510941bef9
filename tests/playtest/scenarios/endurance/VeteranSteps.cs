namespace DariVor.Playtesting;

public static class VeteranSteps
{
    extension(Playtest game)
    {
        /// <summary>Relaunches at a later cup, with enough in the purse to buy things for a while.</summary>
        public void BecomeVeteran(int cup)
        {
            game.Relaunch(save: () =>
            {
                RaceSaves.ReachCup(cup);
                RaceSaves.Hold(CurrencyType.Coins, 20_000);
                RaceSaves.Hold(CurrencyType.Gems, 600);
            });
            game.WaitUntilBooted();
        }

        /// <summary>Rides the running round and those that follow it, until the cup is won or lost.</summary>
        /// <returns>The number of rounds.</returns>
        public int RideCup()
        {
            var rounds = 0;
            for (; GameManager.GameStarted; rounds++)
            {
                game.RideRound();
                game.TakeResult();
            }
            return rounds;
        }

        /// <summary>From the menu, through what is expected over it, into a race.</summary>
        public void StartAnyRace()
        {
            game.WaitForClearMenu();
            game.StartRace();
            game.Seconds(1);
        }
    }
}

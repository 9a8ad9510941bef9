using static DariVor.Playtesting.Autopilot;

namespace DariVor.Tests;

/// <summary>A glider in the lagoon that is taken where the track curves away behind it, as the camera ride's is.</summary>
internal static class GliderOverTheLagoon
{
    /// <summary>Rides to the glider, takes it and lifts the finger: left alone, it flies on into the sea.</summary>
    public static void TakeAndLetGo(Playtest game)
    {
        Take(game);
        if (Input.PointerHeld)
            game.Release();
    }

    /// <summary>Rides to the glider and takes it, the finger left on the screen where it is and held still.</summary>
    public static void TakeAndHoldStill(Playtest game)
    {
        Take(game);
        if (!Input.PointerHeld)
            Input.PushPointerDown(Input.PointerPosition);
    }

    private static void Take(Playtest game)
    {
        game.RelaunchAtCup(RaceSaves.CupWithEveryMechanic, 107);
        game.WithoutBoxes();
        game.StartRace();
        new Autopilot(game).JumpInto(game.Find<MidAirCollectableController>().Node, () => Racer.isGliderOpened);
    }
}

using static DariVor.Playtesting.Autopilot;

namespace DariVor.Tests;

/// <summary>A glider in the lagoon that is taken and turned out to sea, with the track behind it.</summary>
internal static class GliderOverTheLagoon
{
    /// <summary>Rides to the glider, takes it, turns out to sea and lifts the finger: left alone, it flies into the sea.</summary>
    public static void TakeAndLetGo(Playtest game)
    {
        Take(game);
        if (Input.PointerHeld)
            game.Release();
    }

    /// <summary>Rides to the glider, takes it and turns out to sea, the finger then left where it is and held still.</summary>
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
        var pilot = new Autopilot(game);
        pilot.JumpInto(game.Find<MidAirCollectableController>().Node, () => Racer.isGliderOpened);
        // The track after a glider turns toward it: only turned away does a glide fly on over open sea.
        pilot.HeadAway();
    }
}

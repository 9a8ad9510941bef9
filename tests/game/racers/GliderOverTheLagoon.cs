using static DariVor.Playtesting.Autopilot;

namespace DariVor.Tests;

/// <summary>A glider in the lagoon that is taken where the track curves away behind it, as the camera ride's is.</summary>
internal static class GliderOverTheLagoon
{
    /// <summary>Rides to the glider, takes it and lifts the finger: left alone, it flies on into the sea.</summary>
    public static void TakeAndLetGo(Playtest game)
    {
        game.RelaunchAtCup(RaceSaves.CupWithEveryMechanic, 107);
        game.WithoutBoxes();
        game.StartRace();
        new Autopilot(game).JumpInto(game.Find<MidAirCollectableController>().Node, () => Racer.isGliderOpened);
        if (Input.PointerHeld)
            game.Release();
    }
}

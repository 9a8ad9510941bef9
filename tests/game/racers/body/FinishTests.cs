using DariVor.Content.Kit;

namespace DariVor.Tests;

public sealed class FinishTests : RacerTest
{
    // How much bluer than red, on the whole, water thrown up is; the foam that lies on the surface is all but white.
    private const float WaterBlue = 0.12f;

    [Fact]
    public void A_finisher_dives_deep_and_comes_up_to_float_in_the_pool()
    {
        PathFollowerUtils.FindTube(float.MaxValue, out var end);
        var rider = Rider(end - 5);
        var surface = GameManager.Instance.poolController!.PoolWater.Position.Y;
        Game.WaitUntil(() => rider.enteredPool);
        Assert.Contains(rider, RaceManager.Instance.FinishedCharacters);

        Game.Seconds(2.1f);
        Assert.InRange(surface - rider.GetCurrentPosition().Y, 12.9f, 14.1f);
        Game.Seconds(5);
        Assert.Equal(surface - 0.1f, rider.GetCurrentPosition().Y, 0.01f);
    }

    /// <summary>
    /// The water a dive throws up stands as a tall column over the racer and comes down close round it: the camera that
    /// circles a finisher stands some five units off, and what fell further out lay over its picture as big blobs. And
    /// it shows the blue of the pool: the white of foam, thrown up so close to the camera, read as cotton.
    /// </summary>
    [Fact]
    public void A_dive_throws_its_water_up_over_the_racer_and_not_out_towards_the_camera()
    {
        PathFollowerUtils.FindTube(float.MaxValue, out var end);
        var rider = Rider(end - 5);
        Game.WaitUntil(() => rider.enteredPool);
        var splash = rider.charRigidController.PoolWaterEffects;
        var (middle, surface) = (splash.Position, splash.Position.Y);
        var (widest, highest) = (0f, 0f);
        for (var frame = 0; frame < 120; frame++, Game.Frames())
        {
            foreach (var water in splash.GetAllInChildren<ParticleSystem>())
            {
                // The rings lie flat on the water, round the hole, as ripples do.
                if (water.Facing == ParticleFacing.Flat || water.ParticleCount == 0 || water.WorldBounds is not { } box)
                    continue;
                var across = MathF.Max(
                    MathF.Max(MathF.Abs(box.Min.X - middle.X), MathF.Abs(box.Max.X - middle.X)),
                    MathF.Max(MathF.Abs(box.Min.Z - middle.Z), MathF.Abs(box.Max.Z - middle.Z))
                );
                (widest, highest) = (MathF.Max(widest, across), MathF.Max(highest, box.Max.Y - surface));
            }
        }

        Assert.InRange(highest, 6, 12);
        Assert.InRange(widest, 0.5f, 5);
        // The bubbles that rise from the diver under the water are not thrown up.
        var thrown = splash
            .GetAllInChildren<ParticleSystem>()
            .Where(water => water.Node.Name == nameof(Effects.PoolSplash) && water.Facing != ParticleFacing.Flat);
        foreach (var water in thrown)
        {
            var (red, blue) = (water.Colors.Average(colour => colour.R), water.Colors.Average(colour => colour.B));
            Assert.True(
                blue - red >= WaterBlue,
                $"{water.Node.Name} is thrown up as white as foam: red {red:0.00}, blue {blue:0.00}."
            );
        }
    }

    [Fact]
    public void A_flight_straight_into_the_pool_ends_the_race_with_one_landing()
    {
        var player = Player(5);
        player.JetstreamTriggered();
        Game.Seconds(1);
        var jolts = 0;
        Vibrations.Motor = _ => jolts++;
        player.charRigidContainer.Position = GameManager.Instance.poolController!.PoolWater.Position;
        Game.WaitUntil(() => player.enteredPool, 1);

        Assert.True(PlayerController.Instance.isFinishedWithCollider);
        Assert.False(GameManager.GameStarted);
        Assert.Equal(1, jolts);
    }
}

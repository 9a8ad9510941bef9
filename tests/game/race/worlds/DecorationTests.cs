namespace DariVor.Tests;

public sealed class DecorationTests
{
    [Theory]
    [InlineData(15, 0)]
    [InlineData(60, 0.4f)]
    [InlineData(300, 0.8f)]
    public void The_finish_glows_by_level_distance_alone(float distance, float glow)
    {
        var highlight = new HighlightFinish { minMaxRange = (20, 100) };
        new Node("Beacon").With(highlight);

        Assert.Equal(glow, highlight.GlowSeenFrom(new(0, 140, distance)), 0.001f);
    }

    [Fact]
    public void A_cabin_stays_upright_while_its_wheel_turns_and_when_the_scenery_is_turned_to_a_new_track()
    {
        using var game = Launch.Empty();
        var cabin = new Node("Cabin") { LocalPosition = Vector3.Forward, LocalEulerAngles = new(-90, 0, 0) };
        var wheel = new Node("Wheel") { LocalEulerAngles = new(90, 0, 0) }.With(
            new karusselController { Speed = 90 },
            cabin.With(new karuselCapsule())
        );
        var scenery = new Node("Scenery").With(wheel).Spawn();

        game.Seconds(1);
        Assert.Equal(1, cabin.Position.X, 0.01f);
        Assert.Equal(1, cabin.Up.Y, 0.001f);

        scenery.EulerAngles = new(0, 90, 0);
        game.Frames();
        Assert.Equal(1, cabin.Forward.X, 0.001f);
    }
}

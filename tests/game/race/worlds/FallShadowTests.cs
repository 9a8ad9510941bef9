using DariVor.Content.Worlds;
using DariVor.Features.LandingPositionIndicator;
using static DariVor.Tests.FallTests;

namespace DariVor.Tests;

/// <summary>The shadows round a fallen racer.</summary>
public sealed class FallShadowTests
{
    /// <summary>
    /// One shadow under a racer fallen on land: its own where that shows once it is off the tube, else the spot's.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_racer_fallen_on_land_has_one_shadow(bool markerIsShadow)
    {
        using var game = RaceIn(WorldIds.Candy, $$"""{ "DisplayAsShadow": {{(markerIsShadow ? "true" : "false")}} }""");
        game.Fall();

        var own = game.Find<PlayerBlobShadowProjectorManager>().playerBlobShadowProjectorRootTransform;
        var spots = Spot.Children.Where(child => child.Name == "Shadow" && child.ActiveSelf);
        Assert.Equal((markerIsShadow ? 0 : 1, markerIsShadow ? 1 : 0), (own.ActiveInHierarchy ? 1 : 0, spots.Count()));
    }

    /// <summary>
    /// A racer fallen into lava stands on a rock with a shadow under its feet, on the rock's top, whichever way the
    /// landing is marked: its own shadow lies on the lava, under the rock, where it does not show.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_racer_on_the_rock_in_lava_has_a_shadow_under_its_feet(bool markerIsShadow)
    {
        using var game = RaceIn(
            WorldIds.Volcano,
            $$"""{ "DisplayAsShadow": {{(markerIsShadow ? "true" : "false")}} }"""
        );
        game.Fall();

        var feet = Racer.CharVisualContainer.Position;
        var under = Spot.GetAllInChildren<MeshRenderer>()
            .Where(mesh => mesh.Node.Name == "Shadow")
            .Select(mesh => mesh.Node.Position)
            .Where(shadow => float.Hypot(shadow.X - feet.X, shadow.Z - feet.Z) < 0.1f)
            .ToList();
        Assert.True(
            under.Count == 1 && MathF.Abs(under[0].Y - feet.Y) < 0.05f,
            $"Feet at {feet}, shadows under them at {string.Join(", ", under)}"
        );
    }

    /// <summary>
    /// Each thing standing round the fall casts a shadow about as wide as it reaches across the ground from its foot:
    /// one much wider would lie round a small thing as a dark pool.
    /// </summary>
    [Theory]
    [InlineData(WorldIds.Candy)]
    [InlineData(WorldIds.Canyon)]
    public void A_thing_round_a_fall_casts_a_shadow_of_its_own_size(string world)
    {
        using var game = RaceIn(world);
        game.Fall();

        foreach (var thing in Spot.Children.Where(thing => thing.Name is "Trinket" or "Tree"))
        {
            var shadow = thing.Children.Single(child => child.Name == "Shadow");
            var reach = thing
                .GetAllInChildren<MeshRenderer>()
                .Where(mesh => !mesh.Node.IsWithin(shadow))
                .Select(mesh => mesh.LocalBounds.Transformed(mesh.Node.WorldMatrix))
                .SelectMany(box =>
                    (Vector3[])[box.Min, box.Max, box.Min with { X = box.Max.X }, box.Max with { X = box.Min.X }]
                )
                .Max(corner => float.Hypot(corner.X - thing.Position.X, corner.Z - thing.Position.Z));
            Assert.InRange(shadow.WorldScale.X, reach / 3, reach * 1.5f);
        }
    }
}

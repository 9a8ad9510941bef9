using DariVor.Content.Kit;

namespace DariVor.Tests;

public sealed partial class SeeThroughSceneryTests
{
    /// <summary>How high over its foot a power-up box's crate hovers.</summary>
    private const float BoxMiddle = 1.3f;

    // A power-up box that the racer has ridden past rides on back towards the camera, across the line to the racer.
    // Once it fills much of the view it all but goes, well short of the lens, and where a block of scenery of its size
    // keeps the veil that tells what the racer is behind; near the racer it takes little of the view and keeps the
    // ghost that anything across the line keeps; ahead of the racer it is left whole. The middle of the box stands so
    // far back from the racer's middle towards the camera, and so far ahead of it on the level way the racer rides.
    [Theory]
    [InlineData(true, 6, 0, 0.04f)]
    [InlineData(false, 6, 0, 0.2f)]
    [InlineData(true, 4, 0, 0.04f)]
    [InlineData(true, 2, 0, 0.35f)]
    [InlineData(true, 0, 5, 1)]
    public void A_box_the_racer_has_left_all_but_goes_once_it_fills_the_view(
        bool isTheBox,
        float back,
        float ahead,
        float left
    ) =>
        Assert.Equal(
            left,
            OpacityOfPlaced(
                isTheBox
                    ? () => PowerUpsManager.Instance.BoxTemplate.Instantiate().Node
                    : () => Shapes.Box(1.26f, 1.26f, 1.26f, 0).ToNode("Block", Material.Lit).Spawn(),
                (eye, racer, _) =>
                    racer
                    + (eye - racer).Normalized * back
                    + ((racer - eye) with { Y = 0 }).Normalized * ahead
                    - Vector3.UnitY * (isTheBox ? BoxMiddle : 0)
            ),
            0.01f
        );
}

using DariVor.Content.Worlds;

namespace DariVor.Tests;

/// <summary>The deep tone a screen laid over a fall shades the ground with.</summary>
public sealed class GroundShadeTests
{
    /// <summary>
    /// The shade is never lighter than the ground in any channel and never brighter than the one depth; a pale ground
    /// comes out a strong deep tone of its own hue, while black stays black and a grey with a tint of a step or two
    /// stays grey, where drawing that tint out would give a bold colour no world has.
    /// </summary>
    [Theory]
    [InlineData("pale pink", 0xff9cc6, 0.8f, 0.9f)]
    [InlineData("deep violet paving", 0x17124a, 0.75f, 0.9f)]
    [InlineData("black", 0x000000, 0, 0)]
    [InlineData("grey with a blue step", 0x808081, 0, 0.05f)]
    [InlineData("dark grey with a red step", 0x1a1919, 0, 0.05f)]
    public void The_shade_is_no_lighter_than_the_ground_and_keeps_its_colour_within_reason(
        string ground,
        int rgb,
        float leastColour,
        float mostColour
    )
    {
        var earth = new Color((rgb >> 16) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f);
        var shade = (WorldList.Themes[0] with { Earth = earth }).Shade;

        float[] from = [earth.R, earth.G, earth.B],
            to = [shade.R, shade.G, shade.B];
        Assert.All(to, channel => Assert.True(float.IsFinite(channel), $"{ground}: the shade is {shade}."));
        Assert.True(
            from.Zip(to).All(pair => pair.Second <= pair.First + 1e-4f) && to.Max() <= 0.3f + 1e-4f,
            $"{ground}: the shade {shade} is lighter than the ground {earth} or than the depth."
        );
        var colour = to.Max() > 0 ? (to.Max() - to.Min()) / to.Max() : 0;
        Assert.InRange(colour, leastColour, mostColour);
    }
}

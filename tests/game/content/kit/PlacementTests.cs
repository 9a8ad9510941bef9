/*
 * Checks where the layout engine puts a rectangle after a chain of placement calls. Each case
 * pairs a function that builds a node with the rectangle expected for it, and the test looks the
 * case up by name, lays the node out in a 1000 by 1000 stack and compares screen rectangles.
 */
using DariVor.Content.Kit;
using DariVor.Engine.UI;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Tests.Content;

public class PlacementTests
{
    /// <summary>
    /// The stack's corner is at (0, 0) and y runs up, so a 200 by 100 box held 10 from the right
    /// and 20 from the top starts at x = 1000 - 10 - 200 = 790, y = 1000 - 20 - 100 = 880. The last
    /// two cases differ on purpose.
    /// </summary>
    private static readonly Dictionary<string, (Func<RectNode> Build, Rect Expected)> Cases = new()
    {
        ["sized, then docked"] = (() => Gap().Sized(200, 100).TopRight(10, 20), new(790, 880, 200, 100)),
        ["docked, then sized"] = (() => Gap(50).TopRight(10, 20).Sized(200, 100), new(790, 880, 200, 100)),
        ["docked, then stretched"] = (() => Gap(100).Bottom(30).FillWidth(40), new(40, 30, 920, 100)),
        ["stretched, then docked"] = (() => Gap(100).FillWidth(40).Bottom(30), new(40, 30, 920, 100)),
        ["a layer given a height"] = (() => Layer("").Tall(100).Top(), new(0, 900, 1000, 100)),
        ["uneven margins"] = (() => Gap().Fill(10, 20, 30, 40), new(10, 40, 960, 940)),
        ["pinned, then sized"] = (() => Gap().Pin(Alignment.TopRight).Sized(40), new(980, 980, 40, 40)),
        ["a row grows from its corner"] = (() => Row(10, Gap(50), Gap(80)).BottomRight(5, 5), new(855, 5, 140, 80)),
        ["a row given a width"] = (() => Row(10, Gap(50)).BottomLeft().Wide(300), new(0, 0, 300, 50)),
        ["held by its corner, then shrunk"] = (
            () => Gap().Sized(200, 100).TopRight(10, 20).ScalesFrom(Alignment.TopRight).Scaled(0.5f),
            new(890, 930, 100, 50)
        ),
        ["shrunk, then held by its corner"] = (
            () => Gap().Sized(200, 100).TopRight(10, 20).Scaled(0.5f).ScalesFrom(Alignment.TopRight),
            new(840, 905, 100, 50)
        ),
    };

    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_rectangle_lands_where_its_chain_says_in_any_order(string name)
    {
        using var game = Playtest.Launch(new PlaytestSetup { Scene = _ => { } });
        var (build, expected) = Cases[name];
        var node = build();

        Layouts.ForceRebuild(Stack(1000, 1000, node).Centre(500, 500));

        Assert.Equal(expected, node.ScreenRect);
    }
}

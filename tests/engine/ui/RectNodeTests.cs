/*
 * Checks how a rectangle follows its parent's size, keeps its world position under a new parent
 * and carries over to a clone. Rectangles are read straight after each change, with no frame run
 * in between.
 */
using DariVor.Engine.UI;

namespace DariVor.Engine.Tests;

public class RectNodeTests : UITest
{
    [Fact]
    public void Children_follow_their_anchors_when_the_parent_resizes()
    {
        var corner = Box(40, 20).Anchor(Alignment.TopRight, new(-10, -10));
        var stretched = new RectNode().Stretch(new Insets(1, 2, 3, 4));
        var panel = Box(100, 100, corner, stretched).Spawn(Page);

        panel.Size = new(400, 200);

        // The panel now spans 340 to 740 across and 860 to 1060 upwards. Insets run left, bottom,
        // right, top, so the stretched child starts at 340 + 1 and is 400 - 1 - 3 = 396 wide.
        Assert.Equal(new Rect(690, 1030, 40, 20), corner.ScreenRect);
        Assert.Equal(new Rect(341, 862, 396, 194), stretched.ScreenRect);
    }

    [Fact]
    public void World_position_and_anchored_position_are_one_thing()
    {
        var node = Box(50, 50).Anchor(Alignment.BottomLeft).Spawn(Page);
        node.Position = new(100, 200, 0);
        Assert.Equal(new Vector2(100, 200), node.AnchoredPosition);

        node.SetParent(Box(200, 200).Spawn(Page));
        // The node stays where it is in the world, but is now measured from the new parent's lower
        // left corner, (540 - 100, 960 - 100) = (440, 860).
        Assert.Equal(new Vector2(100 - 440, 200 - 860), node.AnchoredPosition);
        AssertNear(new(100, 200, 0), node.Position);
    }

    [Fact]
    public void A_clone_of_a_stretched_node_covers_the_same_area()
    {
        var original = new RectNode()
            .Stretch(new Insets(10, 20, 30, 40))
            .With(new RectNode().Stretch(new(5)))
            .Spawn(Page);
        var clone = original.Clone(Page);
        Assert.Equal(original.ScreenRect, clone.ScreenRect);
        Assert.Equal(((RectNode)original.Children[0]).ScreenRect, ((RectNode)clone.Children[0]).ScreenRect);
    }
}

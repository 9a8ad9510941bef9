using static DariVor.Playtesting.NoticeCapsules;

namespace DariVor.Tests;

public sealed class NoticeLookTests
{
    [Fact]
    public void A_notice_lays_itself_out_from_its_record()
    {
        using var game = Launch.Booted();

        var kill = Notices.NewNotif(new NotifInfoCoin(12).SetText("KILL").SetIconID(NotifInfo.CoinIcon));
        var empty = Notices.NewNotif(
            new NotifInfoCoin(0).SetText("KILL").SetIconID(7).SetSide(NotifSide.LEFT).SetHeight(2)
        );
        var item = Notices.NewNotif(new NotifInfo().SetIconSprite(Sprite.White));

        Assert.Equal(("KILL +12", true), (kill.m_Text.Text, kill.m_Icon.Node.ActiveSelf));
        Assert.Equal(("KILL0", false), (empty.m_Text.Text, empty.m_Icon.Node.ActiveSelf));
        Assert.Equal((Sprite.White, true), (item.m_Icon.Sprite, item.m_Icon.Node.ActiveSelf));
        // Its height was held to the top before the view lowered it.
        Assert.Equal(new(0, 1 + Notices.pushPosition), empty.RectNode.AnchorMax);
        Assert.Equal(-kill.RectNode.AnchoredPosition.X, empty.RectNode.AnchoredPosition.X);
        Assert.True(kill.RectNode.AnchoredPosition.Y > item.RectNode.AnchoredPosition.Y);
        // Shown again, it keeps to the left, its line growing inwards and leaning the other way from the right side's.
        empty.Init(empty.m_Info!);
        Assert.Equal(-kill.RectNode.AnchoredPosition.X, empty.RectNode.AnchoredPosition.X);
        Assert.Equal(1 - kill.Line.AnchorMax.X, empty.Line.AnchorMin.X);
        Assert.Equal(-kill.Line.LocalRotation.Z, empty.Line.LocalRotation.Z);
    }

    [Theory]
    [InlineData("PERFECT LANDING", false)]
    [InlineData("", true)]
    public void A_notice_stands_its_words_and_icon_on_the_dark_middle_of_its_capsule(string text, bool big)
    {
        // Drawn over the race, bare letters run into the rivals and the names above them; over the capsule's faded
        // ends and edges, the first letters, the icon and the outline above and below the letters are as bare.
        using var game = Launch.Booted();
        var notice = Notices.NewNotif(new NotifInfoCoin(10).SetText(text).SetIconID(NotifInfo.CoinIcon).SetIsBig(big));
        game.Seconds(0.4f);

        // Measured upright, so that the boxes on the screen are the line's own.
        var line = (RectNode)notice.Node.Children[0];
        line.LocalRotation = Quaternion.Identity;
        var capsule = line.Children.OfType<RectNode>().Single(child => child.Name == "Capsule");
        var sprite = capsule.Require<Image>().Sprite!;
        var (box, scale) = (capsule.ScreenRect, capsule.ScreenRect.Width / capsule.Size.X);
        var middle = Darkness(sprite, capsule.Size, capsule.Size / 2);
        // Across the line at the ends of the words and the icon, and up and down at the top and foot of what they draw,
        // the letters' outline and drop included.
        var parts = notice.m_Text.DrawnLines().Append(notice.m_Icon.RectNode.ScreenRect).ToList();
        var points =
            from part in parts
            from along in new[] { 0.25f, 0.5f, 0.75f }
            from point in new Vector2[]
            {
                new(part.X, part.Y + along * part.Height),
                new(part.XMax, part.Y + along * part.Height),
                new(part.X + along * part.Width, part.Y),
                new(part.X + along * part.Width, part.YMax),
            }
            select (point - box.Min) / scale;
        foreach (var at in points)
        {
            var darkness = Darkness(sprite, capsule.Size, at);
            Assert.True(
                darkness >= 0.9f * middle,
                $"At {at} of {capsule.Size}, {darkness:F2} of the middle's {middle:F2}."
            );
        }
        // And dark enough in the middle that pale letters read over bright water.
        Assert.True(middle >= 0.6f, $"The capsule's middle is {middle:F2} opaque.");
    }

    /// <summary>How opaque a picture sliced at its border is at a point of a rectangle of a size that it covers.</summary>
    private static float Darkness(Sprite sprite, Vector2 size, Vector2 at) =>
        DrawnPixels.At(sprite, size, at).Alpha / 255f;
}

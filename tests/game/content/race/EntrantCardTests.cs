using DariVor.Content.Kit;
using DariVor.Content.Opponents;
using DariVor.Content.Race;
using DariVor.Engine.UI;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Tests.Content;

public class EntrantCardTests
{
    /// <summary>The room kept between a name's outline and its card's edge, for the card's own rim.</summary>
    private const float Rim = 8;

    [Fact]
    public void Every_name_a_rival_is_given_reads_whole_at_the_least_size_inside_its_card()
    {
        using var game = Playtest.Launch(new PlaytestSetup { Scene = _ => { } });
        var (card, name) = Laid();

        var faults = new List<string>();
        foreach (var given in Pseudonyms.All.Append("Player"))
        {
            name.Text = given;
            var (ink, outline) = (InkOf(name), name.Style.Outline * name.RenderedFontSize);
            if (name.RenderedText != given || name.RenderedFontSize < SmallestSize)
                faults.Add($"\"{given}\" reads \"{name.RenderedText}\" at {name.RenderedFontSize}");
            else if (ink.X - outline < card.X + Rim || ink.XMax + outline > card.XMax - Rim || ink.Y < card.Y)
                faults.Add($"\"{given}\" at {ink} reaches the rim of its card at {card}");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void A_name_no_two_lines_can_hold_keeps_its_size_and_ends_in_an_ellipsis()
    {
        using var game = Playtest.Launch(new PlaytestSetup { Scene = _ => { } });
        var (_, name) = Laid();

        name.Text = "TheLongestNicknameAPlayerCouldEverType";

        Assert.Equal(2, name.LineCount);
        Assert.EndsWith("\u2026", name.RenderedText);
        Assert.Equal(SmallestSize, name.RenderedFontSize);
    }

    [Fact]
    public void The_players_tag_and_the_flag_or_badge_cover_neither_the_picture_nor_the_name_nor_each_other()
    {
        using var game = Playtest.Launch(new PlaytestSetup { Scene = _ => { } });
        var node = EntrantCard.Build();
        var view = node.Require<ProfileView>();
        var own = node.Require<BotPreRunProfile>()._youTag;
        own.SetActive(true);
        var tag = own.Children.OfType<RectNode>().Single(child => child.Name == "Tag");
        // As the game writes them; the tag's own word is a term, which nothing here translates.
        (view.nameText!.Text, tag.GetInChildren<Label>()!.Text) = ("AmberAxolotl", "YOU");
        view.leagueImage!.Node.SetActive(true);
        Layouts.ForceRebuild(Stack(1080, 1920, node.Centre()).Centre());

        var parts = new (string Name, Rect Rect)[]
        {
            ("picture", view.profileImage!.RectNode.ScreenRect),
            ("name", InkOf(view.nameText)),
            ("tag", tag.ScreenRect),
            ("flag", view.flagImage!.RectNode.ScreenRect),
            ("badge", view.leagueImage.RectNode.ScreenRect),
        };
        var overlaps =
            from a in parts.Index()
            from b in parts.Index()
            where a.Index < b.Index && !(a.Item.Name, b.Item.Name).Equals(("flag", "badge"))
            where a.Item.Rect.Overlaps(b.Item.Rect)
            select $"the {a.Item.Name} at {a.Item.Rect} and the {b.Item.Name} at {b.Item.Rect}";
        Assert.True(!overlaps.Any(), string.Join('\n', overlaps));
    }

    private static (Rect Card, Label Name) Laid()
    {
        var node = EntrantCard.Build();
        Layouts.ForceRebuild(Stack(1080, 1920, node.Centre()).Centre());
        return (node.ScreenRect, node.Require<ProfileView>().nameText!);
    }

    /// <summary>Where the glyphs of a centred label are drawn, without their outline.</summary>
    private static Rect InkOf(Label label)
    {
        var (room, size) = (label.RectNode.ScreenRect, label.RenderedSize);
        return new(room.Center.X - size.X / 2, room.Center.Y - size.Y / 2, size.X, size.Y);
    }
}

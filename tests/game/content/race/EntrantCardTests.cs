using DariVor.Content.Kit;
using DariVor.Content.Opponents;
using DariVor.Content.Progression;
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

    /// <summary>
    /// Below the face: the card's darker lip, its ink line and its shadow. A name whose foot reaches into them reads as
    /// cut off by the card's edge.
    /// </summary>
    private const float Lip = 10 + Skins.Outline + Skins.TrayShadow;

    /// <summary>The least room between a name's drawn outline and the lip or the picture, so that it reads as set on the face.</summary>
    private const float Margin = 4;

    [Fact]
    public void Every_line_of_every_name_is_drawn_on_its_cards_face_clear_of_the_rim_the_lip_and_the_picture()
    {
        using var game = Playtest.Launch(new PlaytestSetup { Scene = _ => { } });
        var node = EntrantCard.Build();
        Layouts.ForceRebuild(Stack(1080, 1920, node.Centre()).Centre());
        var (card, view) = (node.ScreenRect, node.Require<ProfileView>());
        var picture = view.profileImage!.RectNode.ScreenRect;
        var face = Rect.FromCorners(
            // At the sides, off the card's ink line: a name as wide as the card allows runs close to it.
            new(card.X + Skins.Outline, card.Y + Lip + Margin),
            new(card.XMax - Skins.Outline, picture.Y - Margin)
        );

        var faults = new List<string>();
        foreach (var given in Pseudonyms.All.Append("Player"))
        {
            view.nameText!.Text = given;
            foreach (var line in view.nameText.DrawnLines())
                if (line.X < face.X || line.XMax > face.XMax || line.Y < face.Y || line.YMax > face.YMax)
                    faults.Add($"\"{given}\" draws a line at {line}, off the card's face at {face}");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// The longest names a player can type read whole at the least size: a name with no part to break at, or a handle
    /// joined by underscores, breaks between letters onto the second line. A name that two lines cannot hold even so,
    /// as fourteen of the widest capitals at five to a line, fills both lines before it ends in an ellipsis.
    /// </summary>
    [Theory]
    [InlineData("MIGHTYWATERHOG", 2, false)]
    [InlineData("MightyWaterHog", 2, false)]
    [InlineData("Ana Mar\u00eda \u00d1", 2, false)]
    [InlineData("whoosh_wu_slid", 2, false)]
    [InlineData("WWWWWWWWWWWWWW", 2, true)]
    [InlineData("TheLongestNicknameAPlayerCouldEverType", 2, true)]
    public void A_long_name_keeps_the_least_size_on_two_lines_and_is_cut_only_past_any_typed(
        string given,
        int lines,
        bool cut
    )
    {
        using var game = Playtest.Launch(new PlaytestSetup { Scene = _ => { } });
        var (_, name) = Laid();

        name.Text = given;

        Assert.Equal(lines, name.LineCount);
        Assert.Equal(SmallestSize, name.RenderedFontSize);
        if (cut)
            Assert.EndsWith("\u2026", name.RenderedText);
        else
            Assert.Equal(given.Replace(" ", ""), name.RenderedText.Replace(" ", ""));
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
            // Its shape, with its ribbons and stars: the badges stand in a square box that their shapes do not fill.
            ("badge", RankBadges.Ranks().Select(rank => Drawn(view.leagueImage, rank.SmallIcon)).Aggregate(Around)),
        };
        var overlaps =
            from a in parts.Index()
            from b in parts.Index()
            where a.Index < b.Index && !(a.Item.Name, b.Item.Name).Equals(("flag", "badge"))
            where a.Item.Rect.Overlaps(b.Item.Rect)
            select $"the {a.Item.Name} at {a.Item.Rect} and the {b.Item.Name} at {b.Item.Rect}";
        Assert.True(!overlaps.Any(), string.Join('\n', overlaps));
    }

    /// <summary>What a flag or a league's badge must show of itself at the width of a tall phone's screen to read.</summary>
    private const float LeastMark = 28;

    [Fact]
    public void The_flag_and_every_leagues_badge_are_drawn_large_enough_to_read_beside_the_picture()
    {
        using var game = Playtest.Launch(new PlaytestSetup { Scene = _ => { } });
        var node = EntrantCard.Build();
        var view = node.Require<ProfileView>();
        view.leagueImage!.Node.SetActive(true);
        Layouts.ForceRebuild(Stack(1080, 1920, node.Centre()).Centre());

        var marks = RankBadges
            .Ranks()
            .Select(rank => (rank.RankId, Image: view.leagueImage, rank.SmallIcon))
            .Append(("flag", view.flagImage!, Flags.Default));
        var faults = new List<string>();
        foreach (var (name, image, sprite) in marks)
            if (Drawn(image, sprite) is var drawn && (drawn.Width < LeastMark || drawn.Height < LeastMark))
                faults.Add($"The {name} shows {drawn.Width:0} by {drawn.Height:0}");
        // A badge tells the rank's place in its league by as many stars, each large enough to count on the smallest
        // screen rather than a speck of gold.
        foreach (var (index, rank) in RankBadges.Ranks().Index())
            if (
                StarSizes(view.leagueImage, rank.SmallIcon) is var stars
                && stars.Count(size => size >= LeastStar) <= index % 4
            )
                faults.Add($"The {rank.RankId} shows stars of {string.Join(", ", stars.Select(size => $"{size:0}"))}");
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// How far across the gold of a star must show at the width of a tall phone's screen to count: on the smallest
    /// screen, half as far, it is still a gold point of its own beside the others.
    /// </summary>
    private const float LeastStar = 7.5f;

    /// <summary>How far across each patch of a star's gold shows on the screen, the picture fitted whole in its box.</summary>
    private static List<float> StarSizes(Image image, Sprite sprite)
    {
        var (texture, uv) = sprite.Region;
        var pixels = ((PixelTexture)texture).Pixels;
        var (from, to) = (uv.Min * texture.Size, uv.Max * texture.Size);
        var (min, max) = ((X: (int)from.X, Y: (int)from.Y), (X: (int)to.X, Y: (int)to.Y));
        var (room, size) = (image.RectNode.ScreenRect, to - from);
        var scale = MathF.Min(room.Width / size.X, room.Height / size.Y);
        bool Gold(int x, int y) =>
            pixels.GetPixel(x, y) is var c
            && c.Alpha > 200
            && c.Red >= 240
            && c.Green >= 150
            && c.Green - c.Blue >= 100;
        var (seen, sizes) = (new HashSet<(int, int)>(), new List<float>());
        for (var y = min.Y; y < max.Y; y++)
        for (var x = min.X; x < max.X; x++)
        {
            if (!Gold(x, y) || !seen.Add((x, y)))
                continue;
            var (low, high, open) = ((x, y), (x, y), new Stack<(int X, int Y)>([(x, y)]));
            while (open.TryPop(out var at))
            {
                (low, high) = (
                    (Math.Min(low.x, at.X), Math.Min(low.y, at.Y)),
                    (Math.Max(high.x, at.X), Math.Max(high.y, at.Y))
                );
                foreach (var next in new[] { (at.X + 1, at.Y), (at.X - 1, at.Y), (at.X, at.Y + 1), (at.X, at.Y - 1) })
                    if (
                        next.Item1 >= min.X
                        && next.Item1 < max.X
                        && next.Item2 >= min.Y
                        && next.Item2 < max.Y
                        && Gold(next.Item1, next.Item2)
                        && seen.Add(next)
                    )
                        open.Push(next);
            }
            sizes.Add((Math.Min(high.x - low.x, high.y - low.y) + 1) * scale);
        }
        return sizes;
    }

    /// <summary>Where the opaque part of a picture shows on the screen in an image, fitted whole in its box and centred.</summary>
    private static Rect Drawn(Image image, Sprite sprite)
    {
        var (texture, uv) = sprite.Region;
        var pixels = ((PixelTexture)texture).Pixels;
        var (min, max) = (uv.Min * texture.Size, uv.Max * texture.Size);
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var y = (int)min.Y; y < (int)max.Y; y++)
        for (var x = (int)min.X; x < (int)max.X; x++)
            if (pixels.GetPixel(x, y).Alpha > 128)
                (low, high) = (Vector2.Min(low, new(x, y)), Vector2.Max(high, new(x + 1, y + 1)));
        var (room, size) = (image.RectNode.ScreenRect, max - min);
        var scale = MathF.Min(room.Width / size.X, room.Height / size.Y);
        // Its pixels run down from the top; the screen's y runs up.
        Vector2 OnScreen(Vector2 pixel) =>
            room.Center + new Vector2(pixel.X - min.X - size.X / 2, size.Y / 2 - (pixel.Y - min.Y)) * scale;
        return Rect.FromCorners(OnScreen(new(low.X, high.Y)), OnScreen(new(high.X, low.Y)));
    }

    private static Rect Around(Rect a, Rect b) =>
        Rect.FromCorners(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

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

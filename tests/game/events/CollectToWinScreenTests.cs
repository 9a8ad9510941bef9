using DariVor.Content.Kit;
using DariVor.Playtesting;

namespace DariVor.Tests;

/// <summary>How the collect event's standings, and the screens around them, are laid out.</summary>
public sealed class CollectToWinScreenTests
{
    private static CollectToWinEventManager Event => CollectToWinEventManager.Instance;

    [Fact]
    public void Each_prize_of_the_standings_stands_inside_the_face_of_the_row_of_its_place()
    {
        using var game = CollectToWinTests.OnWednesday();
        game.Tap(Event.ButtonView);
        var screen = game.WaitForScreen<CollectToWinEventScreen>();
        // Where the prizes are laid out and where the standings then move them are two places: a prize that went to
        // another spot would be seen to slide as the screen opens.
        Check("as the screen opens");
        game.Seconds(2);
        Check("once the standings have settled");

        void Check(string when)
        {
            var rows = screen.Node.GetAllInChildren<EventPoolRowView>().Select(row => row.RectNode).ToList();
            var prizes = screen.Node.GetAllInChildren<EventRewardView>();
            Assert.Equal(3, prizes.Count);
            foreach (var prize in prizes)
            {
                var row = rows.Single(row => row.ScreenRect.Contains(prize.RectNode.ScreenRect.Center));
                var face = Face(row);
                var centre = prize.RectNode.ScreenRect.Center;
                var pixel = row.ScreenRect.Height / row.Rect.Height;
                Assert.True(
                    Math.Abs(centre.Y - face.Center.Y) <= pixel,
                    $"{when}, a prize at {centre.Y} is off the middle of its row's face {face.Center.Y}"
                );
                // What a mask clips cannot spill, so only the mask itself counts.
                var parts = prize
                    .Node.SelfAndDescendants()
                    .OfType<RectNode>()
                    .Where(part => part.ActiveInHierarchy)
                    .Where(part =>
                        part.Parent?.GetInParents<RectMask>() is not { } mask || !mask.Node.IsWithin(prize.Node)
                    );
                foreach (var part in parts)
                {
                    var drawn = Drawn(part);
                    Assert.True(
                        Inside(drawn, face),
                        $"{when}, {part.Path} at {drawn} crosses the border of its row's face {face}"
                    );
                }
                var amount = prize.View.RewardAmountText;
                Assert.True(
                    amount.RenderedFontSize >= Widgets.SmallestSize,
                    $"The prize's amount '{amount.Text}' is set at {amount.RenderedFontSize}"
                );
            }
        }

        // The row's outline and, at its foot, its drop shadow are its border: a prize stays on the face within them.
        // The screen's y runs up, so the foot is at the least y.
        static Rect Face(RectNode row)
        {
            var scale = row.ScreenRect.Height / row.Rect.Height;
            var (side, foot) = (Skins.Outline * scale, (Skins.Outline + Skins.TrayShadow) * scale);
            var rect = row.ScreenRect;
            return Rect.FromCorners(new(rect.X + side, rect.Y + foot), new(rect.XMax - side, rect.YMax - side));
        }

        // Lettering is drawn with its outline around the box it is laid out in.
        static Rect Drawn(RectNode part)
        {
            var rect = part.ScreenRect;
            if (part.Get<Label>() is not { } label)
                return rect;
            var outline = label.RenderedFontSize / 4 * rect.Height / part.Rect.Height;
            return Rect.FromCorners(rect.Min - new Vector2(outline), rect.Max + new Vector2(outline));
        }

        static bool Inside(Rect part, Rect row) =>
            part.X >= row.X && part.Y >= row.Y && part.XMax <= row.XMax && part.YMax <= row.YMax;
    }

    [Fact]
    public void The_menu_button_s_bar_count_and_time_left_stay_within_the_screen_s_margins_in_every_language()
    {
        using var game = CollectToWinTests.OnWednesday();
        game.Seconds(2);
        var view = Event.ButtonView.View;
        foreach (var language in Localization.Languages)
        {
            Localization.TrySetLanguage(language);
            game.Seconds(1.5f);
            foreach (var label in (Label[])[view.ProgressText, view.CountDownText])
            {
                // Lettering is drawn with its outline, a quarter of its size, around its box.
                var rect = label.RectNode.ScreenRect;
                var canvas = 1080 / Screen.Width;
                var outline = label.RenderedFontSize / 4 * rect.Height / label.RectNode.Rect.Height;
                var (left, right) = ((rect.X - outline) * canvas, (rect.XMax + outline) * canvas);
                Assert.True(
                    left >= Widgets.Margin && right <= 1080 - Widgets.Margin,
                    $"In {language}, '{label.PlainText}' is drawn from {left:0} to {right:0}"
                );
            }
        }
        Localization.TrySetLanguage("English");
        var bar = ((RectNode)view.ProgressFillBar.Node.Parent!).ScreenRect;
        var (start, end) = (bar.X * 1080 / Screen.Width, bar.XMax * 1080 / Screen.Width);
        Assert.True(start >= Widgets.Margin && end <= 1080 - Widgets.Margin, $"The bar runs from {start:0} to {end:0}");
    }

    [Fact]
    public void The_menu_button_s_count_has_room_in_its_bar_and_its_time_left_stands_on_a_capsule_at_the_smallest_print()
    {
        // The count filled its bar to the ends, and the time left, bare and small, was lost in the scenery behind.
        using var game = CollectToWinTests.OnWednesday();
        game.Seconds(2);
        var view = Event.ButtonView.View;
        view.ProgressText.Text = "59/60";
        game.Seconds(1.5f);
        var canvas = 1080 / Screen.Width;
        foreach (var label in (Label[])[view.ProgressText, view.CountDownText])
        {
            var size = label.RenderedFontSize * label.RectNode.ScreenRect.Height / label.RectNode.Rect.Height * canvas;
            Assert.True(size >= Widgets.SmallestSize - 0.5f, $"'{label.PlainText}' is drawn at {size:0}.");
        }
        var (count, bar) = (Drawn(view.ProgressText), ((RectNode)view.ProgressFillBar.Node.Parent!).ScreenRect);
        var room = MathF.Min(count.X - bar.X, bar.XMax - count.XMax) * canvas;
        Assert.True(room >= 12, $"'{view.ProgressText.PlainText}' comes within {room:0} of its bar's ends.");

        var time = Drawn(view.CountDownText);
        var capsule = view.CountDownText.Node.GetInParents<Image>();
        Assert.NotNull(capsule);
        var under = capsule.RectNode.ScreenRect;
        Assert.True(
            time.X >= under.X && time.XMax <= under.XMax && time.Y >= under.Y && time.YMax <= under.YMax,
            $"'{view.CountDownText.PlainText}' at {time} is not all on its capsule at {under}."
        );
    }

    // The box its words take as they are drawn, centred in their label.
    private static Rect Drawn(Label label)
    {
        var rect = label.RectNode.ScreenRect;
        var size = label.RenderedSize * rect.Height / label.RectNode.Rect.Height;
        return new Rect(rect.Center - size / 2, size);
    }

    // Print that had to shrink for its room, or was asked for small, on the screens a player reads most, in every
    // language: longer words are given room, wider boxes or a second line, rather than set smaller.
    [Fact]
    public void No_text_on_the_menu_the_standings_the_cards_or_the_power_ups_is_under_the_smallest_size_in_any_language()
    {
        using var game = CollectToWinTests.OnWednesday();
        List<string> small = [];
        Look("the menu");
        game.OpenTab(MenuSteps.CardsPage);
        Look("the cards");
        game.OpenTab(MenuSteps.PowerUpsPage);
        Look("the power-ups");
        game.OpenTab<MainMenuScreen>();
        game.DismissInterruptions();
        game.Tap(Event.ButtonView);
        game.WaitForScreen<CollectToWinEventScreen>();
        game.Seconds(2);
        Look("the standings");
        Assert.True(small.Count == 0, string.Join("\n", small.Distinct()));

        void Look(string screen)
        {
            foreach (var language in Localization.Languages)
            {
                Localization.TrySetLanguage(language);
                game.Seconds(1);
                foreach (var label in Reach.Labels(UIManager.Instance.CurrentScreen?.Node))
                {
                    var rect = label.RectNode;
                    var size = label.RenderedFontSize * rect.ScreenRect.Height / rect.Rect.Height * 1080 / Screen.Width;
                    if (size < Widgets.SmallestSize - 0.5f && rect.ScreenRect.Overlaps(new(Vector2.Zero, Screen.Size)))
                        small.Add($"In {language}, '{label.PlainText}' at {size:0} on {screen}");
                }
            }
            Localization.TrySetLanguage("English");
        }
    }
}

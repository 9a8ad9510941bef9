using DariVor.Content.Kit;
using DariVor.Features.LevelEnd;
using static DariVor.Tests.DinosaurRace;

namespace DariVor.Tests;

public sealed class DinosaurPodiumTests
{
    [Fact]
    public void On_the_podium_s_plates_the_parts_keep_clear_of_one_another_and_of_the_confetti()
    {
        using var game = OnSaturday();
        var result = Finish(game, isEventRun: true, ahead: 1);
        game.Seconds(2);

        var plates = result.topThreePlayerRankWidgets.Where(plate => plate.Node.ActiveInHierarchy).ToList();
        Assert.Equal(3, plates.Count);
        // What is drawn later is drawn over: the confetti falls behind the names, never over them.
        var drawOrder = result.Node.SelfAndDescendants().ToList();
        Assert.True(result.topConfettiFxObject.ActiveInHierarchy);
        foreach (var plate in plates)
        {
            Assert.True(
                drawOrder.IndexOf(result.topConfettiFxObject) < drawOrder.IndexOf(plate.Node),
                $"The confetti is drawn over {plate.playerName.Text}'s plate."
            );
            var name = plate.playerName;
            var box = name.RectNode.ScreenRect;
            // Set at the left and in the middle of its box.
            var drawn = name.RenderedSize * (box.Width / name.RectNode.Rect.Width);
            var written = new Rect(box.X, box.Y + (box.Height - drawn.Y) / 2, drawn.X, drawn.Y);
            // Past the plate's own outline, a gap of 16 keeps the name off its rim.
            var card = plate.RectNode.ScreenRect;
            var gap = (Skins.Outline + 16) * card.Width / plate.RectNode.Rect.Width;
            Assert.True(
                written.X - card.X >= gap && card.XMax - written.XMax >= gap,
                $"{name.Text}, written at {written}, comes within {gap:0} of its plate's rim at {card}."
            );
            List<(string What, Rect Where)> parts =
            [
                ("the picture", plate.playerAvatar.RectNode.ScreenRect),
                ($"the name {name.Text}", written),
                .. ((Image[])[plate.playerFlag, plate.playerLeague])
                    .Where(icon => icon.Node.ActiveInHierarchy)
                    .Select(icon => ($"the emblem {icon.Node.Name}", icon.RectNode.ScreenRect)),
                .. plate
                    .playerHighlights.OfType<RectNode>()
                    .Where(part => part.ActiveInHierarchy && part.Children.Count > 0 && part.Rect.Width < 200)
                    // Its outline and lip are drawn beyond its rectangle.
                    .Select(tag => ("the player's tag", tag.ScreenRect.Grown(12))),
            ];
            foreach (var (i, (what, where)) in parts.Index())
            foreach (var (other, there) in parts.Skip(i + 1))
                Assert.False(
                    where.Overlaps(there),
                    $"On {name.Text}'s plate, {what} at {where} runs into {other} at {there}."
                );
        }
    }

    // A finisher that the camera was fading as it passed it was copied see-through onto the podium, a dinosaur showing
    // through its body. Here every rival is faded for the whole race, and nothing brings it back.
    [Fact]
    public void The_finishers_on_the_podium_stand_whole_though_they_were_faded_in_the_race()
    {
        using var game = OnSaturday();
        game.WithoutBoxes();
        Event.LoadAndPlay();
        game.WaitForRaceStart();
        CameraController.Instance.Node.Require<SeeThroughRivals>().Enabled = false;
        foreach (var bot in BotManager.Instance.Bots)
            Renderer.Fade(bot.characterController.CharVisualContainer, 0.35f, []);
        game.RideToThePoolBehind(2);
        var result = game.Reach<LevelEndScreen>();
        game.WaitUntil(() => result.continueButton.Node.ActiveSelf || result.claimCardPackButton.Node.ActiveSelf);

        var figures = game.Find<LevelEndPodiumWidget>()!.Node.GetAllInChildren<HumanoidController>();
        Assert.Equal(3, figures.Count);
        List<Renderer> parts = [];
        foreach (var figure in figures)
            figure.Node.CollectInChildren(parts);
        Assert.All(
            parts,
            part => Assert.True(part.DrawnTint.A == 1, $"{part.Node.Name} is left at {part.DrawnTint.A:0.00}.")
        );
    }

    // The rider's picture at the right end stood taller than its row, and a head poked over the row's top.
    [Fact]
    public void Every_picture_on_a_row_of_the_ranking_stays_on_its_row()
    {
        using var game = OnSaturday();
        var result = Finish(game, isEventRun: true, ahead: 5);
        game.Seconds(2);

        var rows = result.defeatPlayerRanksWidgets.Where(row => row.Node.ActiveInHierarchy).ToList();
        Assert.NotEmpty(rows);
        foreach (var row in rows)
        {
            var card = row.RectNode.ScreenRect;
            foreach (var picture in row.Node.GetAllInChildren<Image>().Where(image => image.Sprite is not null))
            {
                var drawn = picture.RectNode.ScreenRect;
                Assert.True(
                    drawn.X >= card.X && drawn.XMax <= card.XMax && drawn.Y >= card.Y && drawn.YMax <= card.YMax,
                    $"On {row.playerName.Text}'s row at {card}, {picture.Node.Name} is drawn at {drawn}."
                );
            }
        }
    }

    // A dark veil over the whole glade left it a blurred grey-green void above and below the board.
    [Fact]
    public void The_ranking_stands_in_the_glade_in_its_own_light()
    {
        using var game = OnSaturday();
        var result = Finish(game, isEventRun: true, ahead: 5);
        game.Seconds(2);

        Assert.True(result.rankingPanelObject.ActiveInHierarchy);
        var room = result.RectNode.ScreenRect;
        var veils = result
            .rankingPanelObject.GetAllInChildren<Image>()
            .Where(image =>
                image.Color.A is > 0 and < 1
                && image.RectNode.ScreenRect.Width >= room.Width - 1
                && image.RectNode.ScreenRect.Height >= room.Height - 1
            )
            .Select(image => $"{image.Node.Name} at {image.Color.A:0.00}");
        Assert.Empty(veils);
    }

    [Theory]
    [InlineData(5, 10, 3, 7)]
    [InlineData(8, 10, 5, 9)]
    [InlineData(9, 10, 5, 9)]
    [InlineData(3, 4, 0, 3)]
    public void The_ranking_shows_five_places_around_the_player(int player, int finishers, int first, int last) =>
        Assert.Equal(
            Enumerable.Range(first, last - first + 1),
            LevelEndScreen.CreateDefeatRankSublist(player, finishers)
        );

    [Fact]
    public void The_ranking_names_places_in_plain_English() =>
        Assert.Equal(
            "1st 2nd 3rd 4th 11th 12th 21st 22nd 23rd",
            string.Join(' ', ((int[])[1, 2, 3, 4, 11, 12, 21, 22, 23]).Select(LevelEndPlayerRankWidget.GetPositionText))
        );
}

using DariVor.Content.Kit;

namespace DariVor.Tests;

public sealed class RaceScreenTests
{
    [Fact]
    public void The_kill_counter_follows_the_players_knock_outs_and_starts_again_at_each_race()
    {
        using var game = Launch.Booted();
        game.StartRace();
        var screen = game.WaitForScreen<InGameScreen>();
        var (counter, player) = (screen.killCountPopUpElimination, PlayerController.Instance.characterController);
        var rivals = RaceManager.Instance.RacingCharacters.Where(racer => racer != player).ToList();

        player.KilledSomeone(rivals[0]);
        player.KilledSomeone(rivals[1]);
        Assert.True(counter.Node.ActiveInHierarchy);
        Assert.Equal($"{player.KilledAmount}", counter.killCountText.Text);
        Assert.Equal(2, player.KilledAmount);

        game.Tap(screen.backButton);
        game.StartRace();
        Assert.Equal("0", counter.killCountText.Text);
    }

    [Fact]
    public void The_countdown_takes_four_equal_steps_and_then_starts_the_race()
    {
        using var game = Launch.Booted();
        var (began, events) = (0f, new List<string>());
        EventBus.OnCountDownStart += () => began = Time.Now;
        EventBus.OnCountDownFinish += () => events.Add("finish");
        EventBus.OnRaceStart += () => events.Add($"start {GameManager.GameStarted}");
        game.PressPlay();
        var number = game.WaitForScreen<PreRunScreen>().countDownText;

        foreach (var (step, text) in new[] { "2", "1", "G0!" }.Index())
        {
            game.WaitUntil(() => number.Text == text);
            Assert.Equal(0.75f * (step + 1), Time.Now - began, 0.1f);
        }
        Assert.Empty(events);

        game.WaitForScreen<InGameScreen>();
        Assert.Equal(3, Time.Now - began, 0.1f);
        Assert.Equal(["finish", "start True"], events);
    }

    [Fact]
    public void A_countdown_left_for_the_menus_starts_no_race()
    {
        using var game = Launch.Booted();
        game.PressPlay();
        game.WaitForScreen<PreRunScreen>();
        NavigationBar.Instance.OpenTab<MainMenuScreen>();

        game.Seconds(4);
        Assert.False(GameManager.GameStarted);
        Assert.IsType<MainMenuScreen>(UIManager.Instance.CurrentScreen);
    }

    [Fact]
    public void The_bar_shows_the_players_own_progress_from_the_first_frame_of_the_race()
    {
        using var game = Launch.Booted();
        var bar = UIManager.Instance.GetScreen<InGameScreen>()!.playerProgress;
        // As the last race left it: full, with the player's marker at its end.
        bar.SetProgress(null, 0, 1, 0, kill: true);

        game.StartRace();

        var progress =
            GameManager.Instance.GetPlayerProgressPercent(PlayerController.Instance.characterController) / 100f;
        var width = bar.progressBarGroup.Size.X;
        Assert.True(progress < 0.05f, $"The race starts at {progress}.");
        Assert.Equal(progress, bar.fillBar.FillAmount, 0.01f);
        Assert.Equal(width * (progress - 0.5f), bar.playerIndicator!.Node.LocalPosition.X, 1f);
    }

    // At the start all are at nothing, and the leader's face, its crown and the player's "YOU" lay in one heap. Each is
    // drawn whole and apart from the other, while both markers stand where their racers are on the bar. So they are
    // with the leader a step from the finish and the player just behind: there neither face goes past the finish's
    // place on the bar, over the flag and out of the panel.
    [Fact]
    public void The_players_and_the_leaders_faces_on_the_bar_do_not_cover_each_other_nor_leave_it()
    {
        using var game = Launch.Booted();
        game.StartRace();
        var bar = game.WaitForScreen<InGameScreen>().playerProgress;
        var (player, leader) = (bar.playerIndicator!, bar.aiIndicator!);
        game.WaitUntil(() => leader.CanvasGroup.Alpha > 0);
        game.Frames();

        var width = bar.progressBarGroup.Size.X;
        var ahead = RaceManager.Instance.RacingCharacters[0];
        var progress = GameManager.Instance.GetPlayerProgressPercent(ahead) / 100f;
        Assert.Equal(width * (progress - 0.5f), leader.Node.LocalPosition.X, 1f);
        AssertApart();

        ahead.pathFollower.FollowerDistancePassed = LevelManager.Instance.LevelGenerator.SpawnedSceneLength * 0.99f;
        bar.SetProgress(callBack: null, startValue: 0, endValue: 0.97f, duration: 0, kill: true);
        var finish = bar.progressBarGroup.ScreenRect.XMax;
        Assert.Equal(width * 0.49f, leader.Node.LocalPosition.X, 1f);
        AssertApart();
        foreach (var face in new[] { player.face!, leader.face! })
            Assert.True(
                face.ScreenRect.Center.X <= finish + 0.5f,
                $"A face stands at {face.ScreenRect}, the finish at {finish}."
            );
        Assert.True(leader.face!.ScreenRect.XMax <= bar.RectNode.ScreenRect.XMax);

        void AssertApart()
        {
            Assert.True(player.youTag!.ActiveInHierarchy && leader.crown.ActiveInHierarchy);
            Rect[] mine = [player.face!.ScreenRect, ((RectNode)player.youTag).ScreenRect];
            Rect[] theirs = [leader.face!.ScreenRect, ((RectNode)leader.crown).ScreenRect];
            foreach (var (a, b) in mine.SelectMany(a => theirs.Select(b => (a, b))))
                Assert.True(a.Intersect(b).Size is { X: < 1 } or { Y: < 1 }, $"{a} covers {b}");
        }
    }

    // The bar's track is thin and dark, and the top of the screen shows whatever the world puts there: a start arch's
    // checks, striped poles, a white cloud. Something solid has to lie under all of it: the track, the "YOU" over the
    // player's face, the flag at the end and the round's name.
    [Fact]
    public void The_progress_bar_and_all_that_it_carries_lie_on_one_solid_backing()
    {
        using var game = Launch.Booted();
        game.StartRace();
        var bar = game.WaitForScreen<InGameScreen>().playerProgress;
        var track = (RectNode)bar.fillBar.Node.Parent!;
        var flag = (RectNode)bar.RectNode.Children.Single(node => node.Get<Image>()?.Sprite == Icons.FinishFlag);
        RectNode[] parts = [track, (RectNode)bar.playerIndicator!.youTag!, flag, bar.levelText!.RectNode];
        var first = parts.Where(part => part.Parent == bar.RectNode).Min(part => part.SiblingIndex);

        var beneath = bar.RectNode.Children.Take(first).Select(node => node.Get<Image>());
        Assert.Contains(
            beneath,
            image =>
                image is { Color.A: >= 0.9f }
                && parts.All(part => Holds(image.RectNode.ScreenRect, part.ScreenRect.Expanded(part == track ? 8 : 0)))
        );
    }

    private static bool Holds(Rect outer, Rect inner) =>
        outer.X <= inner.X + 0.5f
        && outer.Y <= inner.Y + 0.5f
        && outer.XMax >= inner.XMax - 0.5f
        && outer.YMax >= inner.YMax - 0.5f;

    [Fact]
    public void The_qualified_count_and_the_kill_counter_are_in_place_as_soon_as_they_can_slide_there()
    {
        using var game = Launch.Booted();
        game.StartRace();
        var screen = game.WaitForScreen<InGameScreen>();

        // The length of their slide, and not a moment's wait before it: the race has begun without them.
        game.Seconds(0.4f);
        foreach (
            var (panel, place) in new (Node, Node)[]
            {
                (screen.qualificationPopUp.Node, screen.qualificationPopUp.inPosition),
                (screen.killCountPopUpElimination.Node, screen.killCountPopUpElimination.inPosition),
            }
        )
            Assert.Equal(place.Position.X, panel.Position.X, 1f);
    }

    [Fact]
    public void The_top_places_show_a_badge_and_the_others_a_number()
    {
        using var game = Launch.Booted();
        game.StartRace();
        var screen = game.WaitForScreen<InGameScreen>();

        foreach (var (position, shown) in new[] { (0, "1st"), (10, "11th"), (2, "3rd"), (21, "22nd") })
        {
            screen.UpdatePositionText(position);
            Assert.Equal([shown], game.Texts(screen.playerPosText.Node.Parent));
            Assert.Equal(position >= 3, screen.playerPosText.Node.ActiveSelf);
        }
    }
}

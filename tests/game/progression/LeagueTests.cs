using DariVor.Content.Cards;
using DariVor.Content.Progression;
using DariVor.Features.Leagues;
using DariVor.Features.Shop;
using DariVor.Features.SkinShop;
using DariVor.Features.SpecialOffers;
using DariVor.Playtesting;

namespace DariVor.Tests;

public sealed class LeagueTests
{
    private const int RacesWithLeagues = 5;

    private static LeaguesManager Leagues => LeaguesManager.Instance;
    private static int Coins => CurrencyManager.Instance.GetBalance(CurrencyType.Coins);

    // On the tower the player sits on a floatie beside the bar, which carries it: a floatie with nothing under it, or
    // something under it that the bar does not reach, hangs in the air.
    [Fact]
    public void OnTheTowerThePlayersFloatieRestsOnAPerchThatHoldsTheBar()
    {
        using var game = Launch.Booted();
        var tower = TowerScene.Build().Node;
        var player = tower.Find("Player")!;
        var floatie = Floaties.All[0].Build();
        floatie.SetParent(player.Find("Floatie")!, keepWorldPose: false);
        var ring = floatie.GetAllInChildren<MeshRenderer>().SelectMany(Points).ToArray();
        var perch = player.Find("Perch")?.Get<MeshRenderer>();
        Assert.NotNull(perch);
        var under = Points(perch).ToArray();

        var (bottom, top) = (ring.Min(point => point.Y), under.Max(point => point.Y));
        Assert.True(MathF.Abs(bottom - top) < 0.3f, $"The floatie's bottom is {bottom - top:0.00} over the perch.");
        var middle = ring.Aggregate(Vector3.Zero, (sum, point) => sum + point) / ring.Length;
        Assert.Contains(under, point => point.Y > top - 0.1f && point.X < middle.X);
        Assert.Contains(under, point => point.Y > top - 0.1f && point.X > middle.X);
        // The player's place is moved up and down the middle of the bar.
        // A thin arm that ends at the bar reads as a perch floating beside it: it takes hold of the bar, round it.
        var bar = (RectNode)tower.Find("Bar")!.Children[0];
        var barHalfWidth =
            MathF.Abs(bar.TransformPoint(bar.Rect.Max.WithZ(0)).X - bar.TransformPoint(bar.Rect.Min.WithZ(0)).X) / 2;
        var reach = under.Min(point => player.InverseTransformPoint(point).X);
        Assert.True(
            reach < -barHalfWidth,
            $"The perch ends {reach:0.00} short of the bar's far edge at {-barHalfWidth:0.00}."
        );

        static IEnumerable<Vector3> Points(MeshRenderer mesh) =>
            mesh.Mesh.Data.Positions.Select(point => mesh.Node.TransformPoint(point));
    }

    [Fact]
    public void TheDefaultLadderHasItsThresholdsAndGrowingRewards()
    {
        using var game = Launch.Empty();
        var ladder = Ladder(new());
        Assert.Equal((45, 27, 75_520), (ladder.Steps.Count, ladder.Steps[^1].GetRank(), ladder.GetTotalXpRequired()));
        Assert.Equal(
            [620, 940, 1590, 2270, 3340, 4090, 4480, 5280],
            ladder.Steps.Take(8).Select(step => step.TotalXpRequired)
        );
        Assert.Equal([600, 750, 940, 1170, 1460, 1830], Amounts(RewardType.Coins));
        Assert.Equal([15, 30, 45, 60, 75, 90], Amounts(RewardType.Gems));
        Assert.Null(ladder.GetStepData(0));
        Assert.Null(ladder.GetStepData(46));

        IEnumerable<int> Amounts(RewardType type) =>
            ladder.Steps.Where(step => step.RewardType == type).Select(step => step.RewardAmount);
    }

    [Fact]
    public void ARemoteRecordReshapesTheLadderAndItsExperience()
    {
        using var game = Launch.Empty();
        var ladder = Ladder(new() { Pattern = [0, 0, 0, 1], XpRewardDefinition = """{"WinRace1st":7}""" });
        Assert.Equal((22, 75_520 - 1750 - 1780), (ladder.Steps.Count, ladder.GetTotalXpRequired()));
        Assert.Equal([7, 100, 50, 0], Enumerable.Range(0, 4).Select(ladder.XpRewards.ForPosition));
    }

    [Theory]
    [InlineData(new int[0], "")]
    [InlineData(new[] { 0 }, "")]
    [InlineData(new[] { 0, 0, 0, 0, 1, 2 }, "")]
    [InlineData(new[] { 1 }, "")]
    [InlineData(new[] { 0, 0, 0, 2, 1 }, """{"Data":[]}""")]
    public void AnUnusableLadderGivesWayToTheDefaultAndKeepsTheRemoteExperience(int[] pattern, string rewards)
    {
        using var game = Launch.Empty();
        game.ExpectError("using the default");
        var ladder = Ladder(
            new()
            {
                Pattern = pattern,
                RewardDefinition = rewards,
                XpRewardDefinition = """{"CompleteCup":9}""",
            }
        );
        Assert.Equal((45, 600, 9), (ladder.Steps.Count, ladder.Steps[0].RewardAmount, ladder.XpRewards.CompleteCup));
    }

    [Fact]
    public void RankAndBarsFollowTheBalance()
    {
        using var game = Launch.Booted();
        (int Xp, string Rank, float InLeague, float Floors)[] cases =
        [
            (470, "rank_0", 0.5f, 470 / 620f),
            (939, "rank_0", 939 / 940f, 1 + 319 / 320f),
            (940, "rank_1", 0, 2),
            (1605, "rank_1", 0.5f, 3 + 15 / 680f),
            (80_000, "rank_27", 1, 45),
        ];
        foreach (var (xp, rank, inLeague, floors) in cases)
        {
            SetXp(xp);
            Assert.Equal(rank, Leagues.CurrentRank.RankId);
            Assert.Equal(inLeague, Leagues.CurrentStepProgress, 0.0001f);
            Assert.Equal(floors, Leagues.TotalProgress * 45, 0.001f);
        }
        SetXp(2270);
        Assert.Equal(
            ["rank_1", "rank_2", "rank_3"],
            Enumerable.Range(0, 100).Select(_ => LeaguesHelper.GetRandomRankId()).Distinct().Order()
        );
    }

    [Fact]
    public void ARewardSurvivesAQuitAtItsStampAndIsPaidOnce()
    {
        using var game = Launch.Booted(racesWon: RacesWithLeagues);
        game.WaitForClearMenu();
        var coins = Coins;
        SetXp(620);
        game.Seconds(2);
        Assert.True(game.WaitForClearMenu().LeaguesWidget._notification.ActiveSelf);
        game.Tap("Leagues");
        var label = Leagues.SceneView._progressView.GetRewardStepView(1)!;
        game.WaitUntil(() => label._rewardClaimedView.ActiveSelf);

        game.Relaunch();
        game.WaitForClearMenu();
        game.Tap("Leagues");
        game.ClimbTheTower();
        Assert.Equal(coins + 600, Coins);

        SetXp(0);
        SetXp(620);
        Assert.False(Leagues.IsPendingCompletedSteps);
        Leagues.ResetProgress();
        SetXp(620);
        Assert.True(Leagues.IsPendingCompletedReward);
    }

    [Fact]
    public void AWaitingRankOpensTheTowerAtLaunch()
    {
        using var game = ClimbTheTowerToARank();
        var shining = Assert.Single(Leagues.SceneView._progressView.RankViews, badge => badge._shiny.Enabled);
        Assert.Equal("rank_2", shining.Data?.RankId);
    }

    // The floors' stars on the bar scroll past the back button at the foot of the screen: beside it, never under it.
    [Fact]
    public void TheTowersBackButtonStandsClearOfTheStarsOnTheBar()
    {
        using var game = ClimbTheTowerToARank();
        var camera = Leagues.SceneView._scrollCamera.cam;
        var back = game.Find<LeaguesScreen>().BackButton.RectNode.ScreenRect;
        var stars = Leagues
            .SceneView._progressView._stepsContainer.Children.Select(label => (RectNode)label.Children[0].Children[0])
            .Select(star => SceneOnScreen.OnScreen(camera, star))
            .Where(star => star.YMax > 0 && star.Y < Screen.Height)
            .ToList();
        Assert.NotEmpty(stars);
        // A gap of at least the kit's step, of the 1080 wide canvas.
        var (right, gap) = (stars.Max(star => star.XMax), 8 * Screen.Width / 1080f);
        Assert.True(
            right + gap <= back.X,
            $"The stars on the bar reach {right:0} across, the back button starts at {back.X:0}."
        );
    }

    // Clouds drift in from the sides; what floats in place, a balloon or a planet, shows whole when the view is level
    // with it.
    [Fact]
    public void TheTowersBalloonsAndPlanetsStandWholeWithinTheScreensWidth()
    {
        using var game = ClimbTheTowerToARank();
        var (camera, rig) = (Leagues.SceneView._scrollCamera.cam, Leagues.SceneView._scrollCamera.Node);
        var afloat = Leagues
            .SceneView._backgroundView._backgroundImages.Where(decoration =>
                decoration.Image.GetInChildren<FloatingObjectAnimation>() is { xOffset: 0 }
            )
            .ToList();
        Assert.NotEmpty(afloat);
        foreach (var decoration in afloat)
        {
            rig.Position = rig.Position with { Y = decoration.Image.Position.Y };
            var drawn = SceneOnScreen.Drawn(camera, decoration.Image);
            Assert.True(
                drawn.X >= 0 && drawn.XMax <= Screen.Width,
                $"The decoration at {decoration.PositionX:0.000} of the width shows at {drawn}."
            );
        }
    }

    // Wherever the player's progress stands, the view rests with every rank whole below the band behind the balances or
    // out of sight above it, and slides for that by no more than a fifth of the screen, which keeps the player in it;
    // where it slides most either way, a short drag does not lose the player under the band or off the foot.
    [Fact]
    public void TheTowersViewRestsClearOfTheBandAndSlidesLittleForIt()
    {
        const int Places = 400;
        using var game = ClimbTheTowerToARank();
        var home = LensHome;
        var (mostUp, mostDown) = ((Place: 0, Slide: 0f), (Place: 0, Slide: 0f));
        for (var place = 0; place <= Places; place++)
        {
            var slide = SlideOfTheRest((float)place / Places, home);
            game.AssertRanksClearOfTheBand();
            Assert.True(
                MathF.Abs(slide) <= MostSlide,
                $"At {place} of {Places} up the tower the view slides the player by {slide:F3} of the screen."
            );
            if (slide > mostUp.Slide)
                mostUp = (place, slide);
            if (slide < mostDown.Slide)
                mostDown = (place, slide);
        }
        foreach (var (place, _) in new[] { mostUp, mostDown })
        {
            SlideOfTheRest((float)place / Places, home);
            game.Frames(1);
            game.AssertAShortDragKeepsThePlayerFound();
        }
    }

    // A rank grown too tall to clear the band by a fifth of the screen either way is left across it: the view does not
    // slide further, to a rank far off, and lose the player.
    [Fact]
    public void TheTowersViewSlidesNoFurtherThanAFifthOfTheScreen()
    {
        using var game = ClimbTheTowerToARank();
        var scene = Leagues.SceneView;
        var (rank, rest) = (scene._progressView.RankViews[^1].Node, scene._progressView.GetProgressPosition());
        rank.LocalScale = new(3);
        // Across the band's foot, with the lens at home over the rest.
        rank.Position = rank.Position with
        {
            Y = rest.Y + 30,
        };
        var slide = SlideOfTheRest(scene._progressView._progressBar.FillAmount, LensHome);
        Assert.True(MathF.Abs(slide) <= MostSlide, $"The view slides the player by {slide:F3} of the screen.");
    }

    private const float MostSlide = 0.2f + 1e-4f;

    /// <summary>Where the lens stands on the rig of a tower just built, before any rest has slid it.</summary>
    private static Vector3 LensHome => TowerScene.Build().Node.Find("Camera")!.LocalPosition;

    /// <summary>
    /// Brings the tower's view to rest on a share of the way up, and tells how far, as a share of the screen's height,
    /// the rest slides the player from where a lens at home would show it.
    /// </summary>
    private static float SlideOfTheRest(float progress, Vector3 home)
    {
        var scene = Leagues.SceneView;
        var lens = scene._scrollCamera.cam;
        scene._progressView.SetProgress(progress, 0);
        scene.ReFocusCamera(instant: true);
        var player = scene._progressView.GetProgressPosition();
        var (rested, slid) = (lens.WorldToViewportPoint(player).Y, lens.Node.LocalPosition);
        lens.Node.LocalPosition = home;
        var slide = rested - lens.WorldToViewportPoint(player).Y;
        lens.Node.LocalPosition = slid;
        return slide;
    }

    // Over the tower the leagues screen lays only the band behind the balances and its buttons: nothing tints what
    // shows below the band.
    [Fact]
    public void BelowTheBandTheTowerShowsUntinted()
    {
        using var game = ClimbTheTowerToARank();
        var screen = game.Find<LeaguesScreen>().Node;
        var foot = ((RectNode)screen.Find("Band")!).ScreenRect.Y;
        var over = screen
            .GetAllInChildren<Image>()
            .Where(image => image.Node.ActiveInHierarchy && image.Node.GetInParents<Button>() is null)
            .Where(image => ((RectNode)image.Node).ScreenRect.Y < foot - 0.5f)
            .Select(image => image.Node.Path);
        Assert.Empty(over);
    }

    [Fact]
    public void AWaitingRankDoesNotBreakIntoARaceThatWasStartedFirst()
    {
        using var game = Launch.Booted(racesWon: RacesWithLeagues);
        ComeHomeWithARank(game);
        game.Tap(game.Find<MainMenuPlayButton>());
        Assert.False(game.TryWaitUntil(() => UIManager.Instance.CurrentScreen is LeaguesScreen, seconds: 5));
        game.WaitForRaceStart();
    }

    [Fact]
    public void ThePopupsOfTheMenuWaitUntilTheTowerHasHadItsTurn()
    {
        using var game = Launch.Booted(
            """{ "SpecialOffer": { "PromptFirstTimeAppearance": 99, "PromptIntervalAppearance": 1 } }""",
            RacesWithLeagues
        );
        ComeHomeWithARank(
            game,
            () =>
            {
                SpecialOfferManager.Config.PromptFirstTimeAppearance = 1;
                SpecialOfferPromptManager.Instance.OnReadyToRace();
            }
        );
        Assert.Null(UIManager.Instance.CurrentPopup);
        game.ClimbTheTower();
        game.Tap(game.Find<LeaguesScreen>().BackButton);
        game.WaitFor<SkipItsIntroPopup>();
        game.ExpectPopups(typeof(SkipItsIntroPopup));
        game.WaitForOfferPrompt(visits: 1);
    }

    [Fact]
    public void ACardUpgradeEarnsExperienceOnlyOnceTheLeaguesAreOpen()
    {
        foreach (var (races, xp) in new[] { (RacesWithLeagues - 1, 0), (RacesWithLeagues, 75) })
        {
            using var game = Launch.Booted(
                """{ "SkinShopRemoteConfig": { "IsEnabled": true, "UseCardUpgrade": true } }""",
                races
            );
            game.WaitForClearMenu();
            var tile = (CardTile)game.OpenTab<SkinShopScreen>().CardsScrollRect.Cells[0];
            game.Tap(tile.Upgrade!.UpgradeButton);
            Assert.Equal((0, xp), (Coins, Leagues.CurrentXpBalance));
        }
    }

    private static void ComeHomeWithARank(Playtest game, Action? whileAway = null)
    {
        game.WaitForClearMenu();
        game.OpenTab<IAPShopScreen>();
        SetXp(940);
        whileAway?.Invoke();
        NavigationBar.Instance.OpenTab<MainMenuScreen>();
    }

    [Fact]
    public void The_league_up_stands_on_a_sheet_that_hides_the_tower()
    {
        using var game = Launch.Booted(racesWon: RacesWithLeagues);
        SetXp(940);
        game.Relaunch();
        var popup = game.WaitFor<LeagueUpOverlayPopup>();
        game.WaitUntil(() => game.CanTap(popup._continueButton));

        // Even a tenth of a percent of the tower's white cards and pills reads on a dark sheet, as a second badge.
        var screen = popup.RectNode.ScreenRect;
        var sheets = popup
            .Node.GetAllInChildren<Image>()
            .Where(image => !image.Node.IsWithin(popup.Popup) && Covers(image.RectNode.ScreenRect, screen))
            .Select(image => (image.Node.Path, Opacity: Drawn(image)))
            .ToList();
        Assert.True(
            sheets.Any(sheet => sheet.Opacity >= 0.999f),
            $"Across the screen behind it: {string.Join(", ", sheets.Select(sheet => $"{sheet.Path} {sheet.Opacity:0.000}"))}."
        );
    }

    private static bool Covers(Rect over, Rect under) =>
        over.X <= under.X && over.Y <= under.Y && over.XMax >= under.XMax && over.YMax >= under.YMax;

    /// <summary>How opaque an image is drawn at its least: its tint, its picture and the groups over it.</summary>
    private static float Drawn(Image image)
    {
        var alpha = image.Color.A;
        for (var at = image.Node; at is not null; at = at.Parent)
            alpha *= at.Get<CanvasGroup>()?.Alpha ?? 1;
        var (texture, uv) = image.Sprite!.Region;
        var pixels = ((PixelTexture)texture).Pixels;
        var least = 255;
        for (var x = 0f; x <= 1; x += 1 / 16f)
        for (var y = 0f; y <= 1; y += 1 / 16f)
        {
            var at = (uv.Min + new Vector2(x, y) * uv.Size) * new Vector2(pixels.Width - 1, pixels.Height - 1);
            least = Math.Min(least, pixels.GetPixel((int)at.X, (int)at.Y).Alpha);
        }
        return alpha * least / 255f;
    }

    private static LeaguesConfiguration Ladder(LeaguesRemoteConfig remote)
    {
        var ladder = new LeaguesConfiguration { Ranks = RankBadges.Ranks(), RewardsView = RewardModels.Views };
        ladder.Initialize(remote);
        return ladder;
    }

    /// <summary>A rank that waits at launch opens the tower, which plays it to the end.</summary>
    private static Playtest ClimbTheTowerToARank()
    {
        var game = Launch.Booted(racesWon: RacesWithLeagues);
        SetXp(940);
        game.Relaunch();
        game.WaitFor<LeagueUpOverlayPopup>();
        game.ClimbTheTower();
        return game;
    }

    private static void SetXp(int xp)
    {
        CurrencyManager.Instance.RemoveBalance(CurrencyType.XP, Leagues.CurrentXpBalance, TransactionPlacement.cheat);
        CurrencyManager.Instance.AddBalance(CurrencyType.XP, xp, TransactionPlacement.cheat);
    }
}

/*
 * Covers upgrades under the IsV2 configuration: the order and price of purchases, the tiles that
 * show them, and what survives when the game ends during an upgrade's show. PowerUpPurchaseTests
 * works on the manager alone, while the other two classes start from LaunchAtTheTiles and go
 * through the screen. The tile tests measure screen rectangles in each language and, for locked
 * tiles, read the sprites' pixels through MeanPaint and InkShare.
 */
using DariVor.Content.Kit;
using DariVor.Content.Opponents;
using DariVor.Playtesting;
using static DariVor.Features.PowerUps.PowerUpType;

namespace DariVor.Tests;

public sealed class PowerUpPurchaseTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each one gets its own game,
    /// booted in the constructor and closed by Dispose.
    /// </summary>
    private readonly Playtest game = Playtest.Launch(
        new PlaytestSetup { Config = """{"PowerUpsRemoteConfiguration":{"IsV2":true}}""" }
    );

    public PowerUpPurchaseTests() => game.WaitUntilBooted();

    private static PowerUpsManager PowerUps => PowerUpsManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void PurchasesFollowTheFixedStartThenFillEveryKind()
    {
        List<PowerUpType> raised = [];
        PowerUpsManager.PowerUpV2Upgrade += raised.Add;
        // The limit of 100 ends the loop with a failed assertion below, rather than a hang, if the
        // kinds never fill up.
        for (var i = 0; i < 100 && !PowerUps.AreAllPowerUpsV2MaxedOut(); i++)
            PowerUps.UpgradeRandomPowerUpLevel(Shark);

        // The first three purchases follow the fixed order even though Shark is passed each time.
        Assert.Equal([Shark, Giant, Ghost], raised[..3]);
        Assert.True(PowerUps.AreAllPowerUpsV2MaxedOut());
        PowerUps.UpgradePowerUpV2(Shark);
        // The gem price is 10 plus 5 for each upgrade made, so 3 upgrades would make it 25. It is
        // read after one more call on a full kind, which must not raise it beyond the upgrades
        // counted.
        Assert.Equal(10 + 5 * raised.Count, PowerUps.GetPowerUpV2UpgradeCostGems());

        PowerUps.ResetAllPowerUpsV2();
        Assert.Empty(PowerUps.GetUnlockedPowerUps());
        Assert.Equal(100, PowerUps.GetPowerUpV2UpgradeCostCoins());
    }

    [Fact]
    public void ADrawAvoidsTheExcludedAndThePreviousKindWhileItCan()
    {
        // The results come from the list in the first argument. Wave is returned although it is
        // also the second argument, so avoiding a kind gives way when the list offers nothing
        // else.
        Assert.Equal(Wave, PowerUps.GetRiggedRandomPowerUpType([Wave], Wave));
        Assert.Equal(Ghost, PowerUps.GetRiggedRandomPowerUpType([Wave, Shark, Ghost], Shark));
        Assert.Equal(Shark, PowerUps.GetRiggedRandomPowerUpType([Ghost, Shark], Shark));
    }

    [Fact]
    public void AFixedStartOfTheWrongLengthIsIgnored()
    {
        PowerUpsManager.Config.RiggedUpgradeOrderInPowerUpType = [(int)Shark];
        PowerUps.UpgradeRandomPowerUpLevel(Shark);
        // One level was bought, yet Shark is still locked, which shows that the one-entry order
        // naming it was not followed.
        Assert.Equal((1, true), (PowerUps.powerUpsV2UpgradeCount, PowerUps.IsPowerUpV2Locked(Shark)));
    }
}

public sealed class PowerUpTileTests
{
    [Fact]
    public void A_tile_reads_its_level_in_the_same_words_in_every_language()
    {
        using var game = LaunchAtTheTiles();
        var tiles = game.OpenTab<PowerUpsUIV2Screen>().Widgets;
        var (freeze, shock) = (tiles.Single(tile => tile.Type == Freeze), tiles.Single(tile => tile.Type == Shock));
        PowerUpsManager.Instance.UpgradePowerUpV2(Freeze);
        // Raised to its last level, because a full kind reads as a word and not as a number.
        while (
            PowerUpsManager.Instance.GetPowerUpV2CurrentLevel(Shock)
            < PowerUpsManager.Instance.GetPowerUpV2MaxLevel(Shock)
        )
            PowerUpsManager.Instance.UpgradePowerUpV2(Shock);

        Assert.All(
            Localization.Languages,
            language =>
            {
                Localization.TrySetLanguage(language);
                // Without animation the text is final at once and can be read in the same frame.
                freeze.RefreshLevelTextAndFillbar(animate: false);
                shock.RefreshLevelTextAndFillbar(animate: false);
                Assert.Equal(("Lvl 2", "Max"), (freeze.levelText.Text, shock.levelText.Text));
            }
        );
    }

    [Fact]
    public void A_tile_s_description_rises_in_the_band_under_the_grid_covering_no_tile_nor_the_hint_nor_the_button_in_every_language()
    {
        // From the start of its rise to its end it leaves every tile whole and everything under the grid in view, and it
        // reads as a sentence: no more than two lines, and never a line of the amount alone.
        using var game = LaunchAtTheTiles();
        var screen = game.OpenTab<PowerUpsUIV2Screen>();
        var toast = screen.descriptionToaster;
        // The loop below skips locked tiles, so each kind is raised once first to bring more of
        // them into it.
        foreach (var kind in Enum.GetValues<PowerUpType>().Where(PowerUpsManager.IsKind))
            PowerUpsManager.Instance.UpgradePowerUpV2(kind);
        // Y grows upwards on the screen: grid.Y is the grid's lower edge, and whatever has its
        // YMax at or below that lies under the grid.
        var grid = ((RectNode)screen.widgetsParent).ScreenRect;
        // The hint, the buttons and their words.
        var under = screen
            .Node.GetAllInChildren<Label>()
            .Select(label => (label.Node.Name, Rect: label.RectNode.ScreenRect))
            .Concat(
                screen
                    .Node.GetAllInChildren<Button>()
                    .Select(button => (button.Node.Name, Rect: button.RectNode.ScreenRect))
            )
            .Where(node => node.Rect.YMax <= grid.Y)
            .ToList();
        // Guards the overlap checks below, which would pass on an empty list. The upgrade button
        // has to be among the things that must stay uncovered.
        Assert.Contains(under, node => node.Rect.Overlaps(screen.upgradeButton.RectNode.ScreenRect));

        foreach (var language in Localization.Languages)
        {
            Localization.TrySetLanguage(language);
            foreach (var tile in screen.Widgets.Where(tile => !tile.isLocked))
            {
                screen.SetDescriptionToasterActive(tile);
                // The new words need a frame to be laid out before the card and its lines are
                // measured.
                game.Frames();
                var (card, words) = (toast.RectNode.ScreenRect, toast.Text.RenderedSize);
                var what = $"In {language}, {tile.Type}'s description '{toast.Text.Text}' at {card}";
                Assert.True(card.X >= grid.X && card.XMax <= grid.XMax, $"{what} leaves the grid {grid}.");
                Assert.True(words.X <= card.Width && words.Y <= card.Height, $"{what} spills {words} of words.");
                var lines = toast.Text.RenderedLines.ToList();
                Assert.True(lines.Count <= 2, $"{what} takes {lines.Count} lines.");
                // Turns down a line without letters, such as "+5", and one of three characters or
                // fewer, such as "3 s": both would be the amount standing alone.
                Assert.DoesNotContain(lines, line => !line.Any(char.IsLetter) || line.Trim().Length <= 3);
                foreach (var moment in (string[])["starts", "ends"])
                {
                    // The first pass measures the card one frame after it is shown, and the second
                    // a second later, when it has risen.
                    if (moment == "ends")
                        game.Seconds(1);
                    // Read again on each pass because the card moves.
                    card = toast.RectNode.ScreenRect;
                    Assert.True(card.YMax <= grid.Y, $"{what} covers the tiles of {grid} as its rise {moment}.");
                    foreach (var (name, rect) in under)
                        Assert.False(card.Overlaps(rect), $"{what} covers {name} {rect} as its rise {moment}.");
                }
            }
        }
    }

    [Fact]
    public void A_locked_tile_shows_the_box_in_the_locked_grey_and_names_no_kind()
    {
        using var game = LaunchAtTheTiles();
        var screen = game.OpenTab<PowerUpsUIV2Screen>();
        var locked = screen.Widgets.Where(tile => tile.isLocked).ToArray();
        // The icons of the real kinds, none of which a locked tile may show, as that would give
        // away what it hides.
        var kinds = Enum.GetValues<PowerUpType>().Where(PowerUpsManager.IsKind).Select(PowerUpIcons.Of).ToHashSet();

        // Assert.All passes on an empty array, so there must be at least one locked tile for the
        // checks to mean anything.
        Assert.NotEmpty(locked);
        Assert.All(
            locked,
            tile =>
            {
                Assert.False(tile.nameText.Node.ActiveInHierarchy || kinds.Contains(tile.iconImage.Sprite!));
                // The colour channels run from 0 to 1, and a distance under 0.12 from the middle
                // grey counts as the same grey.
                var paint = MeanPaint(tile.iconImage.Sprite!);
                Assert.True(
                    Vector3.Distance(paint, Rgb(Tone.Grey.Middle)) < 0.12f,
                    $"Painted {paint}, which is not the grey of what is locked."
                );
            }
        );
        // The box's lightning stands out of its grey in an ink outline.
        Assert.InRange(InkShare(locked[0].iconImage.Sprite!), 0.1f, 1);
        // The face is grey for a locked tile alone, so that those unlocked stand out.
        Assert.All(
            screen.Widgets,
            tile =>
                Assert.True(
                    Vector3.Distance(MeanPaint(Face(tile)), Rgb(Tone.Grey.Middle)) < 0.12f == tile.isLocked,
                    $"{tile.Node.Name}, locked {tile.isLocked}, has a face of {MeanPaint(Face(tile))}."
                )
        );
    }

    /// <summary>What a tile shows behind its picture: the first card of it that is drawn.</summary>
    private static Sprite Face(PowerUpUIV2Widget tile) =>
        tile
            .root.Children.Where(node => node.ActiveSelf)
            .Select(node => node.Get<Image>()?.Sprite)
            .OfType<Sprite>()
            .First();

    /// <summary>The share of the middle of a sprite, a third of it each way, that is ink.</summary>
    private static float InkShare(Sprite sprite)
    {
        // A sprite may be just a part of its texture. Its region is given in fractions, so
        // multiplying by the texture's size turns it into pixels.
        var (texture, uv) = sprite.Region;
        var pixels = ((PixelTexture)texture).Pixels;
        var (min, max) = (uv.Min * texture.Size, uv.Max * texture.Size);
        // Cuts a third off each side: a sprite 90 pixels wide is read from 30 to 60.
        var (from, to) = (min + (max - min) / 3, max - (max - min) / 3);
        var (ink, count) = (0, 0);
        // The inner loop advances count together with x, so it covers every pixel visited and not
        // only the ink.
        for (var y = (int)from.Y; y < (int)to.Y; y++)
        for (var x = (int)from.X; x < (int)to.X; x++, count++)
        {
            var pixel = pixels.GetPixel(x, y);
            var colour = new Vector3(pixel.Red, pixel.Green, pixel.Blue) / 255;
            ink += pixel.Alpha > 250 && Vector3.Distance(colour, Rgb(Palette.Ink)) < 0.2f ? 1 : 0;
        }
        // A region without pixels gives 0 instead of a division by zero.
        return ink / (float)Math.Max(count, 1);
    }

    /// <summary>The mean colour of what a sprite paints solidly, leaving out its ink.</summary>
    private static Vector3 MeanPaint(Sprite sprite)
    {
        var (texture, uv) = sprite.Region;
        var pixels = ((PixelTexture)texture).Pixels;
        var (min, max) = (uv.Min * texture.Size, uv.Max * texture.Size);
        var ink = Rgb(Palette.Ink);
        var (sum, count) = (Vector3.Zero, 0);
        for (var y = (int)min.Y; y < (int)max.Y; y++)
        for (var x = (int)min.X; x < (int)max.X; x++)
        {
            var pixel = pixels.GetPixel(x, y);
            var colour = new Vector3(pixel.Red, pixel.Green, pixel.Blue) / 255;
            // Nearly opaque pixels count, and the gap to ink is wider than the 0.2 of InkShare, so
            // edge pixels blended towards the outline do not darken the mean.
            if (pixel.Alpha > 250 && Vector3.Distance(colour, ink) > 0.3f)
                (sum, count) = (sum + colour, count + 1);
        }
        // If nothing qualifies the result is black, which is far from the grey and so fails a
        // locked tile's check.
        return sum / Math.Max(count, 1);
    }

    private static Vector3 Rgb(Color colour) => new(colour.R, colour.G, colour.B);

    /// <summary>At the menu of a cup where some kinds are still locked and the others can be upgraded.</summary>
    internal static Playtest LaunchAtTheTiles()
    {
        // Cup 6 is far enough for some kinds to be unlocked and early enough for others to be
        // locked; the locked-tile test fails if none are.
        var game = Playtest.Launch(
            new PlaytestSetup { Config = """{"PowerUpsRemoteConfiguration":{"IsV2":true}}""" }.AtCup(6)
        );
        game.WaitForClearMenu();
        return game;
    }
}

public sealed class PowerUpUpgradeQuitTests
{
    /// <summary>
    /// Two moments of the show are each tried with both endings, an ordinary relaunch and a kill,
    /// because the level and the experience must already be saved while the show is still running.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(2.2f, false)]
    [InlineData(0.5f, true)]
    [InlineData(2.2f, true)]
    public void Quitting_or_being_killed_during_the_show_of_an_upgrade_keeps_the_level_and_its_experience(
        float seconds,
        bool isKilled
    )
    {
        using var game = PowerUpTileTests.LaunchAtTheTiles();
        var wallet = CurrencyManager.Instance;
        // The first upgrade costs 10 gems, the base price with no upgrades made, so this is enough
        // for the one tap below.
        wallet.AddBalance(CurrencyType.Gems, 10, TransactionPlacement.cheat);
        // Read before the tap, so the 250 expected at the end is what the upgrade itself gave.
        var xp = wallet.GetBalance(CurrencyType.XP);
        var screen = game.OpenTab<PowerUpsUIV2Screen>();
        game.Tap(screen.upgradeButton);
        game.Seconds(seconds);
        if (isKilled)
            game.RelaunchAfterKill();
        else
            game.Relaunch();
        game.WaitUntilBooted();

        Assert.Equal(1, PowerUpsManager.Instance.powerUpsV2UpgradeCount);
        // The manager is fetched anew, since the wallet variable was taken before the relaunch.
        Assert.Equal(xp + 250, CurrencyManager.Instance.GetBalance(CurrencyType.XP));
    }
}

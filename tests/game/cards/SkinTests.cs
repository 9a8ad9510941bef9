/*
 * Checks which skin the player and the bots wear and the pose it takes through boosts, sharks and
 * the countdown. Dressed boots a game and returns once the player has a skin, which Visuals and
 * Skin rely on. Wear then changes the player's skin, while the bot tests raise the countdown
 * events on EventBus themselves. Frames have to pass between such a change and the checks on it.
 */
using DariVor.Playtesting;

namespace DariVor.Tests;

public class SkinTests
{
    private static CharVisualController Visuals => PlayerController.Instance.characterController.charVisualController;
    /// <summary>
    /// Looked up afresh on each read, so after a change of skin it is the new one. It fails when
    /// there is no skin yet or its controller is of another type.
    /// </summary>
    private static HumanoidController Skin => Assert.IsType<HumanoidController>(Visuals.humanoidController);

    [Fact]
    public void The_classic_lean_follows_the_roll_except_during_a_boost()
    {
        using var game = Dressed("""{"NewCharacterAnimationsRemoteConfiguration": {"IsEnabled": false}}""");
        // Joins the names of all flags that are set, so two at once would read "leftcenter" and
        // none reads as an empty string.
        string Lean(float roll)
        {
            Skin.RollAnimation(roll);
            return string.Concat(new[] { "left", "center", "right", "boost" }.Where(Skin.animator.GetBool));
        }

        // The limits belong to the lean: 20 degrees either way already tilts, 19.9 still counts as
        // centre.
        Assert.Equal(["left", "center", "center", "right"], new[] { -20, -19.9f, 19.9f, 20 }.Select(Lean));
        Skin.BoostAnimation();
        Assert.Equal("boost", Lean(45));
        // Ending the boost in the air clears its flag but does not give the roll its say back;
        // only the idle animation does, and then 45 degrees reads as right again.
        Skin.StopBoostAnimationInAir();
        Assert.Equal("", Lean(45));
        Skin.IdleAnimation();
        Assert.Equal("right", Lean(45));
    }

    [Fact]
    public void A_rider_hidden_under_the_start_boosts_shark_rides_off_once_the_shark_has_gone()
    {
        using var game = Dressed();
        // Shark mode has to be on before the race starts, or the rider would not begin it hidden.
        GameManager.Instance.EnableSharkMode();
        game.StartRace();
        Assert.False(Skin.Node.ActiveSelf);

        game.WaitUntil(() => !PlayerController.Instance.SharkModeEnabled, seconds: 10);
        game.Frames(2);
        Assert.True(Skin.Node.ActiveSelf);
        Assert.Equal([true, false], new[] { "left", "center" }.Select(Skin.animator.GetBool));
    }

    [Theory]
    [InlineData("false")]
    [InlineData("true")]
    public void A_new_skin_replaces_the_old_one_and_spares_both_sharks(string isV2)
    {
        using var game = Dressed($$$"""{"PowerUpsRemoteConfiguration": {"IsV2": {{{isV2}}}}}""");
        var container = Visuals.characterVisualContainer;
        // Kept from before the change, because Skin will give the new one afterwards.
        var old = Skin;
        // With a shark on show, the last check has something to prove: the change has to switch it
        // off without destroying it along with the old skin.
        Visuals.ShowShark();

        Wear("character_6");
        game.Frames();

        Assert.False(old.Exists());
        Assert.Equal(("Frog", "Frog"), (Skin.Node.Name, ShowcaseCharacter.Instance.currentCharacter?.Name));
        Assert.True(Skin.Node.ActiveSelf);
        Assert.All(
            [container.shark, container.sharkPowerUp],
            shark => Assert.True(shark.Exists() && !shark.Node.ActiveSelf)
        );
    }

    [Fact]
    public void The_countdown_equips_every_bot_and_takes_the_players_cards_off_it()
    {
        using var game = Dressed();
        var bots = BotManager.Instance.Bots;
        var selected = CardManager.Instance.GetSelectedCards();
        // Dresses the first bot in the player's own cards, so the countdown has a clash to clear.
        bots[0].Profile.Update(selected);
        bots[0].characterController.charVisualController.SetVisual(false, bots[0].Profile, false);

        EventBus.OnCountDownStart?.Invoke();
        game.Frames();

        Assert.All(
            bots,
            bot =>
            {
                var skin = Assert.IsType<Node>(bot.characterController.charVisualController.Character);
                Assert.Empty(bot.Profile.Cards.Values.Intersect(selected));
                Assert.Equal(bot.Profile.Cards[CardType.Character].Settings.Name, skin.Name);
                Assert.True(
                    skin.Require<AITransportView>() is { currentBuoy.isVisible: true, currentGlider.isVisible: false }
                );
            }
        );
    }

    [Fact]
    public void A_bot_dressed_anew_at_the_countdown_rides_in_the_pose_of_the_others()
    {
        using var game = Dressed();
        var (redressed, untouched) = (BotManager.Instance.Bots[0], BotManager.Instance.Bots[1]);
        // Only this bot's profile clashes with the player's cards; the second one is left alone
        // and gives the pose to compare with.
        redressed.Profile.Update(CardManager.Instance.GetSelectedCards());

        EventBus.OnCountDownStart?.Invoke();
        game.Frames();
        EventBus.OnCountDownFinish?.Invoke();
        game.Frames(2);

        Assert.All(
            new[] { redressed, untouched },
            bot => Assert.Equal("left", bot.characterController.charVisualController.humanoidController?.animator.State)
        );
    }

    private static Playtest Dressed(string? config = null)
    {
        var game = Launch.Booted(config);
        game.WaitUntil(() => Visuals.humanoidController is not null);
        game.Frames();
        return game;
    }

    /// <summary>
    /// The order matters: unlocking a card also selects it, the profile then takes over the
    /// selection, and the skin is set last from that profile.
    /// </summary>
    private static void Wear(string cardId)
    {
        CardManager.Instance.UnlockCard(cardId);
        PlayerController.Instance.Profile?.Update(CardManager.Instance.GetSelectedCards());
        GameManager.Instance.SetPlayerSkin(isInitialization: false);
    }
}

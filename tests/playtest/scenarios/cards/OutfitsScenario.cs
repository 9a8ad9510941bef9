namespace DariVor.Playtesting;

/// <summary>Follows the player's cards from the showcase through every state of a race.</summary>
public sealed class OutfitsScenario : Scenario
{
    /// <summary>
    /// Lays a glider within the pilot's reach, and lets it take the lead again after its fall: the glide on seed 2's
    /// layout comes down by the finish, with too little of the race left to lead again.
    /// </summary>
    private const int RaceSeed = 3;

    public override string Name => "outfits";
    public override IReadOnlyList<string> RunsIn => ["default", "plain"];

    private static CharController Racer => Autopilot.Racer;
    private static HumanoidController Skin =>
        Assert.IsType<HumanoidController>(Racer.charVisualController.humanoidController);

    // A small field, which a pilot that rides well comes to lead.
    public override PlaytestSetup Prepare(PlaytestSetup setup) =>
        setup.AtCup(2) with
        {
            Config =
                """{ "EliminationRaceRemoteConfiguration": { "PlayerStartAmount": 4, "QualifyingSpots": [3, 2, 1] } }""",
        };

    public override void Play(Playtest game)
    {
        var pilot = new Autopilot(game);
        game.WaitForScreen<MainMenuScreen>();
        game.Seconds(3);
        game.Shot("showcase");
        // The skin shop has a stage of its own in place of the menu's showcase.
        if (!FeatureManager.Configuration.SkinShop)
        {
            CheckShowcase();
            TryOn(game, [2, 5, 7, 9, 11, 12, 1]);
        }

        // A new player's launch, in the first cards.
        game.RelaunchAtCup(2, RaceSeed);
        game.WaitForClearMenu();
        game.PressPlay();
        game.WaitUntil(() => !ShowcaseCharacter.Instance.currentCharacter.Exists());
        game.WaitForScreen<PreRunScreen>();
        game.Seconds(1.5f);
        Expect(game, "grid", "center", floatie: true);
        game.WaitForRaceStart();
        pilot.HoldRoll(0, 1);
        Expect(game, "riding", null, floatie: true);
        pilot.HoldRoll(60, 0.7f);
        Expect(game, "leaning", null, floatie: true);

        pilot.JumpTheRim();
        game.Seconds(0.6f);
        Expect(game, "flying", "fall", glider: true);
        pilot.Land();
        // A cohort may lay no gliders along the track.
        if (!FeatureManager.Configuration.RemoveLevelGlider)
        {
            pilot.RideUntil(() => Scenes.Find<MidAirCollectableController>() is not null, goal: "a glider ahead");
            pilot.JumpInto(game.Find<MidAirCollectableController>().Node, () => Racer.isGliderOpened);
            game.Seconds(0.5f);
            Expect(game, "gliding", "glider");
            pilot.Land();
        }

        pilot.SteerOffTheTrack();
        game.Seconds(0.4f);
        Expect(game, "fallen", "standup");
        game.Seconds(1.2f);
        Assert.True(Skin.HeadStarEffects.ActiveInHierarchy);
        Expect(game, "dizzy", null);
        game.Revive();
        pilot.RideFor(1);
        Assert.False(Skin.HeadStarEffects.ActiveInHierarchy);
        pilot.RideUntil(() => Racer.CurrentRacePos == 0, goal: "the lead");
        Assert.True(Skin.Crown.ActiveInHierarchy, "The leader wears no crown.");
        Expect(game, "crowned", null, floatie: true);

        pilot.RideToTheFinish();
        game.Seconds(0.7f);
        Expect(game, "diving", "diveJump");
        game.WaitUntil(() => Skin.animator.State == "swim");
        game.Seconds(1);
        Expect(game, "swimming", "swim");
        Assert.All(
            BotManager.Instance.Bots,
            bot => Assert.True(bot.characterController.charVisualController.humanoidController?.animator.Enabled)
        );
        game.WaitUntil(() => Skin.animator.State == "idleSwim");
        game.Seconds(0.5f);
        Expect(game, "afloat", "idleSwim");
    }

    /// <summary>For each place of the cards, a save that holds and wears its three cards, as a collector's would.</summary>
    private static void TryOn(Playtest game, int[] places)
    {
        foreach (var place in places)
        {
            string[] worn = [.. CardManager.ItemTypes.Select(type => $"{type}_{place}".ToLowerInvariant())];
            game.Relaunch(save: () =>
            {
                foreach (var (type, id) in CardManager.ItemTypes.Zip(worn))
                {
                    Store.Set($"CardData_{id}_CardCount", 1);
                    Store.Set($"Card_{type}_Selected", id);
                }
            });
            game.WaitForClearMenu();
            game.Seconds(0.8f);
            game.Shot($"showcase-{place}");
            var showcase = ShowcaseCharacter.Instance;
            Assert.Equal(
                worn.Select(id => LookOf(CardManager.Instance.GetCardData(id)!)),
                [showcase.currentCharacter?.Name, showcase.currentFloatie?.Name, showcase.currentGlider?.Name]
            );
        }
    }

    /// <summary>The name of the model that a card puts on, which a cohort may swap for another's.</summary>
    private static string? LookOf(CardData card) => CardManager.Instance.GetView(card)?.View.Build().Name;

    private static void CheckShowcase()
    {
        var showcase = ShowcaseCharacter.Instance;
        var (character, floatie, glider) = (
            OnScreen(showcase.currentCharacter),
            OnScreen(showcase.currentFloatie),
            OnScreen(showcase.currentGlider)
        );
        Assert.InRange(character.X, 0.35f * Screen.Width, 0.65f * Screen.Width);
        Assert.InRange(floatie.X, character.X, Screen.Width);
        Assert.InRange(glider.X, 0, character.X);
        Assert.InRange(glider.Y, character.Y, Screen.Height);
    }

    private static Vector3 OnScreen(Node? model) =>
        CameraController.Instance.MainCamera.WorldToScreenPoint(Assert.IsType<Node>(model).Position);

    private static void Expect(Playtest game, string moment, string? state, bool floatie = false, bool glider = false)
    {
        ShootCloseUp(game, moment);
        var worn = Skin.Node.Require<PlayerTransportView>();
        Assert.Equal(
            (moment, floatie, glider),
            (moment, worn.currentBuoy is { isVisible: true }, worn.currentGlider is { isVisible: true })
        );
        if (state is not null)
            Assert.Equal(state, Skin.animator.State);
    }

    private static void ShootCloseUp(Playtest game, string moment)
    {
        game.Shot(moment);
        var camera = new Node("Close-up")
            .At(new(-2.6f, 1.7f, 2.6f))
            .With(new Camera { Depth = 50 })
            .Spawn(Racer.charRigidContainer);
        camera.LookAt(Skin.Node.Position + 0.3f * Skin.Node.Up, Skin.Node.Up);
        (var overlay, Screen.Overlay) = (Screen.Overlay, null);
        game.Shot($"{moment}-close");
        Screen.Overlay = overlay;
        camera.Destroy();
    }
}

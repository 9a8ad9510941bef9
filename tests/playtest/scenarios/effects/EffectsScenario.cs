/*
 * Spawns effects from Effects and UIEffects one by one on an EffectsStage, lets the game run to
 * each one's peak, takes a shot and checks what is there. World effects go through Show, which
 * bounds how much of the screen they fill; canvas effects go through ShowOnPage, which asks for
 * living particles. Both end in Finish, which waits for the effect to stop and then destroys it.
 * Speed, camera and time scale stay as last set, so the order of the groups matters.
 */
using DariVor.Content.Kit;

namespace DariVor.Playtesting;

/// <summary>Shows every effect of the library at its peak: each can be seen, is cheap to fill, and comes to an end.</summary>
public sealed class EffectsScenario : Scenario
{
    private const float RaceSpeed = 22;
    private const float MostScreenfuls = 0.7f;
    private const float LongestLife = 7;

    private static readonly Vector3 Chest = Vector3.Up * 0.6f;
    private static readonly Color Gold = Tone.Gold.Middle;

    public override string Name => "effects";

    public override PlaytestSetup Prepare(PlaytestSetup setup) => setup with { Scene = EffectsStage.Build };

    public override void Play(Playtest game)
    {
        var stage = game.WaitFor<EffectsStage>();
        stage.LookFrom(4.5f);
        stage.Speed = RaceSpeed;
        Show(Effects.WaterSpray(), 0.6f);
        Show(Effects.BoostTrails().At(Vector3.Up * 0.15f), 0.5f);
        Show(Effects.SpeedLines(), 0.5f, stage.Camera.Node);
        Show(Effects.WindTrails().At(Chest), 0.5f);
        Show(Effects.BumpSpark().At(Chest + Vector3.Right * 0.5f), 0.08f);
        var bumpTrail = Effects.BumpTrail().At(Chest);
        // Set before the spawn. In 0.4 seconds at 22 units a second the rider covers 8.8 units, so
        // 20 a unit asks for about 176 particles.
        bumpTrail.Require<ParticleSystem>().RateOverDistance = 20;
        Show(bumpTrail, 0.4f);
        Show(Effects.LandingRing(), 0.15f);
        Show(Effects.PickUpBurst(Gold).At(Chest), 0.12f);
        Show(Effects.Electric().At(Chest), 0.5f);
        Show(Effects.FreezeWave(), 0.3f);
        Show(Effects.Trail(Tone.Violet.Middle).At(Vector3.Up * 0.3f), 0.5f);
        Show(Effects.FireTail().At(Chest), 0.5f);

        stage.Speed = 0;
        Show(Effects.StartJets().At(new Vector3(0, 0.2f, -0.4f)), 0.6f);
        Show(Effects.BurnOut().At(new Vector3(0, 0.2f, -0.4f)), 0.18f);
        Show(Effects.Debris(Tone.Wood.Top, Tone.Wood.Bottom).At(Chest), 0.2f);
        Show(Effects.Poof().At(Chest), 0.18f);
        Show(Effects.GroundHit(), 0.22f);
        Show(Effects.Splash(), 0.28f);
        Show(Effects.Ripples(), 2);
        Show(Effects.Bubbles(), 1.2f);
        Show(Effects.Sparkles(Gold).At(Chest), 1);
        Show(Effects.LevelUp(Tone.Green.Top), 0.45f);

        stage.LookFrom(11);
        var divingSplash = Effects.PoolSplash();
        // A quarter turn about X points the splash's up axis ahead instead of at the sky.
        divingSplash.LocalEulerAngles = new Vector3(90, 0, 0);
        Show(divingSplash, 0.4f);
        Show(Effects.PoolSplash(grand: true), 0.7f, variant: "Grand");
        Show(Effects.Fountain(), 1.5f);
        Show(Effects.Confetti(), 1);

        ShowOnPage(UIEffects.Confetti(), 0.5f);
        ShowOnPage(UIEffects.ConfettiCannons(), 0.7f);
        ShowOnPage(UIEffects.ConfettiRain(), 4);
        ShowOnPage(UIEffects.Sparkles(500, 700), 1.5f);
        ShowOnPage(UIEffects.StarBurst(Gold), 0.2f);
        ShowOnPage(UIEffects.Poof(), 0.22f);
        ShowOnPage(UIEffects.Shower(Icons.Coin), 0.55f);

        void Show(Node effect, float peak, Node? parent = null, string variant = "")
        {
            effect.Spawn(parent ?? stage.Rider);
            game.Seconds(peak);
            game.Shot(variant + effect.Name);
            var coverage = stage.Coverage(effect);

            // The lower bound fails an effect that draws next to nothing at its peak, the upper
            // one an effect that costs too much fill.
            Assert.True(coverage is > 0.001f and < MostScreenfuls, $"{effect.Name} fills {coverage} of the screen.");
            Finish(effect);
        }

        void ShowOnPage(Node effect, float peak)
        {
            // With the scale at 0 an effect passes only if its particles come without scaled time.
            // The scale is not set back between effects, so the world effects have to come first.
            Time.Scale = 0;
            effect.Spawn(stage.Page);
            game.Seconds(peak);
            game.Shot("Page" + effect.Name);
            Assert.Contains(effect.GetAllInChildren<ParticleSystem>(), system => system.ParticleCount > 0);
            Finish(effect);
        }

        void Finish(Node effect)
        {
            if (effect.Get<ParticleSystem>() is { } system)
            {
                // A loop anywhere in the tree would outlast the wait, so it is stopped first. An
                // effect without loops gets no help and must end by itself within LongestLife.
                if (effect.GetAllInChildren<ParticleSystem>().Any(part => part.Loop))
                    system.Stop();
                game.WaitUntil(() => !system.IsPlaying, LongestLife);
            }
            effect.Destroy();
        }
    }
}

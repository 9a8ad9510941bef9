/*
 * Adds the upgrade feature to the game's UI: the two upgrade panels and the offline income pop-up
 * as overlays, then the scene objects that play its effects.
 */
using DariVor.Features.Upgrades;

namespace DariVor.Content.StatUpgrades;

public static class StatUpgradesInstaller
{
    public static void Install(UIRoot ui)
    {
        ui.AddOverlay(StatPanel.Build(), UILayer.NavigationBar);
        ui.AddOverlay(StatSpecPanel.Build(), UILayer.NavigationBar);
        ui.AddOverlay(OfflineIncomePopup.Build(), UILayer.NavigationBar);
        // The three bursts are attached before UpgradePolish because it takes them from their out
        // variables. Each colour belongs to one stat, so keep the pairs together when changing
        // them.
        ui.Scene.Add(
            new Node(nameof(UpgradePolish))
                .With(Effects.LevelUp(Tone.Red.Top).OnDemand(out var damage))
                .With(Effects.LevelUp(Tone.Blue.Top).OnDemand(out var glide))
                .With(Effects.LevelUp(Tone.Gold.Top).OnDemand(out var income))
                .With(
                    new UpgradePolish
                    {
                        damageEffect = damage,
                        glideEffect = glide,
                        passiveIncomeEffect = income,
                    }
                )
        );
        // SpeedLines is given as a factory, so the particles are made when the template is used,
        // not during installation.
        ui.Scene.AddManager(
            new UpgradeEffectControl
            {
                // Low, or it would drag the view away from a boost that holds it.
                _fovSpeed = 0.01f,
                _speedFxMultiple = 3,
                _speedFxMinEmitionRate = 0,
                _speedFxMaxEmitionRate = 200,
                SpeedLines = new(() => Effects.SpeedLines(Vector3.Forward).Require<ParticleSystem>()),
            }
        );
    }
}

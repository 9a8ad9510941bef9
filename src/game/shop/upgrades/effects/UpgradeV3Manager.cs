/*
 * Copies the speed button's title, icon and description into the panel's header on the first
 * frame, and turns upgrade notices into animations of the player's character. The animation
 * methods go through SetPlayer, which finds the character when it is first needed and keeps it in
 * _player.
 */
namespace DariVor.Features.Upgrades;

/// <summary>Fills the upgrade panel's header, and has the menu's character act each upgrade out.</summary>
public sealed class UpgradeV3Manager : Component
{
    private HumanoidController? _player;

    public required Label _title { get; init; }
    public required Image _icon { get; init; }
    public required Label _statDescription { get; init; }
    public required UpgradeButtonProperties _speed { get; init; }

    private static bool IsOn => FeatureManager.Configuration.UpgradeV3;

    public void PowerAnimation() => SetPlayer()?.PowerAnimation();

    public void SpeedAnimation() => SetPlayer()?.SpeedAnimation();

    public void PassiveIncomeAnimation() => SetPlayer()?.PassiveIncomeAnimation();

    /// <summary>
    /// Searches the scenes when no living character is held, and takes the first humanoid marked
    /// isPlayer. If none is found the result is null and the animation is skipped; with UpgradeV3
    /// off there is no search.
    /// </summary>
    public HumanoidController? SetPlayer()
    {
        if (IsOn && !_player.Exists())
            _player = Scenes.FindAll<HumanoidController>().FirstOrDefault(humanoid => humanoid.isPlayer);
        return _player;
    }

    public void OnStartButton()
    {
        // Does not search, so the idle animation plays if an earlier upgrade has already found the
        // character.
        if (_player.Exists())
            _player.Node.GetInChildren<Animator>()?.Play("idle");
    }

    protected override void OnFirstFrame()
    {
        if (IsOn)
            (_title.Text, _icon.Sprite, _statDescription.Text) = (
                _speed.title.Text,
                _speed.icon.Sprite,
                _speed.statDescription.Text
            );
    }

    protected override void OnEnabled()
    {
        Listen(() => ref UpgradePolishEvent.OnDamageUpgrade, PowerAnimation);
        Listen(() => ref UpgradePolishEvent.OnGlideUpgrade, SpeedAnimation);
        Listen(() => ref UpgradePolishEvent.OnPassiveIncomeUpgrade, PassiveIncomeAnimation);
        Listen(() => ref EventBus.OnStartButton, OnStartButton);
    }
}

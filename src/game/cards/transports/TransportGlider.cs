/*
 * Shows the glider when its living racer changes to a status other than OnTube or CutTubeJumped,
 * and hides it on those two or once the racer is dead.
 */
namespace DariVor.Features.Cards;

/// <summary>On a glider model: it shows while its racer flies.</summary>
public sealed class TransportGlider : TransportModel
{
    /// <summary>
    /// OnDie names no racer, so a bot's glider must ignore it.
    /// </summary>
    public void DisablePlayerModel()
    {
        if (!isAi)
            DisableModel();
    }

    protected override void OnRacerStatusChange(CharController racer, CharacterStatus current)
    {
        if (!racer.CharacterAlive || current is CharacterStatus.OnTube or CharacterStatus.CutTubeJumped)
        {
            DisableModel();
            return;
        }
        EnableModel(isShowcase: false);
        PlayForPlayer(SFXAudioType.gliderJump);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Listen(() => ref EventBus.OnDefaultGliderTaken, DisableModel);
        Listen(() => ref EventBus.OnDie, DisablePlayerModel);
    }
}

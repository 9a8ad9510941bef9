/*
 * Filters race events down to the racer who wears the model, and shows or hides its renderers. A
 * status change of that racer goes to OnRacerStatusChange, where a subclass chooses between
 * EnableModel and DisableModel, which both end in SetVisible. Whoever attaches the model must set
 * charController first, or the racer's events find no match.
 */
namespace DariVor.Features.Cards;

/// <summary>A floatie or a glider, which shows and hides itself as its racer takes off and lands.</summary>
public abstract class TransportModel : Component
{
    /// <summary>It has come into view after being hidden.</summary>
    public event Action? Shown;

    /// <summary>The racer who wears it; null in a menu.</summary>
    public CharController? charController { get; set; }
    public bool isAi { get; set; }
    public bool isShowcase { get; private set; }
    public bool isVisible { get; private set; } = true;

    /// <summary>
    /// Collected on first use from the node and its direct children; deeper nodes and children
    /// added later are not switched.
    /// </summary>
    private MeshRenderer[] Renderers =>
        field ??= [.. Node.Children.Prepend(Node).Select(node => node.Get<MeshRenderer>()).OfType<MeshRenderer>()];

    /// <summary>Does nothing outside a race.</summary>
    public void EnableModel(bool isShowcase)
    {
        if (!RaceManager.Instance.IsRaceActive)
            return;
        this.isShowcase = isShowcase;
        // A new model counts as visible, so enabling it for the first time does not raise Shown.
        var wasHidden = !isVisible;
        SetVisible(true);
        if (wasHidden)
            Shown?.Invoke();
    }

    public void DisableModel()
    {
        // A showcase model stays in view until EnableModel is called with isShowcase false.
        if (!isShowcase)
            SetVisible(false);
    }

    protected abstract void OnRacerStatusChange(CharController racer, CharacterStatus current);

    protected virtual void SetVisible(bool visible)
    {
        isVisible = visible;
        foreach (var renderer in Renderers)
            renderer.Enabled = visible;
    }

    protected void PlayForPlayer(SFXAudioType sound)
    {
        if (!isAi && AudioManager.IsSFXOn)
            AudioLibrary.Instance.PlaySFX(sound);
    }

    protected override void OnEnabled()
    {
        Listen(() => ref EventBus.OnCharacterStatusChange, OnCharacterStatusChange);
        Listen(() => ref EventBus.OnFinishJumpStart_CharController, OnFinishJump);
        Listen(() => ref EventBus.OnFinishPosition, OnFinishPosition);
        Listen(() => ref EventBus.OnGameCompleted, DisableModel);
    }

    private void OnCharacterStatusChange(CharController racer, CharacterStatus last, CharacterStatus current)
    {
        // A model that is about to be destroyed may still hear events, but must not act on them.
        if (racer == charController && !IsDoomed)
            OnRacerStatusChange(racer, current);
    }

    private void OnFinishJump(CharController racer)
    {
        if (racer == charController)
            DisableModel();
    }

    private void OnFinishPosition(int position) => DisableModel();
}

/*
 * Shows one kind's lock, level and selection mark, while the manager holds the level itself.
 * Initialize puts the tile in its locked state and then opens it if the kind is unlocked; Listen
 * ties it to a reset, the start of a selection and the opening of its screen. The fields isLocked
 * and selection decide the frame, so ShowFrame runs after either is set. Listen does not cover
 * upgrades: after one, UnlockPowerUp and RefreshLevelTextAndFillbar have to be called.
 */
namespace DariVor.Features.PowerUps;

/// <summary>A tile of the second generation's grid.</summary>
public sealed class PowerUpUIV2Widget : UIComponent
{
    public enum SelectionState
    {
        None,
        Selected,
        SelectedFinal,
    }

    private const float BlinkSeconds = 0.2f;

    /// <summary>
    /// What the image held before Initialize, put back at each reset.
    /// </summary>
    private Sprite? lockedIconSprite;
    private Sprite? iconSprite;
    private Vector3 rootInitialScale;
    private SelectionState selection;

    public required Button button { get; init; }
    public required RectNode root { get; init; }
    public required Image iconImage { get; init; }
    public required Node fillBarObject { get; init; }
    public required Image fillBarFillImage { get; init; }
    public required Node lockObject { get; init; }
    public required Label nameText { get; init; }
    public required Label levelText { get; init; }
    public required Node baseFrameObject { get; init; }

    /// <summary>The face in the grey of what is locked, in place of the base frame while the tile is locked.</summary>
    public required Node lockedFrameObject { get; init; }
    public required Node selectionFrameObject { get; init; }
    public required Node selectionFinalFrameObject { get; init; }

    public PowerUpType Type { get; private set; }
    public bool isLocked { get; private set; }
    /// <summary>
    /// Reads the label, which is filled at the unlock; before that it has the text it came with.
    /// </summary>
    public string Name => nameText.Text;

    public void Initialize(PowerUpType type, Sprite icon, Action<PowerUpUIV2Widget> callback)
    {
        Node.Name += $"_{type}";
        (Type, iconSprite, lockedIconSprite, rootInitialScale) = (type, icon, iconImage.Sprite, root.LocalScale);
        // Must come before UnlockPowerUp, which does nothing unless isLocked is set. A tile that
        // is no kind stops after this: locked, and with no click handler.
        SetLockState();
        if (!PowerUpsManager.IsKind(type))
            return;
        button.Clicked += () => callback(this);
        if (PowerUpsManager.Instance.IsPowerUpV2Locked(type))
            return;
        UnlockPowerUp();
        RefreshLevelTextAndFillbar(animate: false);
    }

    public void SetSelectionState(SelectionState state, bool animated)
    {
        selection = state;
        ShowFrame();
        // Clearing the mark makes no sound, buzz or movement.
        if (state == SelectionState.None)
            return;
        var isFinal = state == SelectionState.SelectedFinal;
        if (animated)
        {
            // A punch cut short leaves the scale off its rest, and the next one would start from
            // there.
            root.KillTweens();
            root.LocalScale = rootInitialScale;
            root.PunchScale(new(isFinal ? 0.2f : 0.025f), isFinal ? 0.3f : 0.1f);
        }
        GameManager.Instance.HapticManager.ApplyHaptic(HapticEvent.ButtonUI);
        if (isFinal)
            AudioLibrary.Instance.PlaySFX(SFXAudioType.packReveal);
        else
            SoundEffect.Instance.Play_WorldsRouletteClick();
    }

    /// <summary>
    /// Three rounds of 0.2 s dark and 0.2 s lit, 1.2 s in all, the last staying lit as final. The
    /// lit steps skip the punch but keep their sound and buzz.
    /// </summary>
    public void Blink()
    {
        var blinks = Tween.Sequence(this);
        foreach (var lit in new[] { SelectionState.Selected, SelectionState.Selected, SelectionState.SelectedFinal })
            blinks
                .AppendCallback(Deselect)
                .AppendInterval(BlinkSeconds)
                .AppendCallback(() => SetSelectionState(lit, animated: false))
                .AppendInterval(BlinkSeconds);
    }

    public void Deselect() => SetSelectionState(SelectionState.None, animated: true);

    public void Wiggle() => root.ShakeAnchoredPosition(1, 5, 40);

    public void UnlockPowerUp()
    {
        if (!isLocked)
            return;
        SetUnlockState();
        RefreshIcon();
        RefreshName();
    }

    /// <summary>
    /// Also the answer to a reset, so it wipes what an unlocked tile was showing.
    /// </summary>
    public void SetLockState()
    {
        ShowLock(true);
        (iconImage.Sprite, levelText.Text, fillBarFillImage.FillAmount) = (lockedIconSprite, "", 0);
        Deselect();
    }

    /// <summary>
    /// Leaves icon, name and level as they are; UnlockPowerUp adds the first two.
    /// </summary>
    public void SetUnlockState() => ShowLock(false);

    public void RefreshIcon() => iconImage.Sprite = iconSprite;

    public void RefreshName() => nameText.Text = PowerUpsManager.GetPowerUpName(Type);

    public void RefreshLevelTextAndFillbar(bool animate)
    {
        var level = PowerUpsManager.Instance.GetPowerUpV2CurrentLevel(Type);
        var max = PowerUpsManager.Instance.GetPowerUpV2MaxLevel(Type);
        // Level 1 with a top of 4 reads "Lvl 2" and fills a quarter. A top of 0 skips the division
        // and counts as full.
        var fill = level < max ? (float)level / max : 1;
        // Left untranslated: the tile reads the same short words in every language.
        levelText.Text = level < max ? $"Lvl {level + 1}" : "Max";
        if (animate)
        {
            levelText.Node.PunchScale(new(0.25f), 0.2f);
            fillBarFillImage.TweenFill(fill, 1).SetEase(Ease.OutCubic);
        }
        else
            fillBarFillImage.FillAmount = fill;
    }

    // Not on the first frame, which only comes once the screen is opened: a reset before that must reach the tile.
    public void Listen()
    {
        var ui = UIManager.Instance;
        Listen(() => ref PowerUpsManager.PowerUpsV2RandomSelectionStart, Deselect);
        Listen(() => ref PowerUpsManager.AllPowerUpsV2Reset, SetLockState);
        Listen(() => ref ui.OnScreenOpened, OnScreenOpened);
    }

    private void OnScreenOpened(UIScreen screen)
    {
        // Drops a mark left from an earlier visit.
        if (screen is PowerUpsUIV2Screen)
            Deselect();
    }

    private void ShowFrame()
    {
        // One of the four shows at a time: a mark hides the locked frame as well as the base one.
        baseFrameObject.SetActive(selection == SelectionState.None && !isLocked);
        lockedFrameObject.SetActive(selection == SelectionState.None && isLocked);
        selectionFrameObject.SetActive(selection == SelectionState.Selected);
        selectionFinalFrameObject.SetActive(selection == SelectionState.SelectedFinal);
    }

    private void ShowLock(bool locked)
    {
        (isLocked, button.Interactable) = (locked, !locked);
        // Has to follow the change of isLocked, which the choice of frame reads.
        ShowFrame();
        lockObject.SetActive(locked);
        fillBarObject.SetActive(!locked);
        nameText.Node.SetActive(!locked);
        levelText.Node.SetActive(!locked);
    }
}

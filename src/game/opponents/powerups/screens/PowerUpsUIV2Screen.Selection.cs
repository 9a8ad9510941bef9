using static System.FormattableString;
using static DariVor.Features.PowerUps.PowerUpUIV2Widget;

namespace DariVor.Features.PowerUps;

// From the payment to the end of the toast: a light jumps between the tiles, then the raised one is celebrated.
public sealed partial class PowerUpsUIV2Screen
{
    private static readonly float[] HighlightSeconds =
    [
        0.05f,
        0.05f,
        0.055f,
        0.065f,
        0.08f,
        0.1f,
        0.125f,
        0.155f,
        0.19f,
        0.23f,
        0.75f,
    ];

    private PowerUpUIV2Widget? previouslySelectedWidget;

    // The tile that the experience of the last upgrade flies from, until it has been granted.
    private Node? owedExperience;
    private Routine? selection;
    private PowerUpType litType;

    public required ParticleSystem upgradeFXParticleSystem { get; init; }
    public bool IsUpgrading { get; private set; }

    private static void SetBarsInteractable(bool value)
    {
        NavigationBar.Instance.SetInteractable(value);
        CurrencyHUD.Instance.SetInteractable(value);
    }

    private void StartUpgrade(Node button)
    {
        IsUpgrading = true;
        // The store keeps what one purchase owes: the last one's experience goes before this one is owed, or its
        // grant would later clear what this one owes.
        GrantExperience();
        PowerUps.OweV2Purchase();
        PowerUpsManager.PowerUpsV2RandomSelectionStart?.Invoke();
        lastActiveUpgradeButton = button;
        upgradeNotificationObject.SetActive(false);
        button.KillTweens();
        button.TweenScale(0, 0.1f).SetEase(Ease.OutSine).OnComplete(() => button.SetActive(false));
        SetBarsInteractable(false);
        // On the manager, so that what is paid for arrives even if another screen takes this one's place.
        litType = PowerUpType.None;
        selection = UIManager.Instance.StartRoutine(Select());
    }

    /// <summary>What has been paid for arrives, even when the game is quit during the show.</summary>
    protected override void OnQuit()
    {
        if (selection is { IsRunning: true })
        {
            selection.Stop();
            FinishSelection();
        }
        GrantExperience();
    }

    private IEnumerator<Wait> Select()
    {
        foreach (var seconds in HighlightSeconds)
        {
            previouslySelectedWidget?.Deselect();
            var tile = Rng.Game.Pick(widgets.FindAll(other => other != previouslySelectedWidget));
            tile.SetSelectionState(SelectionState.Selected, animated: true);
            (previouslySelectedWidget, litType) = (tile, tile.Type);
            yield return Wait.Seconds(seconds);
        }
        FinishSelection();
    }

    private void FinishSelection()
    {
        selection = null;
        PowerUps.UpgradeRandomPowerUpLevel(litType);
        // Raising the level has started the celebration of its tile, which owes the experience.
        PowerUps.SettleV2Purchase(isExperienceOwed: owedExperience is not null);
    }

    private void OnPowerUpUpgrade(PowerUpType type)
    {
        previouslySelectedWidget?.Deselect();
        if (widgets.Find(tile => tile.Type == type) is { } raised)
            UpgradeWidgetSequence(raised);
    }

    private void UpgradeWidgetSequence(PowerUpUIV2Widget tile)
    {
        tile.Blink();
        GrantExperience();
        owedExperience = tile.Node;
        Tween
            .Sequence(this)
            .InsertCallback(1, () => Reveal(tile))
            .InsertCallback(1.5f, () => tile.RefreshLevelTextAndFillbar(animate: true))
            .InsertCallback(2, () => ShowUpgradeToast(tile))
            .InsertCallback(2.5f, GrantExperience);
    }

    /// <summary>Also when the game is quit before the sequence has come to it.</summary>
    private void GrantExperience()
    {
        if (owedExperience is not { } origin)
            return;
        owedExperience = null;
        PowerUps.SettleV2Purchase(isExperienceOwed: false);
        PowerUpExperience.Grant(origin);
    }

    private void Reveal(PowerUpUIV2Widget tile)
    {
        tile.UnlockPowerUp();
        tile.SetSelectionState(SelectionState.SelectedFinal, animated: true);
        upgradeFXParticleSystem.Node.Position = tile.Node.Position;
        upgradeFXParticleSystem.Play();
    }

    private void ShowUpgradeToast(PowerUpUIV2Widget tile)
    {
        if (upgradeToaster.IsVisible)
            return;
        var amount = PowerUps.GetPowerUpCurrentLevelAddedEffect(tile.Type);
        var gap = tile.Type == PowerUpType.RubberDuck ? " " : "";
        var text = Invariant($"+{amount}{gap}{PowerUpsManager.GetUpgradeUnitText(tile.Type)}");
        upgradeToaster.Show(text, tile.Node.Position, OnUpgradeToasterAnimationDone);
        upgradeToaster.Text.Node.PunchScale(new(0.25f), 0.2f);
    }

    private void OnUpgradeToasterAnimationDone()
    {
        IsUpgrading = false;
        RefreshUpgradeButtonAndNotifications();
        SetBarsInteractable(true);
    }
}

/*
 * Swaps the player's materials for a ghost material and flags the player as a ghost until the
 * duration is over or the ride ends. Haunt records each renderer's own look before the swap, and
 * ShowAsGhost switches between the two from that record. Blink runs beside Haunt and toggles the
 * look near the end, while End restores it and empties the record.
 */
namespace DariVor.Features.PowerUps;

/// <summary>Makes the player see-through and untouchable. It blinks through its last second.</summary>
public sealed class PowerUpGhostController : Powerup
{
    private const int GhostSortingOrder = 1000;
    private const float WarningSeconds = 1;
    private const int Blinks = 4;

    private readonly List<(MeshRenderer Renderer, Material Material, int SortOrder)> ownLooks = [];
    private Node? ghostActivationFxObject;

    public required Material ghostMaterial { get; init; }
    public required Template<Node> ghostActivationFxPrefab { get; init; }
    public required AudioClip sound { get; init; }

    public void EnablePowerUp() => Begin(Haunt());

    protected override void End()
    {
        Player.isGhost = false;
        // Restores from ownLooks, so it must come before the list is cleared. If the roulette of a
        // first ghost is cut short, the list is empty and nothing changes.
        ShowAsGhost(false);
        ownLooks.Clear();
        ghostActivationFxObject?.SetActive(false);
        if (PowerUpsManager.IsV2)
            Racer.CharTrails.SetActive(true);
        Node.SetActive(false);
    }

    private IEnumerator<Wait> Haunt()
    {
        yield return Roulette(PowerUpType.Ghost, Manager.GetGhostDuration());
        Player.isGhost = true;
        if (PowerUpsManager.IsV2)
            Racer.CharTrails.SetActive(false);
        // A ghost taken again before the last has ended finds the racer ghosted still, and keeps its own looks.
        foreach (var renderer in Player.Node.GetAllInChildren<MeshRenderer>())
        {
            if (!ownLooks.Exists(look => look.Renderer == renderer))
                ownLooks.Add((renderer, renderer.Material, renderer.SortOrder));
        }
        ShowAsGhost(true);
        Show(ref ghostActivationFxObject, ghostActivationFxPrefab, Racer.CharVisualContainer);
        Manager.PlaySound(sound);
        // With a duration of 5 the blinking starts after 4 seconds, to fill the last one.
        StartRoutine(Blink(Manager.GetGhostDuration() - WarningSeconds));
        yield return Wait.Seconds(Manager.GetGhostDuration());
        DisablePowerUp();
    }

    private IEnumerator<Wait> Blink(float delay)
    {
        yield return Wait.Seconds(delay);
        // Five steps, 0.25 seconds apart: own look at 0, 2 and 4, ghost at 1 and 3. The last step
        // therefore leaves the racer in its own look as the effect runs out.
        for (var blink = 0; blink <= Blinks; blink++)
        {
            ShowAsGhost(blink % 2 == 1);
            yield return Wait.Seconds(WarningSeconds / Blinks);
        }
    }

    private void ShowAsGhost(bool isGhost)
    {
        foreach (var (renderer, material, order) in ownLooks)
            (renderer.Material, renderer.SortOrder) = isGhost ? (ghostMaterial, GhostSortingOrder) : (material, order);
    }
}

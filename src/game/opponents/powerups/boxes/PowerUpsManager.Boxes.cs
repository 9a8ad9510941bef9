namespace DariVor.Features.PowerUps;

public sealed partial class PowerUpsManager
{
    /// <summary>A power-up is in play, from its roulette to the end of its bar, and boxes give nothing.</summary>
    public bool isPowerupCollected;

    /// <summary>Read at the start of a race only: boxes keep coming while a power-up is in play.</summary>
    public bool canSpawnPowerup = true;

    public required (float Min, float Max) PowerupSpawnTimerSeconds { get; init; }
    public required Template<PowerupController> BoxTemplate { get; init; }

    /// <summary>Oldest first. A box that has ridden off the track stays listed until the next one is placed.</summary>
    public List<PowerupController> allPowerups { get; } = [];

    /// <summary>Sends out boxes until its caller stops it.</summary>
    public IEnumerator<Wait> SpawnPowerUps(Node parent)
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Game.Range(PowerupSpawnTimerSeconds.Min, PowerupSpawnTimerSeconds.Max));
            var box = BoxTemplate.Instantiate(parent);
            box.Init();
            allPowerups.Add(box);
        }
    }

    public void CleanPowerUps()
    {
        foreach (var box in allPowerups.Where(box => box.Exists()))
            box.Node.Destroy();
        allPowerups.Clear();
    }

    /// <summary>The track distance for a new item: ahead of the player, or beyond the boxes if they are piling up there.</summary>
    public float PlaceAhead(float playerDistance, float fromPlayer, float fromBoxes)
    {
        allPowerups.RemoveAll(box => !box.Exists());
        return allPowerups is [.., var newest] && newest.splinePos - playerDistance > fromPlayer
            ? allPowerups.Max(box => box.splinePos) + fromBoxes
            : playerDistance + fromPlayer;
    }
}

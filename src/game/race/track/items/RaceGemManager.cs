/*
 * Creates the race's gem when SceneManager's timer runs out and keeps it listed until the race is
 * completed or the track is cleared.
 */
using Trindle;

namespace DariVor.Features.Track;

public sealed class RaceGemManager : SingletonMB<RaceGemManager>
{
    public required Template<RaceGemController> GemTemplate { get; init; }

    /// <summary>The seconds into a race at which its gem appears.</summary>
    public required (float Min, float Max) SpawnTimeMinMax { get; init; }

    public List<RaceGemController> CurrentGems { get; } = [];

    public void SpawnGem(Node parent)
    {
        var gem = GemTemplate.Instantiate(parent);
        // Listed before Init, which destroys the gem at once if its start lies beyond the track.
        CurrentGems.Add(gem);
        gem.Init();
    }

    public void PlayCurrentGemCollectFX(RaceGemController gem) => gem.Collect();

    public void DestroyCurrentGems()
    {
        foreach (var gem in CurrentGems)
            gem.Node.Destroy();
        CurrentGems.Clear();
        // Lets SceneManager start a new gem timer at the next race start.
        SceneManager.Instance.IsGemSpawned = false;
    }

    protected override void OnFirstFrame() => Listen(() => ref EventBus.OnGameCompleted, DestroyCurrentGems);
}

/*
 * Lists which features are unlocked from which level; FlowController overwrites it from the remote
 * Json and searches it.
 */
namespace DariVor.FTUE;

public sealed class FlowConfiguration : ExportableScripableObject
{
    /// <summary>In ascending order of level.</summary>
    public List<FlowLevel> FlowLevels = [];

    /// <summary>
    /// Needs an exact entry, unlike FlowController.GetFlowLevel: with entries for 1 and 5, level 3
    /// gives None here but the entry for 1 there.
    /// </summary>
    public Feature GetFeaturesForLevel(int level) =>
        FlowLevels.Find(entry => entry.Level == level)?.Features ?? Feature.None;

    /// <summary>Logs what each level adds to the one before.</summary>
    public void PrintFlowLevels()
    {
        // Leaves out None and also All, which is -1.
        var flags = Enum.GetValues<Feature>().Where(flag => flag > Feature.None).ToList();
        var lines = FlowLevels.Select(
            (entry, i) =>
            {
                // Shop followed by Shop and Cards prints only Cards for the second entry.
                var added = entry.Features & ~(i > 0 ? FlowLevels[i - 1].Features : Feature.None);
                return $"{entry.Level} : {string.Join(", ", flags.Where(flag => added.HasFlag(flag)))}";
            }
        );
        Log.Info(string.Join('\n', lines));
    }
}

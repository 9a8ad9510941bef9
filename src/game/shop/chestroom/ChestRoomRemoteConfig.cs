/*
 * Holds the room's remote settings, which ChestroomController and ChestRoomManager read through
 * FeatureManager.
 */
namespace Zuntra.Optimisation.Chestroom;

public sealed class ChestRoomRemoteConfig : FeatureConfig
{
    public string ChestsConfigurationJson = "";
    public int FirstTimeAppearance = 8;
    /// <summary>
    /// At 1, a key won in race 7 rules out race 8, since 7 + 1 &lt; 8 is false.
    /// </summary>
    public int KeyInRaceInterval = 1;
    public bool SpawnInTrack;

    public override bool GetIsEnabledValue() => true;

    public override int GetFirstTimeAppearanceValue() => FirstTimeAppearance;
}

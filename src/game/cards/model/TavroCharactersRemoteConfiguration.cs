/// <summary>
/// Pairs two original character view ids with their Tavro counterparts, behind a switch that starts
/// off.
/// </summary>
public sealed class TavroCharactersRemoteConfiguration() : SwitchableFeatureConfig(isEnabled: false)
{
    public string OriginalBoyViewID = "character_new_boy";
    public string OriginalGirlViewID = "character_new_girl";
    public string TavroBoyViewID = "character_blockboy";
    public string TavroGirlViewID = "character_blockgirl";
}

public sealed class ChestRoomChestsConfig : ExportableScripableObject
{
    /// <summary>At least one for each chest.</summary>
    public List<ChestroomPrize> ChestPrizes = [];
}

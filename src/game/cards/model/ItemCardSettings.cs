/// <summary>A character, a floatie or a glider.</summary>
public sealed class ItemCardSettings : CardSettings;

namespace DariVor.Content.Kit;

/// <summary>The flat colours of the interface. Shaded ones are <see cref="Tone"/>s.</summary>
public static class Palette
{
    public static Color Ink { get; } = Color.Hex("#17306b");
    public static Color FaintInk { get; } = Color.Hex("#6f86b8");
    public static Color Panel { get; } = Color.Hex("#f4faff");
    public static Color Well { get; } = Color.Hex("#d6e7fb");
    public static Color Night { get; } = Color.Hex("#0c1a45");
    public static Color White { get; } = Color.Hex("#ffffff");
}

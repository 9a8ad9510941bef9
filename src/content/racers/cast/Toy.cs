/*
 * Holds the shared palette and two helpers that mix a colour with White or Ink, so that shades
 * across the models keep to the same family.
 */
namespace DariVor.Content.Racers;

/// <summary>The toy-box colours of the mascots and their gear.</summary>
internal static class Toy
{
    public static readonly Color Ink = Color.Hex("#1b2350");
    public static readonly Color Navy = Color.Hex("#2b3f86");
    public static readonly Color White = Color.Hex("#ffffff");
    public static readonly Color Cream = Color.Hex("#fff3d6");
    public static readonly Color Steel = Color.Hex("#b9c9e6");
    public static readonly Color Red = Color.Hex("#f83f4b");
    public static readonly Color Coral = Color.Hex("#ff6670");
    public static readonly Color Orange = Color.Hex("#ff9420");
    public static readonly Color Gold = Color.Hex("#ffbe22");
    public static readonly Color Yellow = Color.Hex("#ffe045");
    public static readonly Color Lime = Color.Hex("#8ce84a");
    public static readonly Color Green = Color.Hex("#2fbf4a");
    public static readonly Color Teal = Color.Hex("#19cdbd");
    public static readonly Color Sky = Color.Hex("#62d4ff");
    public static readonly Color Blue = Color.Hex("#2488f0");
    public static readonly Color Violet = Color.Hex("#8f55f2");
    public static readonly Color Lilac = Color.Hex("#c9a3ff");
    public static readonly Color Pink = Color.Hex("#ff5fa5");
    public static readonly Color Rose = Color.Hex("#ffb0d2");
    public static readonly Color Wood = Color.Hex("#c98546");
    public static readonly Color Brown = Color.Hex("#7c4522");

    public static readonly Color FairSkin = Color.Hex("#ffd2ae");
    public static readonly Color TanSkin = Color.Hex("#f2b483");
    public static readonly Color BrownSkin = Color.Hex("#cd8a5a");
    public static readonly Color DarkSkin = Color.Hex("#a0643f");

    /// <summary>
    /// Has to stay below the colours it lists: static fields are set in the order of the text, and
    /// higher up it would copy colours that are not set yet.
    /// </summary>
    public static readonly Color[] Rainbow = [Red, Orange, Yellow, Lime, Sky, Violet];

    /// <summary>
    /// An amount of 0 leaves the colour as it is, and 1 gives pure White.
    /// </summary>
    public static Color Lighter(this Color color, float amount = 0.25f) => Color.Lerp(color, White, amount);

    /// <summary>
    /// Shades lean towards the dark blue of Ink, not towards black, so a strong amount shifts the
    /// hue as well.
    /// </summary>
    public static Color Darker(this Color color, float amount = 0.25f) => Color.Lerp(color, Ink, amount);
}

/*
 * Reads made-up names from a text file, one a line, and picks among them at random; the list
 * starts empty until ReadNames fills it.
 */
namespace Zuntra.Meta;

/// <summary>A designer's list of made-up players.</summary>
public sealed class FakeNamesData
{
    private const string NamesFile = "Assets/DariVor/Features/_Features/WWLeaderboardV2/FakeNames.txt";

    public List<string> names { get; } = [];

    /// <summary>
    /// Except yields distinct lines, less those already held, so reading the same file twice adds
    /// nothing.
    /// </summary>
    public void ReadNames() => names.AddRange([.. File.ReadAllText(NamesFile).Split('\n').Except(names)]);

    public string GetRandomNames() => Rng.Cosmetic.Pick(names);
}

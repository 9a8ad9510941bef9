namespace DariVor.Features.Opponents;

/// <summary>How pseudonyms could be decorated. The chances are percentages; the generator applies none of it.</summary>
public sealed class NamePrefixChanceData
{
    public int PrefixChance = 20;
    public int SuffixChance = 20;
    public int BothChance = 20;
    public int SuffixNumberChance = 40;
    public List<string> Prefixes = [];
    public List<string> Suffixes = [];
}

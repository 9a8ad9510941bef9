namespace DariVor.Playtesting;

/// <summary>What the game logs as an error in ordinary play. A line that contains one of these fails no playtest.</summary>
public static class OrdinaryErrors
{
    public static IReadOnlyList<string> Texts { get; } =
    ["Change layer for : ", "Error while making purchase: UserCancelled"];
}

namespace DariVor.Platform;

/// <summary>The remote-configuration cohorts: the files of the config folder, built into the game.</summary>
public static class Cohorts
{
    public const string Default = "default";
    private const string Prefix = "cohorts/";

    public static IEnumerable<string> Known =>
        typeof(Cohorts)
            .Assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith(Prefix, StringComparison.Ordinal))
            .Select(name => name[Prefix.Length..])
            .Order(StringComparer.Ordinal);

    /// <summary>The cohort's JSON text.</summary>
    /// <exception cref="ArgumentException">There is no such cohort.</exception>
    public static string Read(string name)
    {
        using var reader = new StreamReader(
            typeof(Cohorts).Assembly.GetManifestResourceStream(Prefix + name)
                ?? throw new ArgumentException(DescribeUnknown(name))
        );
        return reader.ReadToEnd();
    }

    public static string DescribeUnknown(string name) =>
        $"Unknown cohort '{name}'. The known ones are: {string.Join(", ", Known)}.";
}

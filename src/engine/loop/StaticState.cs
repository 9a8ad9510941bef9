using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace DariVor.Engine;

/// <summary>
/// The first value of every static field of an assembly that is not read-only, so that a shut-down can put it back.
/// Generic classes are not covered: what they keep in statics must be an <see cref="EngineObject"/>, which then reads as
/// missing.
/// </summary>
internal sealed class StaticState
{
    private const BindingFlags Declared =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Assembly, StaticState> Captured = new();

    private readonly (FieldInfo Field, object? Value)[] firstValues;

    private StaticState(Assembly assembly) =>
        firstValues = [
            .. assembly
                .GetTypes()
                .Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<'))
                .SelectMany(type => type.GetFields(Declared))
                .Where(member => member is { IsInitOnly: false, IsLiteral: false })
                .Select(member => (member, FirstValue(member))),
        ];

    public static StaticState Of(Assembly assembly) => Captured.GetOrAdd(assembly, static key => new StaticState(key));

    public void Restore()
    {
        foreach (var (member, value) in firstValues)
            member.SetValue(null, value);
    }

    private static object? FirstValue(FieldInfo member) =>
        member.GetValue(null) switch
        {
            ICollection and not Array => throw new InvalidOperationException(
                $"{member.DeclaringType}.{member.Name} would keep its items across launches. Create it on first use: => field ??= []."
            ),
            var value => value,
        };
}

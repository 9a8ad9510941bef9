/*
 * Resolves names to members and moves values in and out of them, also for the scene and static
 * helpers of this class. GetMemberInfo finds and caches a member, TryRead, TryWrite and Invoke act
 * on it, and ConvertTo fits values and arguments to the declared type. TryRead and TryWrite return
 * whether the member was a field or property, which their callers can report. The shared cache is
 * a plain dictionary without a lock, so calls must not overlap on several threads.
 */
using System.Globalization;
using System.Reflection;

namespace Zuntra.Reflection;

/// <summary>
/// Reads, writes and calls members by name, for debugging tools. What is not found gives null or false; a conversion or a
/// call that fails throws. It must never be fed text from outside the process.
/// </summary>
public static partial class Reflection
{
    private const BindingFlags AnyMember =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance;
    private const StringSplitOptions Pieces = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    private static Dictionary<(Type, string), MemberInfo> memberInfoMap => field ??= [];

    /// <summary>
    /// Only hits are cached, so an unknown name is searched for again each time. Among overloads
    /// the first one listed is taken, whatever the arguments. Private members of a base class are
    /// not found through a derived type.
    /// </summary>
    public static MemberInfo? GetMemberInfo(Type? type, string? memberName)
    {
        if (type is null || string.IsNullOrEmpty(memberName))
            return null;
        if (
            !memberInfoMap.TryGetValue((type, memberName), out var member)
            && (member = type.GetMember(memberName, AnyMember).FirstOrDefault()) is not null
        )
            memberInfoMap[(type, memberName)] = member;
        return member;
    }

    /// <summary>The values that are present, converted to their parameters' types, and then the defaults of the rest.</summary>
    public static List<object?> GetParameterList(ParameterInfo[] parameters, IEnumerable<object?> values)
    {
        // OfType drops nulls, so later values move forward: (null, 5) gives 5 to the first
        // parameter. Values beyond the last parameter are ignored.
        var given = values.OfType<object>().ToList();
        return
        [
            .. parameters.Select(
                (parameter, i) =>
                    i < given.Count ? ConvertTo(parameter.ParameterType, given[i]) : parameter.DefaultValue
            ),
        ];
    }

    /// <summary>Follows a path such as "a.b(1, 2).c".</summary>
    public static object? GetValueFromPath(object? target, string path)
    {
        // For "a.b(1, 2).c" this reads a, calls b with the texts "1" and "2", which Invoke
        // converts, and reads c from the result. Every '.' splits, so an argument cannot contain
        // one.
        foreach (var segment in path.Trim().Split('.'))
        {
            if (target is null)
                break;
            var (open, close) = (segment.IndexOf('('), segment.IndexOf(')'));
            if (open < 0 && TryRead(GetMemberInfo(target.GetType(), segment), target, out var value))
                target = value;
            else if (open >= 0 && close > open && GetMemberInfo(target.GetType(), segment[..open]) is MethodInfo method)
                target = Invoke(method, target, segment[(open + 1)..close].Split(',', Pieces));
        }
        return target;
    }

    public static bool SetInstanceMember(object? target, string memberName, object? value) =>
        Report(
            TryWrite(GetMemberInfo(target?.GetType(), memberName), target, value),
            $"target={target}, member={memberName}, value={value}"
        );

    /// <summary>
    /// An exception from the called method reaches the caller wrapped in a
    /// TargetInvocationException.
    /// </summary>
    private static object? Invoke(MethodInfo method, object? target, IEnumerable<object?> args) =>
        method.Invoke(target, [.. GetParameterList(method.GetParameters(), args)]);

    private static bool TryRead(MemberInfo? member, object? target, out object? value)
    {
        // A method or a missing member gives null here; the returned flag tells that apart from a
        // field or property that holds null.
        value = member is PropertyInfo property ? property.GetValue(target) : (member as FieldInfo)?.GetValue(target);
        return member is PropertyInfo or FieldInfo;
    }

    private static bool TryWrite(MemberInfo? member, object? target, object? value)
    {
        if (member is PropertyInfo property)
            property.SetValue(target, ConvertTo(property.PropertyType, value));
        else if (member is FieldInfo variable)
            variable.SetValue(target, ConvertTo(variable.FieldType, value));
        return member is PropertyInfo or FieldInfo;
    }

    private static object? ConvertTo(Type type, object? value)
    {
        if (value is null || type.IsInstanceOfType(value))
            return value;
        // Only text meant for a type with elements, such as an array, goes on below. The rest is
        // left to Convert.ChangeType, which throws on what it cannot convert; the invariant
        // culture reads "1.5" alike on every machine.
        if (value is not string text || type.GetElementType() is not { } elementType)
            return Convert.ChangeType(value, type, CultureInfo.InvariantCulture);

        // Converts piece by piece: "1,2,3" for an int[] gives 1, 2 and 3, while "1,x" throws.
        var pieces = text.Split(',');
        var array = Array.CreateInstance(elementType, pieces.Length);
        foreach (var (i, piece) in pieces.Index())
            array.SetValue(ConvertTo(elementType, piece), i);
        return array;
    }
}

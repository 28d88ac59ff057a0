using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using Norrix.VirtualDevice;

namespace Gridlore.Playtest.Soak;

/// <summary>Counts what a launch keeps alive, by kind: objects, components, listeners, tweens, routines and the entries of its collections.</summary>
/// <remarks>It follows the references from the launch, so other launches in the process do not disturb it.</remarks>
public static class Census
{
    /// <summary>The records that the harness keeps, and what belongs to the runtime.</summary>
    private static readonly Type[] s_LeftOut =
    [
        typeof(Host), typeof(ISpeaker), typeof(Journal), typeof(Robot), typeof(Ledger),
        typeof(string), typeof(MemberInfo), typeof(Assembly), typeof(Thread), typeof(IFormatProvider), typeof(TimeZoneInfo), typeof(Pointer),
    ];

    /// <summary>A group's list of the children that it lays out: it is filled afresh from them on every pass, so it holds nothing that
    /// their parent does not, and counting it would make the size of the board in front a record of its own.</summary>
    private static readonly FieldInfo s_LaidOut = typeof(Group).GetField("m_Items", BindingFlags.Instance | BindingFlags.NonPublic)
        ?? throw new InvalidOperationException("A group no longer keeps the list of what it lays out as it did.");

    private static readonly ConcurrentDictionary<Type, FieldInfo[]?> s_References = new();
    private static readonly ConcurrentDictionary<Type, bool> s_HoldsObjects = new();

    public static Dictionary<string, int> Of(Launch launch)
    {
        var counts = new Dictionary<Type, int>();
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var waiting = new Stack<object?>([launch]);
        while (waiting.TryPop(out var item))
        {
            if (item?.GetType() is not { } type || s_References.GetOrAdd(type, ReferencesOf) is not { } fields) continue;
            if (!type.IsValueType && !seen.Add(item)) continue;

            if (!type.IsValueType && !type.IsArray) counts[type] = counts.GetValueOrDefault(type) + 1 + (item is ICollection held ? held.Count : 0);
            foreach (var field in fields) waiting.Push(field.GetValue(item));
            if (item is not Array array || !s_HoldsObjects.GetOrAdd(type.GetElementType()!, MayHoldObjects)) continue;

            foreach (var element in array) waiting.Push(element);
        }

        return counts.GroupBy(count => $"{count.Key}").ToDictionary(kind => kind.Key, kind => kind.Sum(count => count.Value));
    }

    private static FieldInfo[]? ReferencesOf(Type type) =>
        type.IsPrimitive || type.IsEnum || IsProgress(type) || s_LeftOut.Any(type.IsAssignableTo)
            ? null
            : [.. FieldsOf(type).Where(field => field != s_LaidOut && MayHoldObjects(field.FieldType))];

    /// <summary>The puzzles and the player's record are meant to grow with play.</summary>
    private static bool IsProgress(Type type) =>
        type == typeof(StringHashSetVariable) || type.Namespace?.StartsWith(typeof(CrosswordModel).Namespace!) == true;

    private static bool MayHoldObjects(Type type) =>
        type.IsValueType ? !type.IsPrimitive && FieldsOf(type).Any(field => MayHoldObjects(field.FieldType)) : type != typeof(string);

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type?.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Concat(FieldsOf(type.BaseType)) ?? [];
}

/*
 * Tests sequences for null or emptiness without walking through them, and passes random picks on
 * to the list extension.
 */
using System.Diagnostics.CodeAnalysis;

namespace Norrix.Framework.Core.Collections;

/// <summary>Questions to sequences that may be missing.</summary>
public static class CollectionHelper
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IEnumerable<T>? sequence) => sequence is null || !sequence.Any();

    public static T? RandomElement<T>(IList<T>? list) => list.RandomElement();
}

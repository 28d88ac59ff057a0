namespace Norrix.Framework.Core.Events;

/// <summary>One value that several objects share. Every launch starts it at its initial value.</summary>
public class Variable<T>(T initialValue)
{
    public T InitialValue { get; } = initialValue;
    public T Value { get; set; } = initialValue;
}

/// <summary>A shared flag.</summary>
public sealed class BoolVariable(bool initialValue = false) : Variable<bool>(initialValue);

/// <summary>A shared number.</summary>
public sealed class IntVariable(int initialValue = 0) : Variable<int>(initialValue);

/// <summary>A shared array of texts.</summary>
public sealed class StringArrayVariable(params string[] initialValue) : Variable<string[]>(initialValue);

/// <summary>A shared set of texts.</summary>
public sealed class StringHashSetVariable(params string[] initialValue) : Variable<HashSet<string>>([.. initialValue]);

using System.Reflection;

namespace Norrix.Framework.DevTools;

/// <summary>Reads and sets an object's private members by name, for looking into it while debugging. Never for wiring.</summary>
public static class ReflectionExtensions
{
    private const BindingFlags Hidden = BindingFlags.Instance | BindingFlags.NonPublic;

    /// <summary>Only a field that this very type declares.</summary>
    public static FieldInfo? GetField(Type? type, string name) => type?.GetField(name, Hidden | BindingFlags.DeclaredOnly);

    /// <summary>Does nothing when there is no such field.</summary>
    public static void SetReflectedField(this object target, string name, object? value, Type? declaringType = null) =>
        GetField(declaringType ?? target.GetType(), name)?.SetValue(target, value);

    /// <summary>Null when there is no such field, which is an error if <typeparamref name="T"/> is a value type.</summary>
    public static T? GetReflectedField<T>(this object target, string name) => (T?)GetField(target.GetType(), name)?.GetValue(target);

    public static T? GetBaseReflectedField<T>(this object target, string name) => (T?)GetField(target.GetType().BaseType, name)?.GetValue(target);
    public static T? GetReflectedProperty<T>(this object target, string name) => (T?)target.GetType().GetProperty(name, Hidden)?.GetValue(target);
}

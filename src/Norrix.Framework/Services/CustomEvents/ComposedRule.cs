namespace Norrix.Framework.Services.CustomEvents;

/// <summary>An event's name and when it fires: its limit must pass, and at least one of its alternatives.</summary>
public sealed class ComposedRule : IEquatable<ComposedRule>
{
    private static readonly StringComparer s_Names = StringComparer.InvariantCultureIgnoreCase;

    public string? Name;
    public List<ListOfRule?>? Conditions = [];
    public Rule? Limit;

    /// <summary>Remote configuration can leave anything out. A rule with a gap never passes.</summary>
    public bool IsComplete() => Name is not null && Limit is not null && Conditions.IsWhole(rules => rules.IsWhole());

    public bool Check(ICustomEventLib eventLib) => IsComplete() && Limit!.Check(eventLib) && Conditions!.Exists(rules => rules!.Check(eventLib));

    public bool Equals(ComposedRule? other) => other is not null && s_Names.Equals(ToString(), other.ToString());
    public override bool Equals(object? obj) => Equals(obj as ComposedRule);
    public override int GetHashCode() => s_Names.GetHashCode(ToString());
    public override string ToString() => Name ?? "";
}

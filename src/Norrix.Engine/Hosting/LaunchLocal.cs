using System.Runtime.CompilerServices;

namespace Norrix.Engine.Hosting;

/// <summary>What would be a mutable static field: each launch has a value of its own.</summary>
public sealed class LaunchLocal<T>
{
    private readonly Func<object, StrongBox<T>> m_Create;

    /// <summary>Starts every launch at the type's default.</summary>
    public LaunchLocal() : this(() => default!)
    {
    }

    /// <summary>Makes each launch's first value when it is first asked for.</summary>
    public LaunchLocal(Func<T> create) => m_Create = _ => new StrongBox<T>(create());

    public T Value
    {
        get => Launch.Current.Local(this, m_Create).Value!;
        set => Launch.Current.Local(this, m_Create).Value = value;
    }
}

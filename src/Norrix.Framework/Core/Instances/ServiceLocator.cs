namespace Norrix.Framework.Core.Instances;

/// <summary>Holds the implementation of an interface that start-up chose.</summary>
public abstract class ServiceLocator<T> where T : class
{
    private static readonly LaunchLocal<T> s_Instance = new();

    /// <summary>Null until start-up fills it: ask <see cref="HasInstance"/> where that can be.</summary>
    public static T Instance { get => s_Instance.Value; set => s_Instance.Value = value; }

    public static bool HasInstance => Instance is not null;

    public static void SetInstance(T instance) => Instance = instance;
}

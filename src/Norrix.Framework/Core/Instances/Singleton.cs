namespace Norrix.Framework.Core.Instances;

/// <summary>A plain object that is made on first use.</summary>
public abstract class Singleton<T> where T : class, new()
{
    private static readonly LaunchLocal<T?> s_Instance = new();

    public static T Instance => s_Instance.Value ??= new T();
}

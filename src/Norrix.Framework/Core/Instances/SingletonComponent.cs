namespace Norrix.Framework.Core.Instances;

/// <summary>A component of which the first one created is the instance; later ones destroy their objects.</summary>
public abstract class SingletonComponent<T> : Component where T : SingletonComponent<T>
{
    private static readonly LaunchLocal<T?> s_Instance = new();

    /// <summary>Null until one is created: ask <see cref="HasInstance"/> where that can be.</summary>
    public static T Instance => s_Instance.Value!;

    public static bool HasInstance => s_Instance.Value is not null;

    public bool DontDestroyOnSceneLoad { get; init; }

    protected sealed override void OnCreate() => RegisterInstance();

    protected sealed override void OnDestroyed() => UnregisterInstance();

    protected virtual void RegisterInstance()
    {
        if (HasInstance)
        {
            SceneObject.Destroy();
            return;
        }

        s_Instance.Value = (T)this;
        if (DontDestroyOnSceneLoad) SceneObject.KeepAcrossScenes();
        OnSingletonCreated();
    }

    protected virtual void OnSingletonCreated() { }

    protected virtual void OnDestruction() { }

    protected virtual void UnregisterInstance() => s_Instance.Release(this, OnDestruction);
}

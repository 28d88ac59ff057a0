namespace Norrix.Framework.Core.Instances;

/// <summary>A component that is found or made on first use, kept across scenes and never made again once the application quits.</summary>
public abstract class PersistentSingletonComponent<T> : Component where T : PersistentSingletonComponent<T>, new()
{
    private static readonly LaunchLocal<T?> s_Instance = new();
    private static readonly LaunchLocal<bool> s_IsApplicationQuitting = new();

    public static T Instance => UnsafeInstance is { IsDestroyed: false } || s_IsApplicationQuitting.Value ? UnsafeInstance! : Resolve();

    /// <summary>The instance if there is one, without making it.</summary>
    public static T? UnsafeInstance => s_Instance.Value;

    public static void Create() => _ = Instance;

    protected sealed override void OnCreate() => RegisterInstance();

    protected sealed override void OnDestroyed() => UnregisterInstance();

    protected override void OnQuit() => s_IsApplicationQuitting.Value = true;

    protected virtual void RegisterInstance()
    {
        if (UnsafeInstance is { } instance && instance != this) SceneObject.Destroy();
    }

    protected virtual void OnSingletonCreated() { }

    protected virtual void OnDestruction() { }

    protected virtual void UnregisterInstance() => s_Instance.Release(this, OnDestruction);

    private static T Resolve()
    {
        var instance = s_Instance.Value = Launch.Current.Game.Find<T>() ?? new SceneObject(typeof(T).FullName!).Add(new T());
        instance.SceneObject.KeepAcrossScenes();
        instance.OnSingletonCreated();
        return instance;
    }
}

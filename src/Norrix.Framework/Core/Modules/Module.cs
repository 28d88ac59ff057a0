/*
 * Gives each module type its own instance per launch, hosted on a scene object of its own.
 * CreateInstance builds it on demand; an initializer then moves Status on from
 * WaitingInitialization, unless the module keeps its status itself.
 */
namespace Norrix.Framework.Core.Modules;

/// <summary>A service of which one instance exists, made on demand, kept across scenes and carrying a status.</summary>
public abstract class Module<T> : Component, IModuleStatus, IModuleStatusSetter where T : Module<T>, new()
{
    private static readonly LaunchLocal<T> s_Instance = new();

    /// <summary>Null until <see cref="CreateInstance"/>: ask <see cref="HasInstance"/> where that can be.</summary>
    public static T Instance { get => s_Instance.Value; protected set => s_Instance.Value = value; }

    /// <summary>
    /// A destroyed instance counts as none, so CreateInstance then builds a new one.
    /// </summary>
    public static bool HasInstance => Instance is { IsDestroyed: false };

    public virtual ModuleStatus Status { get; protected set; }
    public virtual bool UseInternalStatus => false;
    public bool CanStartInitializeProcess => Status == ModuleStatus.WaitingInitialization;
    public bool Ready => Status is ModuleStatus.Ready or ModuleStatus.Warning;
    /// <summary>
    /// Finished does not mean usable: Error and Disabled count too, while Ready accepts only Ready
    /// and Warning.
    /// </summary>
    public virtual bool InitializationFinished => Status is not (ModuleStatus.WaitingInitialization or ModuleStatus.Initializing);

    public static T CreateInstance()
    {
        if (HasInstance) return Instance;

        Instance = new SceneObject($"Norrix - {typeof(T).Name}").Add(new T());
        Instance.SceneObject.KeepAcrossScenes();
        // Called after the instance is stored and kept, so an override can already use Instance.
        Instance.OnInstanceCreated();
        return Instance;
    }

    public void SetStatusFromOutside(ModuleStatus status)
    {
        if (UseInternalStatus)
            throw new InvalidOperationException($"Cannot do SetStatusFromOutside. Module {typeof(T).Name} uses UseInternal Status");

        Status = status;
    }

    protected virtual void OnInstanceCreated() { }
}

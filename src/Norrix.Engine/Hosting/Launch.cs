using System.Collections.Concurrent;
using System.Globalization;

namespace Norrix.Engine.Hosting;

/// <summary>One run of the application. It owns all state, so that several can run in one process.</summary>
public sealed class Launch : IDisposable
{
    private static readonly AsyncLocal<Launch?> s_Current = new();

    private readonly ConcurrentDictionary<object, object> m_Locals = new();
    private readonly ConcurrentDictionary<Type, object> m_Services = new();
    private readonly CancellationTokenSource m_Ended = new();

    public Launch(LaunchSettings settings)
    {
        Settings = settings;
        Screen = settings.Screen;
        Random = new Random(settings.Seed ?? Guid.NewGuid().GetHashCode());
        Log = new LogStream(settings.Clock);
        Game = new Stage("Game", settings.Screen.Size);
        Device = new Stage("Device", settings.Screen.Size);
    }

    /// <summary>The launch that the calling code runs in. It follows the code into tasks and threads.</summary>
    public static Launch Current
    {
        get => s_Current.Value ?? throw new InvalidOperationException("No launch is running.");
        set => s_Current.Value = value;
    }

    public LaunchSettings Settings { get; }

    /// <summary>The screen as the device reports it now: it may cover a new part of it, or turn. The stages keep their first size.</summary>
    public VirtualScreen Screen { get; set; }

    public Random Random { get; }
    public LogStream Log { get; }

    /// <summary>Where the application runs and draws.</summary>
    public Stage Game { get; }

    /// <summary>Above the game, with a clock of its own: where the device shows its dialogs, sheets and ads.</summary>
    public Stage Device { get; }

    /// <summary>Cancelled when the launch ends, so that no background wait outlives it.</summary>
    public CancellationToken Ended => m_Ended.Token;

    /// <summary>Offers a service of the host or the device to everything in this launch.</summary>
    public T Provide<T>(T service) where T : class
    {
        m_Services[typeof(T)] = service;
        return service;
    }

    public void Provide(Type kind, object service) => m_Services[kind] = service;

    public T Service<T>() where T : class =>
        FindService<T>() ?? throw new InvalidOperationException($"This launch has no {typeof(T).Name}.");

    public T? FindService<T>() where T : class => m_Services.GetValueOrDefault(typeof(T)) as T;

    /// <summary>Makes this the current launch of the calling code, under its culture.</summary>
    public void Enter()
    {
        if (s_Current.Value != this) Current = this;
        if (!ReferenceEquals(CultureInfo.CurrentCulture, Settings.Culture)) CultureInfo.CurrentCulture = Settings.Culture;
    }

    public void Dispose()
    {
        if (m_Ended.IsCancellationRequested) return;

        m_Ended.Cancel();
        foreach (var service in m_Services.Values.Distinct().OfType<IDisposable>()) service.Dispose();
    }

    internal TSlot Local<TSlot>(object key, Func<object, TSlot> create) where TSlot : class =>
        (TSlot)m_Locals.GetOrAdd(key, create);
}

namespace Norrix.Platform.Bridge;

/// <summary>A handle to an object or a class on the far side of the bridge. A member that it lacks throws.</summary>
public interface INativeObject : IDisposable
{
    T Call<T>(string method, params object?[] arguments);

    void Call(string method, params object?[] arguments) => Call<object>(method, arguments);

    T Get<T>(string field);
}

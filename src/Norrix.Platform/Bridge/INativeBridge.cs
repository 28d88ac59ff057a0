namespace Norrix.Platform.Bridge;

/// <summary>The one way to the device's own classes and plug-ins, by class and method name.</summary>
/// <remarks>A method that answers later takes an <c>Action&lt;string&gt;</c> among its arguments, and calls it on the main thread.</remarks>
public interface INativeBridge
{
    /// <summary>Starts the plug-in package's own logging.</summary>
    void Initialize();

    /// <summary>The static side of a class. Throws when the device has no such class.</summary>
    INativeObject Class(string className);

    T CallStatic<T>(string className, string method, params object?[] arguments)
    {
        using var type = Class(className);
        return type.Call<T>(method, arguments);
    }

    void CallStatic(string className, string method, params object?[] arguments) => CallStatic<object>(className, method, arguments);
}

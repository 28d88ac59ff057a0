using Norrix.Platform.Bridge;

namespace Norrix.VirtualDevice.Bridge;

/// <summary>A class or an object on the device's side of the bridge.</summary>
public sealed class NativeObject(string name) : INativeObject
{
    private readonly Dictionary<string, Func<NativeCall, object?>> m_Members = [];

    /// <summary>Adds a field, or a method that returns a value.</summary>
    public NativeObject Answers(string member, Func<NativeCall, object?> answer)
    {
        m_Members[member] = answer;
        return this;
    }

    /// <summary>Adds a method that returns nothing.</summary>
    public NativeObject Does(string method, Action<NativeCall> action) => Answers(method, call =>
    {
        action(call);
        return null;
    });

    public T Call<T>(string method, params object?[] arguments) =>
        m_Members.TryGetValue(method, out var answer)
            ? (T)answer(new NativeCall(method, arguments))!
            : throw new MissingMemberException(name, method);

    public T Get<T>(string field) => Call<T>(field);

    // Nothing is held on this side, so there is nothing to release.
    public void Dispose() { }
}

/// <summary>One call through the bridge.</summary>
public sealed record NativeCall(string Method, IReadOnlyList<object?> Arguments)
{
    /// <summary>Where the answer goes, for a method that gives it later, as JSON.</summary>
    public Action<string> Callback => Arguments.OfType<Action<string>>().Single();

    public T Argument<T>(int index) => (T)Arguments[index]!;

    public string Text(int index) => Argument<string>(index);
}

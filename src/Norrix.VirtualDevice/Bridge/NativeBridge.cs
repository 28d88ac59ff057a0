using Norrix.Platform.Bridge;

namespace Norrix.VirtualDevice.Bridge;

/// <summary>Hands each call by name to the stand-in that registered the class.</summary>
public sealed class NativeBridge(Journal journal) : INativeBridge
{
    private readonly Dictionary<string, NativeObject> m_Classes = [];

    /// <summary>Adds a class, to which the caller then adds the methods.</summary>
    public NativeObject Register(string className) => m_Classes[className] = new NativeObject(className);

    public void Initialize() => journal.Write("bridge", "initialized");

    public INativeObject Class(string className) =>
        m_Classes.GetValueOrDefault(className) ?? throw new InvalidOperationException($"The device has no class {className}.");
}

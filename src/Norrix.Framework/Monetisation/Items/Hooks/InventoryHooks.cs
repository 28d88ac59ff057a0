using System.Reflection;

namespace Norrix.Framework.Monetisation.Items.Hooks;

/// <summary>The item ids that are never stored, each with the handler that grants something in its place.</summary>
internal sealed class InventoryHooks
{
    private static readonly Dictionary<string, Func<IInventoryHookHandler>> s_Kinds =
        new([Kind<InventoryHookFirstNotExist>(), Kind<InventoryHookRandomNotExist>()]);

    private readonly Dictionary<string, IInventoryHookHandler> m_Handlers = [];
    private readonly HashSet<string> m_BeingApplied = [];

    public IInventoryHookHandler? Find(string itemId) => m_Handlers.GetValueOrDefault(itemId);

    public void Rebuild(IEnumerable<HookConfig> configs)
    {
        m_Handlers.Clear();
        foreach (var config in configs)
        {
            if (s_Kinds.GetValueOrDefault(config.Hook)?.Invoke() is not { } handler) continue;

            if (m_Handlers.TryAdd(config.ItemId, handler)) handler.SetHookConfig(config);
            else Logger.ForceLogError($"The hook of '{config.ItemId}' is given twice; the first holds.");
        }
    }

    /// <returns>Whether the id is a hook. One that its own grant leads back to grants nothing the second time.</returns>
    public bool TryApply(string itemId, IInventory inventory)
    {
        if (Find(itemId) is not { } handler) return false;
        if (!m_BeingApplied.Add(itemId)) return true;

        try
        {
            handler.Apply(inventory);
            return true;
        }
        finally
        {
            m_BeingApplied.Remove(itemId);
        }
    }

    private static KeyValuePair<string, Func<IInventoryHookHandler>> Kind<T>() where T : IInventoryHookHandler, new() =>
        new(typeof(T).GetCustomAttribute<InventoryHookHandlerAttribute>()!.Hook, () => new T());
}

namespace Norrix.Framework.Monetisation.Items.Hooks;

/// <summary>A hook that grants one listed item which the player does not hold yet.</summary>
public abstract class InventoryHookNotExist : IInventoryHookHandler
{
    private Data? m_Data;

    public void SetHookConfig(HookConfig config) =>
        m_Data = SafeRead.Text($"The hook of '{config.ItemId}'", config.Data, data => data.IsSound, Json.ReadFields<Data>).Value;

    public void Apply(IInventory inventory)
    {
        var candidates = m_Data?.Items?.FindAll(item => !inventory.HasTemporaryOrPersistentItem(item.ItemId));
        if (candidates is { Count: > 0 }) inventory.AddItemConfig(Choose(candidates));
    }

    protected abstract ItemConfig Choose(IReadOnlyList<ItemConfig> candidates);

    /// <summary>The items that the hook chooses from.</summary>
    public sealed class Data
    {
        public List<ItemConfig>? Items;

        internal bool IsSound => Items.IsAbsentOrWhole(item => item.IsSound);
    }
}

/// <summary>Grants the first listed item that is not held.</summary>
[InventoryHookHandler("hook_first_not_exist")]
public sealed class InventoryHookFirstNotExist : InventoryHookNotExist
{
    protected override ItemConfig Choose(IReadOnlyList<ItemConfig> candidates) => candidates[0];
}

/// <summary>Grants any listed item that is not held.</summary>
[InventoryHookHandler("hook_random_not_exist")]
public sealed class InventoryHookRandomNotExist : InventoryHookNotExist
{
    protected override ItemConfig Choose(IReadOnlyList<ItemConfig> candidates) => Dice.Pick(candidates);
}

namespace Norrix.Framework.Monetisation.Items.Hooks;

/// <summary>Runs when its item id is granted, and grants something else in its place.</summary>
public interface IInventoryHookHandler
{
    void SetHookConfig(HookConfig config);
    void Apply(IInventory inventory);
}

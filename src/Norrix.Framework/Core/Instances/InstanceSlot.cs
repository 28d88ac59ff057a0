namespace Norrix.Framework.Core.Instances;

/// <summary>What the two singleton components share.</summary>
internal static class InstanceSlot
{
    /// <summary>Empties the slot if it holds this owner, even when the clean-up fails.</summary>
    public static void Release<T>(this LaunchLocal<T?> slot, Component owner, Action cleanUp) where T : Component
    {
        if (slot.Value != owner) return;

        try
        {
            cleanUp();
        }
        finally
        {
            slot.Value = null;
        }
    }
}

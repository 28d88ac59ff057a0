namespace Norrix.Framework.Monetisation.Items.Hooks;

/// <summary>The name by which the remote settings ask for a handler.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class InventoryHookHandlerAttribute(string hook) : Attribute
{
    public string Hook => hook;
}

namespace Norrix.Framework.Monetisation.Items;

/// <summary>A grant: so many of an item or, when it has seconds, the item for that long.</summary>
public sealed class ItemConfig
{
    public string ItemId = "";
    public int Count = 1;
    public int Seconds;

    /// <summary>Whether a timed grant extends the item already held in place of adding a second one.</summary>
    public bool ExpandTime = true;

    internal bool IsSound => !string.IsNullOrEmpty(ItemId) && Count >= 0;

    public ItemConfig Clone() => (ItemConfig)MemberwiseClone();
}

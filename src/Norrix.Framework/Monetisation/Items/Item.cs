namespace Norrix.Framework.Monetisation.Items;

/// <summary>How many of one thing the player holds.</summary>
public sealed class Item
{
    public string ItemId = "";
    public int Count;

    public Item Clone() => (Item)MemberwiseClone();
}

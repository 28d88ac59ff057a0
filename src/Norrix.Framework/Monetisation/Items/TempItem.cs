namespace Norrix.Framework.Monetisation.Items;

/// <summary>A thing that the player holds until a given moment.</summary>
public sealed class TempItem
{
    public string ItemId = "";

    /// <summary>In the time provider's binary form.</summary>
    public long ExpirationDate;

    /// <summary>Whether the number, short of the two bits that give its kind, is a date at all.</summary>
    internal bool IsSound => (ExpirationDate & (long.MaxValue >> 1)) <= DateTime.MaxValue.Ticks;

    public TempItem Clone() => (TempItem)MemberwiseClone();
}

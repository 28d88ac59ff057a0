using Norrix.Framework.Core.Timing;

namespace Norrix.Framework.Monetisation.Items;

/// <summary>A thing that the player holds until a given moment.</summary>
public sealed class TempItem
{
    public string ItemId = "";

    /// <summary>In the time provider's binary form.</summary>
    public long ExpirationDate;

    internal bool IsSound => DateBinary.IsValid(ExpirationDate);

    public TempItem Clone() => (TempItem)MemberwiseClone();
}

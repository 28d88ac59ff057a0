/*
 * Works out the extra coins that VIP adds to a grant and puts them on a clone of the item.
 * Everything runs through Bonus, which gives 0 for other items and for a status that is null or
 * not Ready.
 */
using Norrix.Framework.Monetisation.Items;

namespace Norrix.Framework.Monetisation.Vip;

/// <summary>Applies a subscriber's coin multiplier to grants.</summary>
public static class VipStatusBonusHelper
{
    public static Item ModifyWithVipBonus(this Item item, IVipStatus? vipStatus)
    {
        var copy = item.Clone();
        copy.Count += vipStatus.GetVipBonusCount(item);
        return copy;
    }

    public static ItemConfig ModifyWithVipBonus(this ItemConfig item, IVipStatus? vipStatus)
    {
        var copy = item.Clone();
        copy.Count += vipStatus.GetVipBonusCount(item);
        return copy;
    }

    public static int GetVipBonusCount(this IVipStatus? vipStatus, Item item) => Bonus(vipStatus, item.ItemId, item.Count);

    public static int GetVipBonusCount(this IVipStatus? vipStatus, ItemConfig item) => Bonus(vipStatus, item.ItemId, item.Count);

    /// <summary>
    /// Returns only the surplus over count. Halves round to the even number: 1.5 times 5 is 7.5,
    /// rounded to 8, a bonus of 3; 1.5 times 3 is 4.5, rounded to 4, a bonus of 1.
    /// </summary>
    private static int Bonus(IVipStatus? vipStatus, string itemId, int count) =>
        vipStatus is { Status: ModuleStatus.Ready } && itemId == InventoryCoinsExtension.CoinsItemId
            ? (int)MathF.Round(vipStatus.CoinsMultiplier * count) - count
            : 0;
}

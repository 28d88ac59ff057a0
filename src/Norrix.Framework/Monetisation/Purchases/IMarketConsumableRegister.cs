namespace Norrix.Framework.Monetisation.Purchases;

/// <summary>Delivers what a purchase gives, before the market announces it.</summary>
public interface IMarketConsumableRegister
{
    /// <returns>Whether the product has anything to give.</returns>
    bool ApplyConsumable(string productId);
}

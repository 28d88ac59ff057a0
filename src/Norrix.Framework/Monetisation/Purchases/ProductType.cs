namespace Norrix.Framework.Monetisation.Purchases;

/// <summary>Whether a product is used up, kept or subscribed to.</summary>
public enum ProductType
{
    Consumable = 0,
    NonConsumable = 10,
    Subscription = 20,
}

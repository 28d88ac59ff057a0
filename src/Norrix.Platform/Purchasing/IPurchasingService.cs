namespace Norrix.Platform.Purchasing;

/// <summary>The in-app purchasing service of the platform's store.</summary>
public interface IPurchasingService
{
    /// <summary>Declares what the app sells. The listener hears later whether the store is open.</summary>
    void Initialize(IReadOnlyList<ProductDeclaration> products, IPurchaseListener listener);
}

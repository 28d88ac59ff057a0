namespace Norrix.Framework.Core.SafeAreas;

/// <summary>Chooses how the borders are measured.</summary>
public static class NotchProviderFactory
{
    public static INotchProvider CreateNotchProvider() => new SafeAreaProvider();
}

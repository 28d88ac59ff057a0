namespace Norrix.Framework.Monetisation.Tracking;

/// <summary>Picks the tracking prompt of the platform, unless the launch was given one.</summary>
public static class AttProviderFactory
{
    public static IAttProvider CreateIAttProvider() => Launch.Current.FindService<IAttProvider>() ?? new AndroidAttProvider();
}

namespace Norrix.Framework.Core.Instances;

/// <summary>An asset of which the first one made in a launch is the instance.</summary>
public abstract class PreloadedAssetSingleton<T> where T : PreloadedAssetSingleton<T>
{
    private static readonly LaunchLocal<T?> s_Instance = new();

    protected PreloadedAssetSingleton() => s_Instance.Value ??= (T)this;

    public static T? Instance => s_Instance.Value;
}

namespace Norrix.Framework.Monetisation.Advertising.Mediation;

/// <summary>Makes the mediation of one platform.</summary>
public interface IMediationProvider
{
    bool IsActive { get; }

    IAdsMediation CreateMediation(AdsConfig config);
}

/// <summary>The mediation inside an editor.</summary>
public sealed class EditorMediationProvider : IMediationProvider
{
    public bool IsActive => ApplicationInfo.IsEditor;

    public IAdsMediation CreateMediation(AdsConfig config) => new AdmobMediation(config);
}

/// <summary>The mediation of an Android build.</summary>
public sealed class AndroidMediationProvider : IMediationProvider
{
    public bool IsActive => Native.IsAndroid;

    public IAdsMediation CreateMediation(AdsConfig config) => new AdmobMediation(config);
}

/// <summary>The mediation of an iOS build.</summary>
public sealed class IosMediationProvider : IMediationProvider
{
    public bool IsActive => Native.IsIos;

    public IAdsMediation CreateMediation(AdsConfig config) => new IosMediation(config);
}

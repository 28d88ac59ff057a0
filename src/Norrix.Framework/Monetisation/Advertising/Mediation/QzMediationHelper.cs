namespace Norrix.Framework.Monetisation.Advertising.Mediation;

/// <summary>The calls into our Java plug-in, which sets up the networks that have no adapter on this side.</summary>
public static class QzMediationHelper
{
    private const string JavaClassName = "com.qzlib.QzAdMobMediationInit";

    public static void Initialize(bool isEuropeanUser, bool isCcpaOptOut) => Call("initialize", isEuropeanUser, isCcpaOptOut);

    public static void FinishMediationInitialization() => Call("finishInitialization");

    public static void EnableTestDevice(bool enabled) => Call("enableTestDevice", enabled);

    public static void UpdateCcpa(bool isOptOut) => Call("updateCCPA", isOptOut);

    private static void Call(string method, params object[] arguments) => Native.Bridge.CallStatic(JavaClassName, method, arguments);
}
